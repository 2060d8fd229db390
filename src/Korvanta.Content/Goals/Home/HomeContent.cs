/*
 * Registers the home screen's builder, without running it, under its panel type.
 */
namespace Korvanta.Content;

static class HomeContent
{
    public static void Register(Catalog catalog) => catalog.AddPanel(PanelType.HomePanel, HomeScreen.Build);
}
