/*
 * Shows one plane or wing as a card and handles the clicks on it. Init completes the piece's key,
 * subscribes to the events of its kind and registers the red dot, so it must run once before the
 * other methods. Clicks change the shared equipment data or open a panel, and the card redraws
 * when the resulting event comes back. The piece holds only kind and id, so each read gives
 * current values.
 */
namespace Korvanta.Game;

/// <summary>A card on the equipment page: how far along one piece is, and the one thing to do with it next.</summary>
public sealed class EquipCard(EquipPageType kind) : Component
{
    const float SelectedScale = 1.05f;
    const float EntryDistance = 800;
    const float EntrySeconds = 0.32f;

    public required Label nameText;
    public required Image iconImage;
    public required Node clipContent;
    public required MaskProgressBar progressBar;
    public required Label clipText;
    public required Node starContent;
    public required Node[] starList;
    public required Node selectImage;
    public required Node btnLock;
    public required Node btnGet;
    public required Node btnUpgrade;
    public required Node btnDetail;
    public required Node redDot;
    public required CanvasGroup cg;

    EquipPiece piece;
    TrackPoint trackPoint = null!;
    /// <summary>
    /// Measured on the first entry only, since a later one may begin while the card is still off
    /// its place.
    /// </summary>
    float? restingX;
    Tween? entry;

    static PlayerEquipData Gear => PlayerEquipData.Instance;

    public void Init(int index)
    {
        piece = new(kind, index);
        if (piece.IsPlane)
        {
            Gear.PlaneClipChange += OnPieceChange;
            Gear.PlaneLevelChange += OnPieceChange;
            Gear.SelectPlaneIdChange += OnSelectChange;
            trackPoint = TrackPointMgr.Instance.RegistTrackPoint(redDot, TrackPointType.EquipPlaneItem, TrackPointType.EquipPlanePageTap);
        }
        else
        {
            Gear.WingClipChange += OnPieceChange;
            Gear.WingLevelChange += OnPieceChange;
            Gear.SelectWingIdChange += OnSelectChange;
            trackPoint = TrackPointMgr.Instance.RegistTrackPoint(redDot, TrackPointType.EquipWingItem, TrackPointType.EquipWingPageTap);
        }
        Refresh();
    }

    public void Refresh()
    {
        nameText.Text = piece.Name;
        iconImage.ShowNative(piece.Table.GetImg(piece.Id));
        // The mark starts on the worn piece, and OnSelectChange then moves it with the selection.
        selectImage.SetActive(piece.Id == (piece.IsPlane ? Gear.PlaneId : Gear.WingId));
        SetData();
    }

    /// <summary>
    /// Picks the button by level and fragments. With three needed, level -1 shows the lock at 2
    /// fragments and the get button at 3; from level 0 the upgrade button shows, until the maximum
    /// level shows the detail button.
    /// </summary>
    public void SetData()
    {
        clipContent.SetActive(!piece.IsCombined);
        progressBar.SetProgress(Maths.Fraction(piece.Clips, piece.MaxClips));
        clipText.Text = $"{piece.Clips}/{piece.MaxClips}";
        clipText.Node.SetActive(false);
        starContent.SetActive(piece.IsCombined);
        // A level of -1 or 0 hides all the stars, as no index lies below it.
        starList.ShowFirst(piece.Level);
        btnLock.SetActive(!piece.IsCombined && !piece.CanCombine);
        btnGet.SetActive(piece.CanCombine);
        btnUpgrade.SetActive(piece.CanUpgrade);
        btnDetail.SetActive(piece.Level == piece.MaxLevel);
        // The cost is looked up only when an upgrade is possible, so the table is not asked for a
        // price beyond the last level.
        trackPoint.Show(piece.CanCombine || (piece.CanUpgrade && PlayerData.Instance.HasProp(PropType.Jewel, piece.UpgradeCost)));
    }

    public bool GetCombieState() => piece.CanCombine;

    public bool GetUpgradeState() => piece.CanUpgrade;

    public void EnterTween(float delay) => StartRoutine(SlideIn(delay));

    /// <summary>Selects it, or clears the selection if it has it. A combined piece is put on and taken off with that.</summary>
    public void SelectOnClick()
    {
        // Pieces are equal when both kind and id match, so clicking the selected card yields 0,
        // which means none.
        var id = piece == EquipPiece.Selected(kind) ? 0 : piece.Id;
        if (id > 0)
        {
            AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        }
        // A piece not combined leaves the worn id alone: with plane 2 worn, selecting uncombined
        // plane 3 gives selected 3 and worn 2. Clicking a selected, combined plane 2 sets both to
        // 0.
        if (piece.IsPlane)
        {
            (Gear.SelectPlaneId, Gear.PlaneId) = (id, piece.IsCombined ? id : Gear.PlaneId);
        }
        else
        {
            (Gear.SelectWingId, Gear.WingId) = (id, piece.IsCombined ? id : Gear.WingId);
        }
    }

    /// <summary>The reveal shows the piece as made, so it is saved at once, with the count that it adds to.</summary>
    public void GetOnClick()
    {
        Press();
        // This call raises the level, and the event it causes redraws this card before the panel
        // is shown.
        EquipInfoPanel.Instance.InitData(kind, piece.Id);
        UIManager.Instance.ShowPanel(PanelType.EquipInfoPanel);
        AchievementCheckManager.Instance.Check(AchievementType.EquipGetCount, 1);
        PlayerData.Instance.SaveData();
    }

    public void UpgradeOnClick()
    {
        Press();
        EquipUpgradePanel.Instance.InitData(kind, piece.Id, isUpLv: false);
        UIManager.Instance.ShowPanel(PanelType.EquipUpgradePanel);
    }

    public void AddOnClick()
    {
        if (BuildSetting.Instance.TestMode)
        {
            Action<int, int> addClip = piece.IsPlane ? Gear.AddPlaneClip : Gear.AddWingClip;
            // Drawing a fragment already owned has no effect, because AddClip skips it.
            addClip(piece.Id, Rng.Range(1, PlayerEquipData.ClipsPerPiece + 1));
        }
    }

    void OnPieceChange(int id)
    {
        // The event reaches the cards of all pieces of this kind, so the others ignore it.
        if (id == piece.Id)
        {
            SetData();
        }
    }

    /// <summary>
    /// Has no early exit for other ids, because the card that loses the selection must shrink back
    /// and drop its mark. An id of 0 clears them all.
    /// </summary>
    void OnSelectChange(int id)
    {
        selectImage.SetActive(id == piece.Id);
        Node.TweenScale(id == piece.Id ? SelectedScale : 1, 0.2f);
    }

    static void Press()
    {
        HandPanel.Instance.Hide();
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
    }

    IEnumerator<Wait> SlideIn(float delay)
    {
        entry?.Kill();
        Node.Parent?.Get<Layout>()?.Rebuild();
        // The layout has to settle before the resting place is read.
        yield return Wait.EndOfFrame;
        var x = restingX ??= RectNode.AnchoredPosition.X;
        RectNode.AnchoredPosition = RectNode.AnchoredPosition with { X = x + EntryDistance };
        // The shift and the zero alpha apply at once, not after the delay, so the card stays
        // unseen while it waits its turn.
        entry = Tween.Sequence()
            .Insert(delay, RectNode.TweenAnchoredX(x, EntrySeconds).WithEase(Ease.OutSine))
            .Insert(delay, cg.FadeIn(EntrySeconds));
    }
}
