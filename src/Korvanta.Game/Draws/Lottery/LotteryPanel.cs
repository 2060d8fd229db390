namespace Korvanta.Game;

/// <summary>The hourly lottery: a disc that turns under a fixed pointer, free once an hour and for an ad in between.</summary>
public sealed class LotteryPanel : BasePanel<LotteryPanel>
{
    public const int Sectors = 11;

    const int FreeSpinInterval = 3600;
    const float SpinSeconds = 5;
    const int WholeTurns = 3;
    const float CloseButtonDelay = 2.5f;
    const int Chasers = 7;
    const float ChaserStep = 0.12f;

    /// <summary>Clockwise on the disc, from the one under the pointer.</summary>
    public required List<LotteryRewardItem> sectors;
    public required Node disc, pointer;
    public required Node freeBtn, adBtn, closeBtn;
    public required Label adBtnTxt, countdownTxt;
    public required IReadOnlyList<Node> lights;

    /// <summary>What the disc pays as it stops: its spin's prize, and that of an ad that answered while it turned.</summary>
    readonly List<OwedPrize> turning = [];

    /// <summary>Seconds until the next free spin.</summary>
    int freeTimeDis;
    bool canClick;

    public static bool IsFreeSpinDue => SecondsWaited >= FreeSpinInterval;

    /// <summary>Since the last free spin. Unsigned, so that a clock set back reads as a long time.</summary>
    static uint SecondsWaited =>
        unchecked((uint)(Util.DateTime2TimeStamp(Time.Now) - Util.DateTime2TimeStamp(PlayerData.Instance.LotteryTime)));

    public override void Init()
    {
        base.Init();
        InitData();
    }

    public void InitData()
    {
        foreach (var (i, sector) in sectors.Index())
        {
            sector.SetData(i + 1);
        }
    }

    public override void Show()
    {
        base.Show();
        disc.LocalAngles = Vector3.Zero;
        canClick = true;
        SetShowData(init: true);
        LampChaser.Start(lights, "Light", ChaserStep, Chasers);
    }

    public void FreeBtnClick()
    {
        if (canClick)
        {
            PlayerData.Instance.LotteryTime = Time.Now;
            StartLottery();
            SetShowData(init: false);
        }
    }

    public void AdBtnClick()
    {
        if (canClick)
        {
            WatchAd(ADSpot.zhuanpan_free_19, StartLottery);
        }
    }

    public void CloseBtnClick()
    {
        if (canClick)
        {
            ClickClose();
        }
    }

    /// <param name="init">The panel has just opened, and keeps its close button back for a while.</param>
    void SetShowData(bool init)
    {
        CancelAllCalls();

        if (IsFreeSpinDue)
        {
            OfferFreeSpin();
            adBtnTxt.Text = "转一次";
            return;
        }
        CountDownFrom(FreeSpinInterval - (int)SecondsWaited);
        ShowButtons(isFree: false);
        CallEvery(1, 1, Tick);
        closeBtn.SetActive(!init);
        if (init)
        {
            CallAfter(CloseButtonDelay, () => closeBtn.SetActive(true));
        }
    }

    void Tick()
    {
        CountDownFrom(freeTimeDis - 1);
        if (freeTimeDis <= 0)
        {
            CancelAllCalls();
            OfferFreeSpin();
        }
    }

    void CountDownFrom(int seconds)
    {
        freeTimeDis = seconds;
        if (Node.IsActive)
        {
            countdownTxt.Text = "距离下次免费还有：" + Util.TimeFormatString(seconds);
        }
    }

    /// <summary>A free spin cannot be declined.</summary>
    void OfferFreeSpin()
    {
        ShowButtons(isFree: true);
        closeBtn.SetActive(false);
    }

    void ShowButtons(bool isFree)
    {
        freeBtn.SetActive(isFree);
        adBtn.SetActive(!isFree);
        countdownTxt.Node.SetActive(!isFree);
    }

    /// <summary>The prize is owed from here on, saved with the free spin or the ad that paid for it.</summary>
    void StartLottery()
    {
        var id = LotteryData.Instance.GetRandomRewardId();
        turning.Add(OwedPrizeMgr.InProfile.Owe(LotteryData.Instance.GetType(id), LotteryData.Instance.GetCount(id)));

        // An ad may answer after the hour ran out and the free spin was taken meanwhile.
        if (!canClick)
        {
            return;
        }
        canClick = false;
        TurnFromRest(pointer, -5, 0.2f).WithLoops(14, LoopType.Yoyo);
        TurnFromRest(disc, (id - 1) * 360f / Sectors + 360 * WholeTurns, SpinSeconds).WithEase(Ease.OutQuint).OnComplete(Pay);
    }

    static Tween TurnFromRest(Node node, float degrees, float seconds)
    {
        Tween.Kill(node);
        node.LocalAngles = Vector3.Zero;
        return node.TweenLocalRotate(new(0, 0, degrees), seconds, RotateMode.Beyond360);
    }

    void Pay()
    {
        canClick = true;
        Tween.Kill(pointer);
        pointer.TweenLocalRotate(Vector3.Zero, 0.2f);
        turning.ForEach(OwedPrizeMgr.InProfile.Pay);
        RewardPanel.Instance.Present(turning.ConvertAll(prize => prize.kind), turning.ConvertAll(prize => prize.count));
        turning.Clear();
        adBtnTxt.Text = "再转一次";
    }
}

public sealed class LotteryRewardItem : Component
{
    public required Image icon;
    public required Label countTxt;

    public void SetData(int id)
    {
        countTxt.SetNumber(LotteryData.Instance.GetCount(id));
        icon.ShowNative(LotteryData.Instance.GetSprite(id));
    }
}
