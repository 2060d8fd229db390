namespace Korvanta.Game;

/// <summary>The tuning of the track: its pacing, how far ahead things happen, and the roads laid where no section is.</summary>
[SettingsPath("Config/Section Setting Data")]
public sealed class SectionSettingData : SettingsAsset<SectionSettingData>
{
    // Each pacing step lasts for its count of sections; a 1 in its conditions asks for a checkpoint in the section at that place.
    public int Speed1SectionCount = 1;
    public int[] Speed1SectionCondition = [];
    public int Speed2SectionCount = 2;
    public int[] Speed2SectionCondition = [];
    public int Speed3SectionCount = 2;
    public int[] Speed3SectionCondition = [];
    public int Speed4SectionCount = 3;
    public int[] Speed4SectionCondition = [];

    /// <summary>How far the camera sees and roads are laid, by <see cref="DeviceQualityLevel"/>.</summary>
    public float[] farClipPlaneArr = [];
    public float lightDistance = 50;
    public float coinDeltaAngle = 15;
    public float coinRotateSpeed = 50;

    /// <summary>How far ahead of the hero pulled coins aim, by speed level.</summary>
    public float[] magnetForwardLevel = [];
    public float fallDownDistance = 80;

    /// <summary>The items that a run cannot do without, which survive when the track ahead is cleared.</summary>
    public List<int> ignoreIdList = [];
    public int guideSectionId = 11111;
    public string[] turnRoadNameArr = [];
    public string[] turnEnvironmentNameArr = [];
    public float monsterScareTriggerDistance = 20;

    // The file may set these, but they have no effect.
    public float topUserCount = 30, nearUserCount = 30, seasonUserCount = 30;

    public int GetSectionCountBySpeedType(SpeedType speedType) => Step(speedType).Count;

    public bool GetHasCheckPointBySpeedTypeIndex(SpeedType speedType, int index) =>
        Step(speedType).Conditions.ElementAtOrDefault(index) == 1;

    public float GetMagnetForward() => magnetForwardLevel[PlayerMoveData.Instance.speedLevelIndex];

    public string GetTurnRoadName(SceneType sceneType) => turnRoadNameArr[(int)sceneType];

    public string GetTurnEnvironmentName(SceneType sceneType) => turnEnvironmentNameArr[(int)sceneType];

    (int Count, int[] Conditions) Step(SpeedType speedType) => speedType switch
    {
        SpeedType.One => (Speed1SectionCount, Speed1SectionCondition),
        SpeedType.Two => (Speed2SectionCount, Speed2SectionCondition),
        SpeedType.Three => (Speed3SectionCount, Speed3SectionCondition),
        SpeedType.Four => (Speed4SectionCount, Speed4SectionCondition),
        _ => (0, []),
    };
}
