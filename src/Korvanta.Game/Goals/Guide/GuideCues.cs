/*
 * Turns a tutorial step into a cue that says what to show; nothing is drawn here. GuidePanel.Show
 * passes the step with its running number and presents the cue it gets back, while for null it
 * handles the step itself. The number matters only for the swipes up and down, which recur in the
 * first run with other words. Targets are functions that reach into the page singletons, so they
 * run when the overlay places its highlight, not when the cue is built. A step that gets a cue
 * here also needs an entry in the panel's highlights.
 */
using static Korvanta.Game.GuideStep;

namespace Korvanta.Game;

/// <summary>The tutorial's script: the words, the finger and the target of every step.</summary>
static class GuideCues
{
    /// <summary>
    /// The welcome sets the count to 1, which leaves 2 for the step shown after it.
    /// </summary>
    const int FirstJumpNumber = 2;
    /// <summary>
    /// The swipe down right after it is number 12 and takes its slam caption from that. A step
    /// added earlier in the run must raise this number, or the words land on another gesture.
    /// </summary>
    const int SlamJumpNumber = 11;
    /// <summary>
    /// Heights count upward from the middle of the screen, so this lies in the lower half.
    /// </summary>
    const float Low = -450;
    /// <summary>
    /// The steps that use it have no target, so nothing moves the card away from this height.
    /// </summary>
    const float OverResult = 127;
    /// <summary>
    /// A lift for the card, not a height for the tip: together with Low it draws the card at -450 -
    /// 342 = -792.
    /// </summary>
    const float BelowRunner = -342;

    /// <summary>The reward dialog's own button takes no taps during its step.</summary>
    const float OverDialogButton = 72;

    /// <summary>
    /// Starts above and to the right of the target's middle. The 120 degrees turn the finger, not
    /// its path.
    /// </summary>
    static readonly FingerStroke FromAbove = new(new(50, 150), new(150, 280), 120);
    static readonly FingerStroke FromBelow = new(new(50, -80), new(150, -180));
    /// <summary>
    /// The shift moves both ends alike, so the stroke runs from (140, -70) to (240, -170).
    /// </summary>
    static readonly FingerStroke AtWideButton = new FingerStroke(new(70, -120), new(170, -220)).From(70, 50);
    /// <summary>
    /// The same path as FromBelow, 30 units higher.
    /// </summary>
    static readonly FingerStroke FromClose = new(new(50, -50), new(150, -150));

