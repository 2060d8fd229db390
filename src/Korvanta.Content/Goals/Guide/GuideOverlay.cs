/*
 * Builds the tutorial overlay, and a separate panel with just the hand. Build fills a GuidePanel,
 * asks Highlights for one node per step, files each under its GuideStep, and lays them over the
 * spotlight and the tip card. A highlight has one of three forms: Frame takes a tap on a marked
 * spot, Anywhere takes it on the whole layer, and Gesture shows a swipe. Frame, Anywhere and the
 * spotlight rely on Unseen, a clear sheet that stops presses from reaching what lies beneath.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The tutorial's overlay and the pointing hand.</summary>
static class GuideOverlay
{
    const float HandSize = 200;

    /// <summary>Far enough to cover the screen from anywhere on it.</summary>
    const float Reach = Screen.Height * 1.5f;

    /// <summary>
    /// The window picture and the four sheets share this colour, so that no seam shows where they
    /// meet.
    /// </summary>
    static readonly Color Shade = Hues.Night with { A = 0.7f };

    public static HandPanel Hand() => new HandPanel { handTran = HandPicture().As(out var hand) }.On(Layer(hand)).Named(nameof(HandPanel));

    public static GuidePanel Build()
    {
        var view = new ModelView(380, 490, span: 1.58f, aimHeight: 0.665f);
        var words = Paragraph("", 640, 45).AlignedLeft().At(150, 6);
        // Pulse sits on the words and not on the row, so the pill behind them keeps its
        // brightness.
        var goOn = Row(Title("点击任意位置继续", 38).Carrying(new Pulse())).Padded(new(36, 12)).Backed(Plates.Pill).Pinned(Pin.TopRight, 36, -40);
        var card = Box(984, 300, words, goOn, view.Pinned(Pin.BottomLeft, -36, 28)).Backed("guide_card");
        // The spotlight is hidden by its own builder, the finger and the tip card here, and the
        // highlights in the loop below, so a fresh overlay shows nothing.
        var guide = new GuidePanel
        {
            BgImage = Spotlight(),
            fingerAnimation = new FingerAnimation().On(HandPicture()).Hidden(),
            GuideTxtGo = Box(0, 0, card).Hidden(),
            tipCard = card,
            tipsTxt = words,
            tapAnywhereHint = goOn,
            MultiText = Title(size: 132).Colored(Hues.Gold),
            CountText = Title(size: 48),
            modelImg = view.Picture,
            showUIModel = new GuideShowUIModel { container = view.Container }.On(view.Stage),
        };
        // Highlights runs only now because its handlers are methods of this guide. The loop must
        // finish before the layer is put together, since the layer takes its children from
        // highlights.Values at that moment.
        foreach (var (step, name, highlight) in Highlights(guide))
        {
            guide.highlights[step] = highlight.Named(name).Hidden();
        }
        return guide.On(Layer([guide.BgImage, guide.GuideTxtGo, .. guide.highlights.Values, guide.fingerAnimation]))
            .Named(nameof(GuidePanel));
    }

    /// <summary>
    /// Each step has one row. A second row for the same step would replace the first, because Build
    /// assigns them by key.
    /// </summary>
    static (GuideStep, string, RectNode)[] Highlights(GuidePanel guide) =>
    [
        (GuideStep.FirstEnterStartGame, "FirstEnterStartGameGo", Anywhere(guide.OnFirstEnterStartGameClick)),
        (GuideStep.GameUpOperation, "GameUpOperationObj", Gesture(90)),
        (GuideStep.GameDownOperation, "GameDownOperationObj", Gesture(-90)),
        (GuideStep.GameLeftOperation, "GameLeftOperationObj", Gesture(180)),
        (GuideStep.GameRightOperation, "GameRightOperationObj", Gesture(0)),
        (GuideStep.HitMonsterTip, "HitMonsterTipObj", Anywhere(guide.OnHitMonsterTipClick)),
        (GuideStep.FirstEnterScorePanel, "FirstEnterScorePanelObj", Anywhere(guide.OnFirstEnterScorClick)),
        (GuideStep.EnterTreasure, "EnterTreasureObj", Frame(guide.EnterTreasureOnClick)),
        (GuideStep.UnlockTreasure, "UnlockTreasureObj", Frame(guide.UnlockTreasureOnClick)),
        (GuideStep.OpenTreasure, "OpenTreasureObj", Frame(guide.OpenTreasureOnClick)),
        (GuideStep.EnterCityPage, "EnterCityPageObj", Frame(guide.EnterCityPageOnClick)),
        (GuideStep.CityPageUpgrade, "CityPageUpgradeObj", Frame(guide.CityPageUpgradeOnClick)),
        (GuideStep.CityUpgradeFinish, "CityUpgradeFinishObj", Multiplier(guide)),
        (GuideStep.EnterMainPage, "EnterMainPageObj", Frame(guide.EnterMainPageOnClick)),
        (GuideStep.MainPageStart, "MainPageStartObj", Frame(guide.MainPageStartOnClick)),
        (GuideStep.SecondEnterScorePanel, "SecondEnterScorePanelObj", Anywhere(guide.OnSecondEnterScorePanelClick)),
        (GuideStep.EnterTaskPage, "EnterTaskPageObj", Frame(guide.EnterTaskPageOnClick)),
        (GuideStep.TaskPageGet, "TaskPageGetObj", Frame(guide.TaskPageGetOnClick)),
        (GuideStep.EnterEquipPage, "EnterEquipPageObj", Frame(guide.EnterEquipPageOnClick)),
        (GuideStep.EquipTips, "EquipTips", Frame(guide.EquipTipsClick)),
        (GuideStep.EquipItem, "EquipItem", Frame(guide.EquipItemClick)),
        (GuideStep.EnterRolePage, "EnterRolePageObj", Frame(guide.EnterRolePageOnClick)),
        (GuideStep.ChangeRole, "ChangeRoleObj", Frame(guide.ChangeRoleOnClick)),
        (GuideStep.ChangeRoleSelect, "ChangrRoleSelectObj", Frame(guide.ChangeRoleSelectOnClick)),
        (GuideStep.RoleUpRewardTip, "RoleUpRewardTip", Frame(guide.RoleUpRewardTipClick)),
        (GuideStep.RoleUpEnterRolePage, "RoleUpEnterRolePage", Frame(guide.RoleUpEnterRolePageClick)),
        (GuideStep.EnterRoleUpPanel, "EnterRoleUpPanel", Frame(guide.EnterRoleUpPanelClick)),
        (GuideStep.RoleUp, "RoleUp", Frame(guide.RoleUpClick)),
        (GuideStep.RoleLevelTip, "RoleLevelTip", Anywhere(guide.RoleLevelTipClick)),
        (GuideStep.RoleUpBack, "RoleUpBack", Frame(guide.RoleUpBackClick)),
        (GuideStep.RoleUpTip, "RoleUpTip", Frame(guide.RoleUpTipClick)),
    ];

    static RectNode HandPicture() => Icon("icon_hand", HandSize).At(0, 0).RectNode;

    /// <summary>A glowing frame that takes the tap. With a dim or without, nothing around it can be pressed.</summary>
    static RectNode Frame(Action click) =>
        Box(0, 0, Unseen().Filling(-Reach), Picture("guide_frame").Filling(-24).Carrying(new Pulse()), Taking(click, Layer()));

    /// <summary>
    /// Frame gives a box of 0 by 0, so this step sets a size and place of its own; the other frames
    /// leave here without either.
    /// </summary>
    static RectNode Multiplier(GuidePanel guide) => Frame(guide.OnCityUpgradeFinishClick).Sized(648, 420).At(0, CityPageLayout.MultiplierY)
        .Containing(CityPageLayout.Multiplier(guide.MultiText, Picture("city_rise"), guide.CountText));

    /// <summary>For a step that only has something to say.</summary>
    static RectNode Anywhere(Action click) => Layer(Taking(click, Unseen().Filling()));

    /// <summary>
    /// The angle is counted from pointing right: 0 is right, 90 up, 180 left and -90 down. This
    /// form has no handler and lays no Unseen sheet.
    /// </summary>
    static RectNode Gesture(float degrees) => Layer(
        Picture("guide_swipe").At(0, 40).Tilted(degrees),
        Row(Title(size: 64)).Padded(new(96, 20)).Backed(Plates.Shade).At(0, 380));

    static Image Unseen() => Solid(Color.Clear, 0, 0).Blocking();

    /// <summary>
    /// The name of the handler's method is passed along with it, so callers give a named method.
    /// </summary>
    static Button Taking(Action click, ISceneItem piece) => new Button().On(piece).Calls(click, click.Method.Name);

    /// <summary>Four sheets hang from the sides of the window, and a fifth rounds its corners.</summary>
    static Spotlight Spotlight()
    {
        // The sheets are anchored to the window's edges, so they follow when it moves or changes
        // size. The upper and lower ones run Reach past both sides, while the side ones are only
        // as tall as the window. That way no two overlap, which would show as a darker patch
        // because the shade is translucent.
        var window = Box(0, 0,
            Picture("guide_window").Colored(Shade).Filling(),
            Sheet(new(0, 1), new(1, 1), new(-Reach, 0), new(Reach, Reach)),
            Sheet(new(0, 0), new(1, 0), new(-Reach, -Reach), new(Reach, 0)),
            Sheet(new(0, 0), new(0, 1), new(-Reach, 0), Vector2.Zero),
            Sheet(new(1, 0), new(1, 1), Vector2.Zero, new(Reach, 0)));
        // The clear sheet fills the layer beneath the window, so presses are stopped in the bright
        // opening as well.
        return new Spotlight { window = window }.On(Layer(Unseen().Filling(), window)).Hidden();
    }

    static RectNode Sheet(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        // The size of 0 by 0 is only a start, as anchors and offsets decide the rest. Anchors (0,
        // 1) to (1, 1) with offsets (-Reach, 0) to (Reach, Reach) give a sheet Reach tall, and
        // wider than the window by twice Reach.
        var sheet = Solid(Shade, 0, 0).RectNode;
        (sheet.AnchorMin, sheet.AnchorMax) = (anchorMin, anchorMax);
        sheet.SetOffsets(offsetMin, offsetMax);
        return sheet;
    }

    /// <summary>Lets the graphic on its node swell and ebb in brightness.</summary>
    sealed class Pulse : Component
    {
        /// <summary>
        /// Looked up on the component's own node, so Pulse can only be carried by a node that has a
        /// Graphic.
        /// </summary>
        Graphic Graphic => Node.Require<Graphic>();

        /// <summary>
        /// Begins at full brightness, because a tween killed half way leaves the graphic dimmed. A
        /// swing down to half takes 0.6 seconds, and the yoyo loop brings it back the same way.
        /// </summary>
        protected override void OnEnable() =>
            Graphic.Faded(1).TweenFade(0.5f, 0.6f).WithEase(Ease.InOutSine).WithLoops(Tween.Endless, LoopType.Yoyo);

        /// <summary>
        /// The tween never ends by itself. Without this, each new enabling would add another one on
        /// the same graphic.
        /// </summary>
        protected override void OnDisable() => Tween.Kill(Graphic);
    }
}
