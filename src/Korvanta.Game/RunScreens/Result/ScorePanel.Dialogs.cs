namespace Korvanta.Game;

// What opens over the result, in this order: a new tier, a new box, the cash event. Input is off until the first of them.
public sealed partial class ScorePanel
{
    const float NewTierDelay = 2.2f;
    const float CashEventDelay = 2;
    const float TutorialDelay = 3;

    /// <summary>This result celebrates a new tier, whose dialog then leads on to the box's.</summary>
    bool isNewDan;

    public static bool IsNewDan()
    {
        var (score, best) = (Run.RoundedScore, Profile.ScoreRecord);
        return score > best && DanData.Instance.GetDanIndex(score) != DanData.Instance.GetDanIndex(best);
    }

    public static void FirstEnterScorePanel() => Teach(GuideStep.FirstEnterScorePanel);

    public static void SecondEnterScorePanel() => Teach(GuideStep.SecondEnterScorePanel);

    public static void ShowCashTurnTablePanel() => PostAdGate.AtRunEnd();

    public static void HandleCashTurnTable()
    {
        UIManager.Instance.SetGraphicRaycasterState(true);
        ShowCashTurnTablePanel();
    }

    static void Teach(GuideStep step)
    {
        GuidePanel.Instance.Show(step);
        UIManager.Instance.SetGraphicRaycasterState(true);
    }

    static void ShowNewBox() => UIManager.Instance.ShowPanel(PanelType.NewTreasurePanel, ShowCashTurnTablePanel);

    void PlanDialogs(BoxAward boxes)
    {
        // A box that was thrown away for want of a slot is not announced.
        var hasBox = boxes.Earned > boxes.Lost;
        if (isNewDan)
        {
            Action afterwards = hasBox ? ShowNewBox : ShowCashTurnTablePanel;
            LockUntil(NewTierDelay, () => UIManager.Instance.ShowPanel(PanelType.NewDanPanel, afterwards));
        }
        else if (!Guide.IsMainPageStart && !hasBox)
        {
            LockUntil(CashEventDelay, HandleCashTurnTable);
        }
        else if (Guide.IsMainPageStart && !Guide.IsFirstEnterGame)
        {
            // A new box's dialog leads on to the tutorial's step by itself.
            UIManager.Instance.SetGraphicRaycasterState(false);
            if (boxes.Hits < tempAddBoxHitNum || allBoxesLost)
            {
                CallAfter(TutorialDelay, SecondEnterScorePanel);
            }
        }
    }

    void LockUntil(float seconds, Action next)
    {
        UIManager.Instance.SetGraphicRaycasterState(false);
        CallAfter(seconds, next);
    }

    void OnBarFilled(int monsterHit)
    {
        if (monsterHit >= tempAddBoxHitNum && !allBoxesLost && !isNewDan)
        {
            ShowNewBox();
        }
    }
}