    /// <summary>Null for the steps that show nothing.</summary>
    public static GuideCue? Of(GuideStep step, int number) => step switch
    {
        FirstEnterStartGame => new() { Number = 1, Tip = "欢迎来到跑酷世界，我们先熟悉一下基本操作" },
        GameUpOperation => Swipe("向上滑动 跳跃", new(34, -125), new(34, 65)) with { Tip = JumpTip(number), TipY = Low, CardLift = BelowRunner },
        GameDownOperation => Swipe(number == SlamJumpNumber + 1 ? "向下滑动 下砸" : "向下滑动 翻滚", new(34, 45), new(34, -135)),
        GameLeftOperation => Swipe("向左滑动 换道", new(110, -38), new(-70, -38)),
        GameRightOperation => Swipe("向右滑动 换道", new(-55, -38), new(135, -38)),
        HitMonsterTip => new() { Dims = false, Tip = "不要害怕怪物，让我们一拳打飞他！", TipY = Low, CardLift = BelowRunner },
        FirstEnterScorePanel => new() { Tip = "第一次就能跑到那么远，真厉害！让我们回去基地先吧", TipY = OverResult },

        EnterTreasure => new()
        {
            Number = 16,
            Target = () => TreasureBox.Instance.boxItems[0].RectNode.WorldRect,
            Finger = new(new(30, -60), new(130, -160)),
            Tip = "击败一定数量小怪后，可以获得宝箱哦，现在我们来打开宝箱看看里面有什么宝物",
        },
        UnlockTreasure => new()
        {
            Target = () => TreasurePanel.Instance.unLockGo.Find<Button>()!.RectNode.WorldRect,
            Finger = AtWideButton,
        },
        OpenTreasure => new()
        {
            Target = () => OpeningButton(TreasurePanel.Instance).RectNode.WorldRect,
            Finger = AtWideButton,
            Tip = "宝箱本来需要等待一会儿才能打开，但这次我们先试试立刻打开！",
        },

        EnterCityPage => Tab(HomePageType.CityPage) with { Number = 19, Tip = "获得了能量币了呢，现在我们可以修复被破坏的城市了，点击城市界面" },
        CityPageUpgrade => new()
        {
            Target = () => CityPage.Instance.buildingItemList[0].RectNode.WorldRect,
            Finger = FromBelow,
            Tip = "我们来试试修复这一个建筑物吧",
        },
        CityUpgradeFinish => new()
        {
            Finger = FromBelow.From(150, -80),
            Tip = "修复建筑物后，我们会获得更高的积分；并且修复整个城市后，会解锁下一个角色和城市哦",
        },
        EnterMainPage => Tab(HomePageType.MainPage),
        MainPageStart => new()
        {
            Target = () => MainPage.Instance.btnStart.WorldRect,
            Finger = new(new(50, -60), new(150, -160)),
            Tip = "点击这里可以再次进入跑酷世界中，让我们再获得更多能量币吧！",
        },
        SecondEnterScorePanel => new() { Tip = "这次成绩超棒的！好像有新的任务完成了呢", TipY = OverResult },

        EnterTaskPage => Tab(HomePageType.TaskPage) with { Number = 25, Tip = "快看！这里有任务奖励可以领取了" },
        TaskPageGet => new()
        {
            Target = () => (MainLinePage.Instance.IsFinish() ? MainLinePage.Instance.btnGet : MainLinePage.Instance.btnGo).WorldRect,
            Finger = FromBelow,
            Tip = "恭喜你！你完成了第一个挑战任务，来领取奖励吧",
        },

        EnterEquipPage => Tab(HomePageType.EquipPage) with { Number = 27, Finger = new(new(-150, 250), new(-50, 150), -170) },
        EquipTips => new()
        {
            Target = () => EquipPage.Instance.equipELContent.WorldRect,
            Finger = FromClose,
            Tip = "升级大都会达到3次，解锁宝箱秘境，从奖励空间中拾取装备宝箱获得碎片合成。",
            TipY = Low,
        },
        EquipItem => new()
        {
            Target = () => EquipPage.Instance.planePage.items[0].RectNode.WorldRect,
            Finger = new FingerStroke(new(-300, -50), new(-200, -150)).From(350, -40),
            Tip = "集齐装备碎片后即可合成解锁装备。",
            TipY = 50,
        },

        EnterRolePage => Tab(HomePageType.RolePage) with { Number = 30, Tip = "完整修复大都会获得新角色，快来切换新角色吧。" },
        ChangeRole => new()
        {
            Dims = false,
            Target = () => RolePage.Instance.slotButtons[0].RectNode.WorldRect,
            Finger = new(new(20, -20), new(120, -120)),
        },

        RoleUpRewardTip => new()
        {
            Number = 33,
            Dims = false,
            Target = () => RewardPanel.Instance.rewardList[0].RectNode.WorldRect,
            Finger = FromClose,
            Tip = "我们获得了一个觉醒胶囊！",
            TipY = Low,
            CardLift = OverDialogButton,
        },
        RoleUpEnterRolePage => Tab(HomePageType.RolePage) with { Tip = "终于可以觉醒英雄了，快来试试！" },
        EnterRoleUpPanel => new()
        {
            Target = () => RolePage.Instance.btnUpgrade.WorldRect,
            Finger = FromAbove.From(0, -70),
        },
        RoleUp => new()
        {
            Target = () => RoleUpgradePanel.Instance.btnUpgrade.WorldRect,
            Finger = new(new(50, 60), new(150, 180), 120),
            Tip = "点下这个按钮完成英雄觉醒，给英雄带来巨大的能量和效果！",
        },
        RoleLevelTip => new() { Tip = "英雄需要多次觉醒，觉醒的等级加成所有英雄通用！" },
        RoleUpBack => new()
        {
            Target = () => RoleUpgradePanel.Instance.closeBtn.WorldRect,
            Finger = FromAbove.From(30, -70),
            Tip = "每个英雄的都有特殊的觉醒效果，快来看看吧！",
        },
        RoleUpTip => new()
        {
            Target = () => RolePage.Instance.itemRectTran.WorldRect,
            Finger = FromAbove.From(0, -70),
            Tip = "这里是英雄的具体觉醒属性，觉醒等级越高，属性越强。快去收集更多的觉醒胶囊帮英雄觉醒吧！",
        },
        _ => null,
    };

    /// <summary>
    /// Without a target the highlight stays where it was laid out, and the stroke is measured from
    /// there. The highlight of each swipe step must hold a Label, as the caption is written into
    /// it.
    /// </summary>
    static GuideCue Swipe(string caption, Vector2 start, Vector2 end) =>
        new() { Dims = false, Caption = caption, Finger = new(start, end) };

    /// <summary>
    /// The page's enum value serves as a position in the tab list, so the two must keep the same
    /// order. Callers replace the finger or add a number and a tip through a with expression.
    /// </summary>
    static GuideCue Tab(HomePageType page) =>
        new() { Target = () => BottomPage.Instance.itemList[(int)page].RectNode.WorldRect, Finger = FromAbove };

    /// <summary>The countdown may have ended while the game was closed.</summary>
    static Button OpeningButton(TreasurePanel dialog) => (dialog.getGo.IsActive ? dialog.getGo : dialog.remainingTimeGo).Find<Button>()!;

    /// <summary>
    /// All jumps share one step, so only the number tells them apart. For null the panel opens no
    /// tip box, and the height and lift set beside the tip then have no effect.
    /// </summary>
    static string? JumpTip(int number) => number switch
    {
        FirstJumpNumber => "试试按照操作提示，避开障碍物吧",
        SlamJumpNumber => "往上跳跃，再往下滑可以发出威力强大的冲击波！",
        _ => null,
    };
}
