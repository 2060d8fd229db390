namespace Korvanta.Game;

/// <summary>Decides where each gate leads, at the moment it is placed.</summary>
public sealed class TurnDoorManager : SingletonBase<TurnDoorManager>
{
    /// <summary>Each trip to the sky puts the day's next one a gate farther off, up to a limit.</summary>
    const int GatesBeforeSky = 2, MostExtraGates = 3;

    /// <summary>Once heroes can awaken, the sky's other boxes are for that.</summary>
    const int EquipBoxesInTen = 5;

    /// <summary>A door leads to a city once the player has reached it, or gives a glimpse of it after so many runs.</summary>
    static readonly (SceneType City, int Runs)[] Glimpses =
        [(SceneType.City2, 1), (SceneType.City3, 6), (SceneType.City4, 9), (SceneType.City5, 14)];

    public List<SceneType> sceneList = [];

    static PlayerData Profile => PlayerData.Instance;

    public void Init() => sceneList =
        [.. Glimpses.Where(door => Profile.GameCount > door.Runs || (int)door.City <= Profile.MaxCityIndex).Select(door => door.City)];

    public SceneType GetSceneType(bool isSingleLane)
    {
        if (!IsSkyDue())
        {
            return isSingleLane ? GetRandomSceneType() : SceneType.City;
        }
        var awakens = Profile.SkyGameCount > 0 && Profile.IsRoleUpgradeUnLock() && Rng.Range(0, 10) >= EquipBoxesInTen;
        GameData.Instance.SkyTreasureType = awakens ? TreasureType.RoleEffectBox : TreasureType.EquipBox;
        return SceneType.SkyCity;
    }

    public SceneType GetRandomSceneType() => sceneList.Count == 0 ? SceneType.Null : Rng.Pick(sceneList);

    static bool IsSkyDue() => !PlayerGuideData.Instance.IsEquipUpgrade
        && (Profile.SkyGameCount == 0 || Profile.DoorCount >= GatesBeforeSky + Math.Min(Profile.SkyCount, MostExtraGates));
}
