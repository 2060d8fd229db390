/*
 * Runs one face of the bonus wheel from its appearance to its payout. InitData fills the sectors
 * and starts a countdown that Update advances; a click stops it and spins, after an ad on the ad
 * wheel, while running out passes the face to the panel's TimeOut. Spin settles the prize before
 * the pointer moves, and GetAward pays it afterwards.
 */
namespace Korvanta.Game;

/// <summary>One face of the bonus wheel, which counts down until it is spun.</summary>
public sealed class TurnTable : SpinningPointer
{
    const int CountdownSeconds = 4;
    const float LastMoment = 0.1f;
    const float ShipStartHeight = -1000;

    public required Node shipBG;
    public required Label turnBtnTxt;
    public required List<TurnTableItem> sectors;

    TurnTableData wheel = new();
    TurnTableAward award = new();
    OwedPrize owed = new();
    float? shipRestY;
    bool autoClose;
    float curTime;
    int curIntTime;

    protected override TurnTableData turnTableData => wheel;
    protected override ReadOnlySpan<float> Blinks => [1, 0, 1, 0, 1];

    static TurnTablePanel Panel => TurnTablePanel.Instance;

    public void InitData(TurnTableData wheel)
    {
        (this.wheel, autoClose, curTime, curIntTime) = (wheel, true, CountdownSeconds, CountdownSeconds);
        lightCg.Alpha = 0;

        // A failed ad closes the panel with the button still off.
        turnBtn.Interactable = true;
        // Sectors and prizes pair up by position, and the stop angle comes from the same index, so
        // the list must follow the order of the sectors on the wheel.
        foreach (var (sector, prize) in sectors.Zip(TurnTableMgr.Instance.GetPrizes(wheel)))
        {
            sector.InitData(prize);
        }
        // Recorded once, since a later opening could find the ship still sliding and would take
        // that height for its resting place.
        shipRestY ??= shipBG.LocalPosition.Y;
        shipBG.Position = shipBG.Position with { Y = ShipStartHeight };
        shipBG.TweenLocalMoveY(shipRestY.Value, 0.3f).WithEase(Ease.InOutSine);
    }

    public void OnTurnClick()
    {
        turnBtnTxt.Text = "启动";
        // Stops the countdown too, or it could close the panel during the ad or the spin.
        autoClose = turnBtn.Interactable = false;
        if (wheel.id != TurnTableSetting.AdWheel)
        {
            Spin();
            return;
        }
        CollectInfoEvent.SendEvent(EventType.AD_turntable_Click, "click", PlayerData.Instance.GetCityTotalLevel());
        AdReward.Watch(ADSpot.VideoTurnTable, onFailed: Panel.OnCloseClick, onWatched: () =>
        {
            RewardPanel.Instance.HideAction = Panel.OnCloseClick;
            lightCg.TweenFade(0, LightsOutSeconds);
            Spin();
        });
    }

    public override void GetAward()
    {
        turnBtn.Interactable = true;
        TurnTableMgr.Instance.GetAward(award, owed);
    }

    protected override void Update()
    {
        if (autoClose)
        {
            CountDown();
        }
        base.Update();
    }

    /// <summary>
    /// The prize is drawn and owed before SpinTo, so the animation only shows a settled result.
    /// GetAward later needs award and owed from the same spin.
    /// </summary>
    void Spin() => TurnTableMgr.Instance.OnStartTurn(wheel, (prize, stopAngle) =>
    {
        (award, owed) = (prize, TurnTableMgr.Instance.Owe(prize));
        SpinTo(stopAngle);
    });

    void CountDown()
    {
        curTime -= Time.DeltaTime;
        turnBtnTxt.SetNumber((int)curTime, "启动 (", ")");
        if (curTime <= LastMoment)
        {
            autoClose = false;
            Panel.TimeOut(this);
        }
        else if ((int)curTime != curIntTime)
        {
            // The cast drops the fraction, so the first frame after 4 already shows 3 and plays
            // the sound, which then repeats at 2, 1 and 0.
            curIntTime = (int)curTime;
            AudioManager.Instance.PlaySound(SoundName.CountDown);
        }
    }
}

/// <summary>A sector of the bonus wheel.</summary>
public sealed class TurnTableItem : Component
{
    public required Image icon;
    public required Label descTxt;

    public void InitData(TurnTableAward prize)
    {
        descTxt.Text = prize.desc;
        descTxt.Color = prize.descColor with { A = 1 };
        icon.ShowNative(prize.propType);
        // Other prizes are set back to 1, as the same sector is refilled on each opening and may
        // have held a run prop before.
        icon.Node.LocalScale = new(new Vector2(prize.propType.IsRunProp ? RewardItem.RunPropScale : 1), 1);
    }
}
