namespace Korvanta.Game;

/// <summary>How long the draw-chance offer holds a feature back if the player goes on to the free-toy wheel.</summary>
public enum OfferWait
{
    /// <summary>Only until the offer itself has gone.</summary>
    UntilHidden,

    /// <summary>Until the wheel has closed as well.</summary>
    ThroughWheel,
}

/// <summary>The one promotional dialog between a watched ad and whatever its feature does next.</summary>
public static class PostAdGate
{
    /// <summary>For ads and for run ends, each.</summary>
    const int LuckyPrizesPerDay = 5;

    public static bool OffersDraw => BuildSetting.Instance.isOpenFreeToy;

    static bool IsCashEventOn => BuildSetting.Instance.isOpenCashTurnTable;
    static PlayerCashTurnTableData Cash => PlayerCashTurnTableData.Instance;

    /// <summary>Goes on once the dialog has been dismissed, or at once while both wheels are off.</summary>
    public static void Then(Action? continuation = null, OfferWait wait = OfferWait.UntilHidden)
    {
        if (OffersDraw || !IsCashEventOn)
        {
            ThenToyOnly(continuation, wait);
            return;
        }
        Cash.WatchAdCount = ShowCashDialog(Cash.WatchAdCount, continuation);
        Cash.SaveData();
    }

    /// <summary>The form for places, such as a run, that the cash event stays out of.</summary>
    public static void ThenToyOnly(Action? continuation = null, OfferWait wait = OfferWait.UntilHidden)
    {
        if (!OffersDraw)
        {
            continuation?.Invoke();
        }
        else if (wait == OfferWait.ThroughWheel)
        {
            GetRollChangePanel.Instance.InitData(continuation, needPause: false);
            UIManager.Instance.ShowPanel(PanelType.GetRollChangePanel);
        }
        else
        {
            UIManager.Instance.ShowPanel(PanelType.GetRollChangePanel, continuation);
        }
    }

    /// <summary>The result screen's form, which knows only the cash event and leaves a new player alone.</summary>
    public static void AtRunEnd()
    {
        if (IsCashEventOn && !PlayerGuideData.Instance.IsMainPageStart)
        {
            UIManager.Instance.SetGraphicRaycasterState(true);
            Cash.GameEndCount = ShowCashDialog(Cash.GameEndCount, static () => { });
            Cash.SaveData();
        }
    }

    /// <summary>A lucky prize is paid as its dialog shows, after the ad's save: the caller saves it with the day's count.</summary>
    /// <returns>The lucky prizes given today, with this one.</returns>
    static int ShowCashDialog(int luckyPrizes, Action? hideAction)
    {
        var isLucky = luckyPrizes < LuckyPrizesPerDay;
        UIManager.Instance.ShowPanel(isLucky ? PanelType.CashLuckyRewardPanel : PanelType.GoCashTurnTablePanel, hideAction);
        return isLucky ? luckyPrizes + 1 : luckyPrizes;
    }
}
