/*
 * Passes calls from BuildingManager down to the building slots of one city, and keeps the city's
 * ground and cloud in step with progress. Init takes both from the profile, and later changes come
 * through CreateMonster and FixGround.
 */
namespace Korvanta.Game;

/// <summary>The model of one city.</summary>
public sealed class CityItem : Component
{
    /// <summary>One for each building slot.</summary>
    public required List<PartItem> itemList;
    public required Node perfectGround, brokenGround;

    /// <summary>Hides the city until it is reached.</summary>
    public Node? lockCloud;

    public int cityIndex { get; private set; }

    /// <summary>Whether the city is finished.</summary>
    public bool fixState { get; private set; }

    public void Init(int cityIndex)
    {
        this.cityIndex = cityIndex;
        foreach (var (slot, part) in itemList.Index())
        {
            part.Init(cityIndex, slot);
        }
        // With a highest city of 2, cities 0 and 1 get whole ground, city 2 is broken but open,
        // and later ones are clouded.
        ShowGround(repaired: cityIndex < PlayerData.Instance.MaxCityIndex);
        lockCloud?.SetActive(PlayerData.Instance.MaxCityIndex < cityIndex);
    }

    public void CreateMonster()
    {
        itemList.ForEach(part => part.CreateMonster());
        // Init does not run again when a new city is reached, so the cloud is lifted here.
        lockCloud?.SetActive(false);
    }

    public void RefreshMonster() => itemList.ForEach(part => part.RefreshMonster());

    public void UpgradeBuilding(int buildingIndex, int curLevel) => itemList[buildingIndex].UpgradeBuilding(curLevel);

    public void SkipUpgradeBuilding(int buildingIndex, int curLevel) => itemList[buildingIndex].SkipUpgradeBuilding(curLevel);

    public void FixGround() => ShowGround(repaired: true);

    void ShowGround(bool repaired)
    {
        fixState = repaired;
        perfectGround.SetActive(repaired);
        brokenGround.SetActive(!repaired);
    }
}
