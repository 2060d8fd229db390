/*
 * Registers the city's asset derivation, panel and list-item layouts and one model under their
 * catalog keys, then has CityEffects add its own entries.
 */
namespace Korvanta.Content;

static class CityContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddAsset(BuildingUpgradeData.Path, RepairStaging.Derive);
        catalog.AddPanel(PanelType.CityUpMatPanel, CityPageLayout.MaterialDialog);
        catalog.AddListItem(nameof(BuildingItem), CityPageLayout.UpgradeButton);
        catalog.AddModel("drelvok", CityModel.Monster);
        CityEffects.Register(catalog);
    }
}
