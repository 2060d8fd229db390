namespace Korvanta.Game;

/// <summary>A box picked up while every slot is taken: open it now for an ad, or lose it.</summary>
public sealed class MaxTreasurePanel : BasePanel<MaxTreasurePanel>
{
    public required Label tipsTxt;
    public required Label bottomTipTxt;
    public required Image treasureIcon;

    int treasureId = (int)TreasureType.CommonBox;
    bool openingFollows;

    static string SkyBoxName => NameOf((int)GameData.Instance.SkyTreasureType);

    public void InitData(int treasureId) => this.treasureId = treasureId;

    public override void Show()
    {
        base.Show();
        openingFollows = false;
        AdManager.Instance.ShowAD(ADSpot.ingame_bx_11);
        tipsTxt.Text = $"是否观看广告直接打开{NameOf(treasureId)}";
        (var icon, bottomTipTxt.Text) = (TreasureType)treasureId switch
        {
            TreasureType.RoleEffectBox => ("icon-jxbx", "打开有一定几率获得觉醒胶囊"),
            TreasureType.EquipBox => ("icon-zbbx", "打开有一定几率获得装备碎片"),
            _ => ("icon-ptbx", bottomTipTxt.Text),
        };
        treasureIcon.Sprite = AtlasManager.Instance.GetSprite(icon);
        GameController.Instance.Pause();
        CollectInfoEvent.SendEvent(EventType.AD_ChestIsFull_Show, "Type", SkyBoxName);
    }

    public override void Hide()
    {
        base.Hide();
        AdManager.Instance.ShowAD(ADSpot.MaxTreasurePanelEnd);
        if (!openingFollows)
        {
            GameController.Instance.Resume();
        }
    }

    public void OnAdClick()
    {
        CollectInfoEvent.SendEvent(EventType.AD_ChestIsFull, "Type", SkyBoxName);

        // An earlier ad that failed has let the run go on.
        GameController.Instance.Pause();
        WatchAd(ADSpot.ingame_bxm_01, OnAdWatched, onFailed: GameController.Instance.Resume);
    }

    /// <summary>The offer lapses with a crash behind it: the end of a run expects nothing over the HUD.</summary>
    protected override void Update()
    {
        if (GameData.Instance.IsDead)
        {
            OnCloseClick();
        }
    }

    static string NameOf(int kind) => TreasureSetting.Instance.GetTreasureSetting(kind)?.treasureName ?? "";

    void OnAdWatched()
    {
        openingFollows = true;
        OnCloseClick();

        // The box is opened, and saved, with the ad: its reveal may wait behind the draw offer, which a crash can cut short.
        // The reveal resumes the run when it closes.
        var (box, roll) = (treasureId, TreasureRoll.Open(treasureId));
        PostAdGate.ThenToyOnly(() => OpenTreasurePanel.Instance.Present(box, roll, natureUnlock: false), OfferWait.ThroughWheel);
    }
}
