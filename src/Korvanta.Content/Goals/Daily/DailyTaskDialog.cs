/*
 * Builds the daily task dialog: a stage with the hero and three chests along a progress bar, above
 * a card for the current task and its buttons. Build fills a DailyTaskPanel first, then Stage and
 * TaskCard arrange the pieces held in its fields, and InDialog wraps the result with the title and
 * the close handler. The panel has to exist before the tree, since the buttons call its methods.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>A hero presents the day's three chests, over a card with the current task.</summary>
static class DailyTaskDialog
{
    const float ChestBarLength = 336;
    const float CardHeight = 492;
    const float CardBodyWidth = 708;

    public static DailyTaskPanel Build()
    {
        var hero = new ModelView(420, 480, span: 2.6f, aimHeight: 1.08f);
        var (chestBar, taskBar) = (ProgressBarOf(ChestBarLength, BarColor.Gold, 36), Bar(CardBodyWidth - 12, BarColor.Green, 48));
        // The reroll button starts with an empty caption, because that caption doubles as
        // refreshCountTxt.
        var (claim, go, reroll) = (PrimaryButton("领取奖励"), PlainButton("前往"), PlainButton("").WithIcon("prop_jewel"));
        // Initialisers run in the order written, so btnGet has to come before getRedDotGo, which
        // takes the dot that btnGet's own line declares.
        var panel = new DailyTaskPanel
        {
            showUIModel = hero.AddModel(),
            boxList = [Chest("icon_box1"), Chest("icon_box2"), Chest("icon_box3")],
            boxProgressBar = chestBar,
            sliderEff = TipGlow(chestBar.progressRect),
            descText = Text(size: 52).NoWiderThan(CardBodyWidth),
            progressSlider = taskBar,
            progressText = Title(size: 38),
            txtSliderEff = TipGlow(taskBar.Fill),
            rewardList = [RewardCell(180), RewardCell(180), RewardCell(180)],
            btnGet = claim.Carrying(new LightSweep()).Containing(RedDot().As(out var dot)),
            getRedDotGo = dot,
            btnLock = ButtonPlate(ButtonSkin.Muted, "任务进行中"),
            btnGo = go,
            btnRefresh = reroll,
            refreshCountTxt = reroll.Caption,
            finishGo = Finished(),
        };
        // The four buttons are laid over one another in a single place, with claim last. Only
        // btnLock gets no handler, as it is a plate that tells the state.
        var buttons = Overlay(panel.btnLock, go.Calls(panel.GoOnClick), reroll.Calls(panel.RefreshOnClick), claim.Calls(panel.GetOnClick));
        // finishGo hangs in the inner column, so it covers the card and the buttons while the
        // stage above stays in view.
        var body = Column(Stage(panel, hero), Column(TaskCard(panel), buttons).Spaced(36).Containing(panel.finishGo)).Spaced(Gap);
        return panel.InDialog("每日任务", body, panel.CloseOnClick);
    }

    static RectNode Stage(DailyTaskPanel panel, ModelView hero)
    {
        // The chests stand at the start, middle and end of the bar: steps 0, 1 and 2 give x =
        // -168, 0 and 168.
        var chests = panel.boxList.Select((chest, step) => chest.At(ChestBarLength * (step - 1) / 2, 96));
        return Box(DialogBodyWidth, 480,
            Picture("daily_stage"),
            hero.At(-246, 0),
            Column(Title("完成今日三项任务", 52), Title("宝箱奖励一个比一个丰厚", 34).Colored(Hues.Gold)).Spaced(8).At(140, 144),
            Box(ChestBarLength, 48, [panel.boxProgressBar, .. chests]).At(140, -156));
    }

    static RectNode TaskCard(DailyTaskPanel panel) => Well(
        panel.descText,
        panel.progressSlider.Containing(panel.progressText),
        Heading("任务奖励"),
        Row(panel.rewardList).Spaced(36)).Tall(CardHeight);

    static DailyTaskBoxItem Chest(string icon)
    {
        var chest = new DailyTaskBoxItem
        {
            iconImage = Icon(icon, 148),
            getImage = Icon("daily_stamp", 88).At(40, -36),
            getText = Title("已领取", 34).At(0, -142),
            baoDianEff = CanvasEffect(Flash(Palette.Lamp), Stars(Palette.Gold), Sparks(Palette.Gold)).At(0, 0),
        };
        return chest.On(Box(148, 148, chest.iconImage, chest.getImage, chest.getText, chest.baoDianEff));
    }

    /// <summary>Covers the card and the room of the buttons.</summary>
    static RectNode Finished() => Layer(Column(
        Box(400, 340, Rays(520), Icon("task_trophy", 320), Glitter(480, 320)),
        Title("今日任务全部完成", 64).Outlined(Hues.DeepOrange),
        Text("明天会有新的任务，记得再来哦", 40))).Backed(Plates.GoldCard).Filling();
}
