/*
 * Fills itself from one piece in InitData, which has to run before UpgradeOnClick because that
 * works on the stored piece. A purchase charges the jewels, raises and saves the piece, starts
 * FlyStar, and then runs InitData again for the new numbers. The new star stays unlit until the
 * flying one arrives. isTweening spans the whole flight and is cleared only by StartAnimEnd, which
 * comes from a timer after landing or directly from Hide.
 */
namespace Korvanta.Game;

/// <summary>Shows what a combined piece does, and buys its stars for jewels.</summary>
public sealed class EquipUpgradePanel : BasePanel<EquipUpgradePanel>
{
    /// <summary>
    /// How long the landed star and its burst stay up before StartAnimEnd hides them and lets the
    /// player buy again.
    /// </summary>
    const float StarRestSeconds = 0.55f;

    public required Image iconImage;
    public required Label nameText;
    public required Image nameImg;
    public required Label equipEffectText;

    /// <summary>What the next star adds.</summary>
    public required Label equipEffectCountText;
    public required Label linkNameText;
    public required Label linkEffectText;
    public required RectNode equipEffectTran;
    public required RectNode linkNameTran;
    public required RectNode linkEffectTran;
    public required RectNode bgImgRT;
    public required RectNode BottomContentRT;
    public required Node btnUpgrade;
    public required Node btnFull;
    public required Label upCostTxt;
    public required Node[] starList;
    public required EquipModelView showUIModel;

    /// <summary>The star that flies to its place. Its first child trails it, and its second bursts as it lands.</summary>
    public required Image upStarGo;

    public LinkLayout oneLink = new(new(-310, 61), new(-310, -50), new(130, -50), ContentHeight: 287, BgHeight: 1217);
    public LinkLayout twoLinks = new(new(-310, 88), new(-310, 0), new(-310, -85), ContentHeight: 287, BgHeight: 1217);

    EquipPiece piece;
    UITweenData upStarData = null!;
    Sequence? starSeq;
    bool isTweening;

    Node StarTrail => upStarGo.Node.Children[0];
    Node StarBurst => upStarGo.Node.Children[1];

    public override void Init()
    {
        base.Init();
        upStarData = new(upStarGo);
    }

    /// <param name="isUpLv">Leaves the stars as they are, for the flying one to light.</param>
    public void InitData(EquipPageType equipType, int index, bool isUpLv)
    {
        piece = new(equipType, index);
        var table = piece.Table;
        nameText.Text = piece.Name;
        nameImg.ShowNative(table.GetNameImg(index));
        iconImage.ShowNative(table.GetImg(index));
        equipEffectText.Text = piece.Describe(table.GetDesc(index));
        equipEffectCountText.Text = $"+{table.GetPropUp(index)}秒";
        // The gain, price button and full mark follow the piece's state separately: the first two
        // need CanUpgrade, while the full mark needs the level to equal the maximum.
        equipEffectCountText.Node.SetActive(piece.CanUpgrade);
        upCostTxt.SetNumber(piece.UpgradeCost);
        btnUpgrade.SetActive(piece.CanUpgrade);
        btnFull.SetActive(piece.Level == piece.MaxLevel);
        ShowLinks();
        showUIModel.Load(piece, PanelType.EquipUpgradePanel);
        if (!isUpLv)
        {
            starList.ShowFirst(piece.Level);
        }
    }

    public override void Show()
    {
        base.Show();
        AdManager.Instance.ShowAD(ADSpot.main_zbsj_12);
    }

    public override void Hide()
    {
        base.Hide();
        AdManager.Instance.ShowAD(ADSpot.EquipUpgradePanelEnd);
        AdManager.Instance.CloseNativeAds(ADSpot.main_zbsj_12);
        showUIModel.UnLoad();
        // Killing the sequence stops a star in flight, and cancelling the call covers one that has
        // landed and is waiting. StartAnimEnd then runs at once; without it isTweening could stay
        // true and the reopened panel would ignore upgrade clicks. Stars left unlit are lit by the
        // next InitData that has isUpLv false.
        starSeq?.Kill();
        CancelCall(StartAnimEnd);
        StartAnimEnd();
    }

