/*
 * Shows the bonus wheel over a run, which Show pauses and Hide resumes, and decides which face
 * comes next. InitData picks the face that Show presents. Once the free face's prize is taken or
 * its countdown runs out, Resume or TimeOut goes to OfferAdWheelOrClose, which turns to the ad
 * face if it is due and closes the panel otherwise.
 */
namespace Korvanta.Game;

public enum TurnTableType { TurnTable, ADTurnTable }

/// <summary>The bonus wheel over a paused run: a free face and, now and then, a second one for an ad.</summary>
public sealed class TurnTablePanel : BasePanel<TurnTablePanel>
{
    /// <summary>A player sees the ad face only after this many games.</summary>
    const int GamesWithoutAds = 2;

    public required TurnTable normalWheel, adWheel;

    TurnTableType curTurnTableType;

    static GameData Run => GameData.Instance;
    static PlayerData Profile => PlayerData.Instance;
    /// <summary>
    /// Both must hold: the cooldown has run down to 0 or less, and GameCount is at least 3.
    /// </summary>
    static bool IsAdWheelDue => Run.curAdTurnTableCD <= 0 && Profile.GameCount > GamesWithoutAds;

    public void InitData(TurnTableType type) => curTurnTableType = type;

    public override void Show()
    {
        base.Show();
        AdManager.Instance.ShowAD(ADSpot.TurnTableStart);
        GameController.Instance.Pause();
        SetShowTurnTabel(curTurnTableType);
    }

    /// <summary>The prize has been taken.</summary>
    public override void Resume() => OfferAdWheelOrClose(RestartCoolDown);

    public override void Hide()
    {
        base.Hide();
        GameController.Instance.Resume();
        AdManager.Instance.ShowAD(ADSpot.TurnTableEnd);
        AdManager.Instance.CloseAD(ADType.NativeAD_M_End, ADSpot.TurnTableStart);
    }

    public void SetShowTurnTabel(TurnTableType type)
    {
        AudioManager.Instance.PlaySound(SoundName.TurntableAppear);
        // Both faces are set on each call, so turning to one hides the other.
        normalWheel.Node.SetActive(type == TurnTableType.TurnTable);
        adWheel.Node.SetActive(type == TurnTableType.ADTurnTable);
        if (type == TurnTableType.TurnTable)
        {
            CollectInfoEvent.SendEvent(EventType.Level_CheckAdd, "Num", ++Profile.Level_CheckAdd);
            normalWheel.InitData(TurnTableSetting.Instance.Require(TurnTableSetting.NormalWheel));
        }
        else
        {
            adWheel.InitData(TurnTableSetting.Instance.Require(TurnTableSetting.AdWheel));
            AdManager.Instance.AdShowStatistics(EventType.AD_turntable_Show);
        }
    }

    /// <summary>A face's countdown has run out with no spin.</summary>
    public void TimeOut(TurnTable wheel)
    {
        // No face follows the ad wheel, so its timeout closes the panel, while the free face may
        // still lead to the ad wheel.
        if (wheel == adWheel)
        {
            OnCloseClick();
            CollectInfoEvent.SendEvent(EventType.Level_CheckAutoClose, "Type", "广告转盘");
        }
        else
        {
            CollectInfoEvent.SendEvent(EventType.Level_CheckAutoClose, "Type", "普通转盘");
            OfferAdWheelOrClose(() => RewardPanel.Instance.HideAction = RestartCoolDown);
        }
    }

    static void RestartCoolDown() => Run.curAdTurnTableCD = Run.adTurnTableCD;

    /// <summary>
    /// Runs onOffer only when the ad face is really shown, so a panel that just closes leaves the
    /// cooldown as it was.
    /// </summary>
    void OfferAdWheelOrClose(Action onOffer)
    {
        if (IsAdWheelDue)
        {
            onOffer();
            SetShowTurnTabel(TurnTableType.ADTurnTable);
        }
        else
        {
            OnCloseClick();
        }
    }
}
