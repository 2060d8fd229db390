/*
 * Keeps the tutorial's progress in one parameter object, loaded in the constructor and handed to
 * Save as a whole. The flag properties read and write that object directly, so a change stays in
 * memory until SaveData is called. HomePanel reads the flags to pick the chapter that is due, and
 * BottomPage holds back the task bubble and the tab ad while IsTaskPageGet is true.
 */
namespace Korvanta.Game;

/// <summary>What is left of the tutorial. A flag is true while its chapter is pending, and is never set again once cleared.</summary>
public sealed class PlayerGuideData : IJsonData<PlayerGuideData>
{
    public readonly GuideDataParam guideData;

    public PlayerGuideData() => guideData = Load<GuideDataParam>();

    public bool IsFirstEnterGame { get => guideData.isFirstEnterGame; set => guideData.isFirstEnterGame = value; }
    public bool IsUnlockTreasure { get => guideData.isUnlockTreasure; set => guideData.isUnlockTreasure = value; }
    public bool IsOpenTreasure { get => guideData.isOpenTreasure; set => guideData.isOpenTreasure = value; }
    public bool IsCityPageUpgrade { get => guideData.isCityPageUpgrade; set => guideData.isCityPageUpgrade = value; }
    public bool IsMainPageStart { get => guideData.isMainPageStart; set => guideData.isMainPageStart = value; }
    public bool IsTaskPageGet { get => guideData.isTaskPageGet; set => guideData.isTaskPageGet = value; }
    public bool IsRolePageChange { get => guideData.isRolePageChange; set => guideData.isRolePageChange = value; }
    public bool IsEquipUpgrade { get => guideData.isEquipUpgrade; set => guideData.isEquipUpgrade = value; }
    public bool IsRoleUpgrade { get => guideData.isRoleUpgrade; set => guideData.isRoleUpgrade = value; }

    /// <summary>
    /// Stays true until both treasure flags are cleared: with the unlocking done and the opening
    /// still pending, HomePanel starts again at EnterTreasure.
    /// </summary>
    public bool IsEnterTreasure => IsUnlockTreasure || IsOpenTreasure;

    /// <summary>Whether the step with this running number has been reported to analytics.</summary>
    public bool IsFinishGuideStep(int number) => guideData.finishGuideStep.Contains(number);

    public void AddFinishGuideStep(int number)
    {
        // Keeps the list free of duplicates, since a List would take the same number twice.
        if (!IsFinishGuideStep(number))
        {
            guideData.finishGuideStep.Add(number);
        }
    }

    public void SaveData() => Save(guideData);
}

/// <summary>
/// The initialisers describe a player who has done nothing: each chapter pending and no step
/// reported.
/// </summary>
public sealed class GuideDataParam
{
    public bool isFirstEnterGame = true;
    public bool isUnlockTreasure = true;
    public bool isOpenTreasure = true;
    public bool isCityPageUpgrade = true;
    public bool isMainPageStart = true;
    public bool isTaskPageGet = true;
    public bool isRolePageChange = true;
    public bool isEquipUpgrade = true;
    public bool isRoleUpgrade = true;

    // In the file, but without a chapter.
    public bool CharacterUpgradeState = true;
    public bool RankingState = true;
    public bool RankingRuleState = true;
    public bool RankingDanState = true;
    public bool EquipmentState = true;

    public List<int> finishGuideStep = [];
}