    /// <summary>The star is saved with its price and the counts that it adds to as it is bought, before it flies.</summary>
    public void UpgradeOnClick()
    {
        // The order matters: while a star is flying, the test stops before ChargeOrPresent, so a
        // second click costs nothing.
        if (isTweening || !TipsPanel.Instance.ChargeOrPresent(PropType.Jewel, piece.UpgradeCost))
        {
            return;
        }
        Click();
        piece.Raise();
        piece.Report(EventType.EquipUpgrade_1, EventType.WingsUpgrade_1);
        DailyTaskCheckManager.Instance.Check(DailyTaskType.EquipUpgrade, 1);
        TaskCheckManager.Instance.Check(TaskType.EquipUpgrade, 0);
        AchievementCheckManager.Instance.Check(AchievementType.EquipUpgradeCount, 1);
        PlayerData.Instance.SaveData();
        FlyStar(piece.Level);
        // Comes after Raise so that the price, the gain and the buttons are those of the new
        // level.
        InitData(piece.Kind, piece.Id, isUpLv: true);
        isTweening = true;
    }

    public void CloseOnClick() => ClickClose();

    public void StartAnimEnd()
    {
        upStarGo.Node.SetActive(false);
        isTweening = false;
    }

    void ShowLinks()
    {
        var (planes, wings) = (EquipPlaneData.Instance, EquipWingData.Instance);
        // Link effects are looked up by plane, so a wing is first turned into the planes it links
        // with, while a plane stands for itself.
        var linked = piece.IsPlane ? [piece.Id] : wings.GetPlaneId(piece.Id);
        linkNameText.Text = piece.IsPlane ? wings.GetName(planes.GetWingId(piece.Id)) : string.Join("、", linked.Select(planes.GetName));
        linkEffectText.Text = string.Join("、", linked.Select(planes.GetLinkEffect));

        // A plane always gets oneLink, as its list holds just itself; a wing with two or more
        // planes gets twoLinks.
        var layout = linked.Length > 1 ? twoLinks : oneLink;
        (bgImgRT.Height, BottomContentRT.Height) = (layout.BgHeight, layout.ContentHeight);
        equipEffectTran.AnchoredPosition = layout.EquipEffectPos;
        linkNameTran.AnchoredPosition = layout.LinkNamePos;
        linkEffectTran.AnchoredPosition = layout.LinkEffectPos;
    }

    /// <summary>
    /// Level is the one just reached: for 3, the star flies to starList[2], and then the first
    /// three are lit.
    /// </summary>
    void FlyStar(int level)
    {
        var star = upStarGo.Node;
        StarBurst.SetActive(false);
        StarTrail.SetActive(true);
        star.SetActive(true);
        star.LocalScale = upStarData.ScaledBy(0.6f);
        // The last flight left the star at its place in the row, so it is put back before it sets
        // off again.
        upStarData.ResetPos();
        starSeq?.Kill();
        // The star swells until 0.23 s, settles by 0.39, waits until 0.64 and lands at 0.79, when
        // the burst starts. The shrinking takes 0.02 s longer than the move, so the row lights up
        // at 0.81 s, and StartAnimEnd follows at about 1.36 s.
        starSeq = Tween.Sequence()
            .Append(star.TweenScale(upStarData.ScaledBy(1.15f), 0.23f))
            .Join(upStarGo.FadeIn(0.1f))
            .Append(star.TweenScale(upStarData.ScaledBy(1), 0.16f))
            .AppendInterval(0.25f)
            .Append(star.TweenMove(starList[level - 1].Position, 0.15f).OnComplete(() => StarBurst.SetActive(true)))
            .Join(star.TweenScale(0.2f * upStarData.GetOriScale().X, 0.17f))
            .AppendCallback(() =>
            {
                starList.ShowFirst(level);
                StarTrail.SetActive(false);
                CallAfter(StarRestSeconds, StartAnimEnd);
            });
    }

    /// <summary>Where the lines under the model go, which depends on how many pieces this one links with.</summary>
    public sealed record LinkLayout(
        Vector2 EquipEffectPos, Vector2 LinkNamePos, Vector2 LinkEffectPos, float ContentHeight, float BgHeight);
}
