/*
 * Builds the MainLinePage: a scrolling strip of reward nodes at the left, the stage's grand reward
 * above it, the card of the current task at the right, and a view for when everything is finished.
 * Build makes the page with all its parts, then Strip, LastReward and TaskCard arrange those parts
 * by reading them back from the page. StripNode makes a single node of the strip, sized so that a
 * column of them without gaps keeps step with NodePitch. FirstNodeY, NodePitch and StripHeight
 * come from MainLinePage, so its scrolling and this layout work from the same measures.
 */
using static Korvanta.Content.Kit;
using static Korvanta.Game.MainLinePage;

namespace Korvanta.Content;

/// <summary>The main-line page: a climbing strip of rewards at the left, and the active task's card at the right.</summary>
static class MainLineLayout
{
    /// <summary>
    /// Strip and card just fit side by side: the strip covers -498 to -138, and the card, 600 wide
    /// round 168, covers -132 to 468, inside a page that runs from -504 to 504.
    /// </summary>
    const float StripWidth = 360;
    const float StripX = -318;
    const float TubeFoot = 50;
    const float CardWidth = 600;
    const float CardBodyWidth = 504;

    public static MainLinePage Build()
    {
        // These four are made ahead of the page because they are used again: the buttons get
        // handlers that belong to the page, the bar also places the glow, and the beam is both an
        // image and the rect that the progress bar drives.
        var (claim, go) = (PrimaryButton("领取奖励").Wide(432), PlainButton("前往").Wide(432));
        var (bar, beam) = (ProgressBarOf(CardBodyWidth - 12, BarColor.Green, 48), Tube("bg-lan-nlt", 44));
        // Two measures here depend on NodePitch. The item container starts half a pitch below
        // FirstNodeY, which puts the middle of its first node at FirstNodeY, and the beam's length
        // covers the nodes of one tier, TaskTier.Size pitches.
        var page = new MainLinePage
        {
            rightContent = Box(CardWidth, 900).Backed("task_card"),
            titleText = RibbonTitle(),
            descText = Paragraph(width: CardBodyWidth, size: 46),
            iconImage = EmptyIcon(),
            countText = Title(size: 64).Colored(Hues.Gold),
            progressBar = bar,
            progressText = Title(size: 38).NoWiderThan(CardBodyWidth - 48),
            jingDuEff = TipGlow(bar.progressRect),
            btnGet = claim.Carrying(new LightSweep()).RectNode,
            btnGo = go.RectNode,
            finishGo = Finished(),
            leftScrollRect = Scroll(StripWidth, TaskPageLayout.Height, Box(StripWidth, StripHeight)),
            itemContainer = Column().Spaced(0).Pinned(Pin.Bottom, 0, FirstNodeY - NodePitch / 2),
            psContainer = Box(0, 0).At(0, -145),
            materialList = [StripEffects.StripLight],
            taskProgressBar = new TaskProgressBar
            {
                progressRect = beam.RectNode,
                length = TaskTier.Size * NodePitch,
                Horizontal = false,
                Vertical = true,
            },
            bgImage = Tube("bg-lan-nlt-di", 84),
            progressImage = beam,
            lastRewardGo = Box(264, 264),
            lastBgImage = Picture("bg-dhk-lan"),
            lastIconBg = Picture("bg-daoju-huang"),
            lastIconImage = EmptyIcon(),
        };
        claim.Calls(page.GetOnClick);
        go.Calls(page.GoOnClick);
        return page.On(Box(TaskPageLayout.Width, TaskPageLayout.Height,
            Strip(page).At(StripX, 0),
            LastReward(page).At(StripX, 540),
            TaskCard(page).At(168, -160),
            page.finishGo).Clipped()).Named(nameof(MainLinePage));
    }

    /// <summary>
    /// The cell is 200 wide, zoomed to 230, but the node's box is exactly NodePitch high. Another
    /// height would make the nodes drift away from the beam. The light stays outside bgTran, so
    /// moving or scaling that box leaves the light alone.
    /// </summary>
    public static TaskRewardItem StripNode()
    {
        var item = new TaskRewardItem
        {
            lightImg = Picture("bg-fg-lan").Carrying(new CircleRefresh { speed = -24 }),
            bgImg = Picture("bg-daoju-lan"),
            iconImage = EmptyIcon().At(0, 10).Zoomed(0.9f),
            countText = Title(size: 54).NoWiderThan(176).Pinned(Pin.BottomRight, 16, 8),
            getGO = Box(200, 200, Plate(Plates.Rounded, 190, 190).Colored(Hues.Navy).Faded(0.3f), Picture("daily_stamp").At(76, 76)),
            bgTran = Box(0, 0),
        };
        var cell = Box(200, 200, item.bgImg, item.iconImage, item.countText, item.getGO).Zoomed(1.15f);
        return item.On(Box(StripWidth, NodePitch, item.lightImg, item.bgTran.Containing(cell)));
    }

    static ScrollView Strip(MainLinePage page)
    {
        // The tube starts at TubeFoot and is StripHeight - FirstNodeY - TubeFoot tall, so it ends
        // FirstNodeY below the top of the strip, the same margin that the first node has at the
        // bottom.
        page.leftScrollRect.Content.GrowingFrom(Pin.Bottom).Containing(
            page.bgImage.Tall(StripHeight - FirstNodeY - TubeFoot),
            page.taskProgressBar.On(page.progressImage),
            Picture("task_strip_foot").Pinned(Pin.Bottom),
            page.psContainer,
            page.itemContainer);
        return page.leftScrollRect;
    }

    /// <summary>Stands at the foot of the strip and grows upwards.</summary>
    static Image Tube(string sprite, float width)
    {
        // NodePitch is just a starting height: Strip stretches the background tube, and the beam
        // is handed to TaskProgressBar.
        var tube = Plate(sprite, width, NodePitch).GrowingFrom(Pin.Bottom);
        tube.RectNode.AnchoredPosition = new(0, TubeFoot);
        return tube;
    }

    static Node LastReward(MainLinePage page) => page.lastRewardGo.Containing(
        page.lastBgImage,
        Box(0, 0, page.lastIconBg, page.lastIconImage).Zoomed(0.68f).At(0, 12),
        Title("阶段大奖", 38).At(0, -88));

    /// <summary>
    /// The claim and go buttons share one place, so they would overlap if both were shown.
    /// </summary>
    static RectNode TaskCard(MainLinePage page) => page.rightContent.Containing(
        Ribbon(page.titleText, 520).Pinned(Pin.Top, 0, -60),
        Box(CardBodyWidth, 160, page.descText).At(0, 280),
        Box(CardBodyWidth, 360,
            Picture("task_showcase"),
            Rays(400).At(0, 30),
            page.iconImage.Zoomed(1.3f).At(0, 36),
            Glitter(400, 240),
            page.countText.Pinned(Pin.Bottom, 0, 12),
            Tag("奖励").Pinned(Pin.TopLeft, 16, 16)).Clipped().At(0, 20),
        page.progressBar.Containing(page.progressText).At(0, -214),
        page.btnGet.At(0, -338),
        page.btnGo.At(0, -338))
        .InFrontOf(Icon("title_courier", 420).At(-24, 630));

    static RectNode Finished() => Column(
        Box(600, 520, Rays(860), Icon("task_trophy", 460), Glitter(640, 520, 9)),
        Ribbon("主线任务全部完成", 840),
        Title("感谢你守护每一座城市！", 48));
}
