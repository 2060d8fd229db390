namespace Korvanta.Game;

/// <summary>One building slot of a city model.</summary>
public sealed class PartItem : Component
{
    /// <summary>Entry L is the damaged module that level L + 1 repairs.</summary>
    public required List<UpgradeItem> itemList;

    public void Init(int cityIndex, int buildingIndex)
    {
        foreach (var (level, module) in itemList.Index())
        {
            module.Init(cityIndex, buildingIndex, level);
        }
    }

    public void CreateMonster() => itemList.ForEach(module => module.CreateMonster());

    public void RefreshMonster() => itemList.ForEach(module => module.RefreshMonster());

    public void UpgradeBuilding(int curLevel) => itemList[curLevel].UpgradeBuilding();

    public void SkipUpgradeBuilding(int curLevel) => itemList[curLevel].SkipUpgradeBuilding();
}
