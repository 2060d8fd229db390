/*
 * Registers the setting and reward panels and the flying item effect as builder functions, so
 * nothing is built here.
 */
namespace Korvanta.Content;

static class FoundationContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddPanel(PanelType.SettingPanel, SettingDialog.Build);
        catalog.AddPanel(PanelType.RewardPanel, RewardDialog.Build);
        catalog.AddEffect(nameof(FlyItem), () => new FlyItem { itemIcon = Kit.EmptyIcon(120).As(out var icon) }.On(icon));
    }
}
