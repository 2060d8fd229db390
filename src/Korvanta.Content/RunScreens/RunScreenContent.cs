namespace Korvanta.Content;

static class RunScreenContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddPanel(PanelType.GameUIPanel, HudScreen.Build);
    }
}
