namespace Korvanta.Content;

static class CityContent
{
    public static void Register(Catalog catalog)
    {
        catalog.AddAsset(BuildingUpgradeData.Path, RepairStaging.Derive);
        catalog.AddPanel(PanelType.CityUpMatPanel, CityPageLayout.MaterialDialog);
        catalog.Add(ResourcesManager.ItemFolder + nameof(BuildingItem), () => CityPageLayout.UpgradeButton());
        catalog.Add(PoolBranch.ModelFolder + "drelvok", CityModel.Monster);
        CityEffects.Register(catalog);
    }
}
