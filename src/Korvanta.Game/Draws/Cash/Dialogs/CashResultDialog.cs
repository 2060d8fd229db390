namespace Korvanta.Game;

/// <summary>Announces prize pieces and may offer to multiply them. It grants nothing: it answers its opener, once.</summary>
public abstract class CashResultDialog<T> : BasePanel<T> where T : CashResultDialog<T>
{
    public required CashResultView view;

    /// <summary>The multipliers whose ad has not answered yet.</summary>
    readonly HashSet<int> pendingAds = [];

    /// <summary>Hears true if the multiple on offer has been earned.</summary>
    Action<bool>? callBack;

    public override void Show()
    {
        base.Show();
        view.Enter();
    }

    public override void Hide()
    {
        base.Hide();
        CashTurnTablePanel.Instance.Refresh();
    }

    public override void OnCloseClick() => CloseForAnswer()(false);

    public void OnGet() => CloseForAnswer()(true);

    public void OnTwoTimeGet() => Multiply(2, ADSpot.VideoCashLotteryDouble);

    public void OnThreeTimeGet() => Multiply(3, ADSpot.VideoCashLotteryTriple);

    protected void Offer(int times, Action<bool> answer)
    {
        callBack = answer;
        view.Offer(times);
        if (times != 1)
        {
            CollectInfoEvent.SendEvent(EventType.AD_ManyTimeAward_Show, "state", "show");
        }
    }

    void Multiply(int times, ADSpot spot)
    {
        // Before closing: a dialog that went without an ad would take its prize with it.
        if (!pendingAds.Add(times))
        {
            return;
        }
        var answer = CloseForAnswer();
        CollectInfoEvent.SendEvent(EventType.AD_ManyTimeAward_Click, "state", "click");
        AdManager.Instance.ShowAD(spot, watched =>
        {
            pendingAds.Remove(times);
            answer(watched);
            CollectInfoEvent.SendEvent(EventType.AD_ManyTimeAward_Finish, "state", "finish");
        });
    }

    /// <summary>The answer belongs to this showing, even if the dialog has shown another prize by the time it is given.</summary>
    Action<bool> CloseForAnswer()
    {
        base.OnCloseClick();
        var opener = callBack;
        callBack = null;
        return success =>
        {
            opener?.Invoke(success);
            CashTurnTablePanel.Instance.Refresh();
        };
    }
}

/// <summary>The buttons and hints of a result dialog, of which the multiplier picks one each.</summary>
public sealed class CashResultView
{
    public required PrizeEntrance entrance;

    // Take it, double it and triple it.
    public required Node btn1, btn2, btn3;

    // What is said beside each of them: draw again, watch for the double, watch for the triple.
    public required Node drawTipsImg, adTipsImg, adTips3Img;

    Node[] Buttons => [btn1, btn2, btn3];

    Node[] Hints => [drawTipsImg, adTipsImg, adTips3Img];

    public void Offer(int times)
    {
        foreach (var (i, (button, hint)) in Buttons.Zip(Hints).Index())
        {
            button.SetActive(times == i + 1);
            hint.SetActive(times == i + 1);
        }
    }

    public void Enter() => entrance.Play(Array.Find(Buttons, button => button.IsActive));
}
