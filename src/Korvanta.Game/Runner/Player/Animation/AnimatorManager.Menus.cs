/*
 * Fires the triggers that put a hero model into its menu and cinematic poses. Idle and Win first
 * clear the running, dead and falling flags through GetUp, while the others only set a trigger.
 * Show also picks a blend and stores a callback, which EnterShowStateCallBack calls once when the
 * clip reaches its pose.
 */
namespace Korvanta.Game;

// The poses of the home screen, the dialogs and the rebuild cinematic.
public sealed partial class AnimatorManager
{
    /// <summary>The show index that stands for shows 1 and 0 in turn.</summary>
    const int AlternatingShow = 3;

    int loopIndex;
    int showindexTemp;
    EnterShowCallBackHandler? EnterShowCallBack;

    public delegate void EnterShowCallBackHandler(int showIndex);

    public void Idle()
    {
        GetUp(running: false);
        anim.SetTrigger("idleTrigger");
    }

    public void Win()
    {
        GetUp(running: false);
        anim.SetTrigger("WinTrigger");
    }

    public void Show(int showIndex, EnterShowCallBackHandler? callback = null)
    {
        // loopIndex starts at 0, so the first alternating show plays 1, the second 0, the third 1
        // again. Any other index is used as it is and leaves the alternation alone.
        showindexTemp = showIndex == AlternatingShow ? loopIndex = 1 - loopIndex : showIndex;
        // A show without a callback keeps one that is still waiting, which then receives the newer
        // index.
        EnterShowCallBack = callback ?? EnterShowCallBack;
        anim.SetFloat("ShowBlend", showindexTemp);
        anim.SetTrigger("ShowTrigger");
    }

    /// <summary>For a show clip to call when it reaches its pose.</summary>
    public void EnterShowStateCallBack()
    {
        EnterShowCallBack?.Invoke(showindexTemp);
        EnterShowCallBack = null;
    }

    public void FlyShow() => anim.SetTrigger("FlyShowTrigger");

    public void PreUpgrade() => anim.SetTrigger("PreUpgradeTrigger");

    public void Upgrade() => anim.SetTrigger("UpgradeTrigger");

    public void EndUpgrade() => anim.SetTrigger("EndUpgradeTrigger");

    public void Select() => anim.SetTrigger("selectTrigger");

    public void Replace() => anim.SetTrigger("ReplaceTrigger");

    public void Turn() => anim.SetTrigger("TurnTrigger");

    public void Enter() => anim.SetTrigger("EnterTrigger");

    public void Change() => anim.SetTrigger("ChangeTrigger");

    public void uiShop() => anim.SetTrigger("uiShopTrigger");

    public void uiTask() => anim.SetTrigger("uiTaskTrigger");

    public void uiReborn() => anim.SetTrigger("uiRebornTrigger");
}
