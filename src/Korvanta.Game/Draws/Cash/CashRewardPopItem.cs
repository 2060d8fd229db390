namespace Korvanta.Game;

/// <summary>Pieces just won, sinking from the middle of the screen towards the collection.</summary>
public sealed class CashRewardPopItem : Component
{
    const float EndHeight = -900;

    /// <summary>The part that moves and fades.</summary>
    public required CanvasGroup group;
    public required Image iconImg;
    public required Label countTxt;

    float delay;

    public void InitData(PropType kind, int count, float delay)
    {
        this.delay = delay;
        iconImg.ShowNative(CashTurnTableSetting.Instance.GetCurLoopCashReward(kind).iconName);
        countTxt.SetNumber(count);
    }

    protected override void OnCreate() => group.Alpha = 0;

    protected override void OnStart()
    {
        group.TweenFade(1, 0.1f).WithDelay(delay);
        group.TweenFade(0, 3).WithDelay(delay + 0.7f);
        group.Node.TweenLocalMoveY(EndHeight, 1.1f).WithDelay(delay).OnComplete(Node.Destroy);
    }
}
