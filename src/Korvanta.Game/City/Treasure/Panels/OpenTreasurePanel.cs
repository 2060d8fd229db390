/*
 * Present stores the box and its rewards and then has the panel shown, where Show loads the 3D
 * box, starts its animation and schedules the first reward. Each accepted click reveals another
 * reward; after the last one, RewardPanel gets the whole list and closes this panel through its
 * callback. Show turns the fog off and pauses a run in progress, and Hide reverses both.
 */
namespace Korvanta.Game;

/// <summary>Bursts a box open and shows its rewards, which have been granted already, one at a time.</summary>
public sealed partial class OpenTreasurePanel : BasePanel<OpenTreasurePanel>
{
    /// <summary>
    /// Falls just after the box bursts, at 2.6 seconds, so the first card rises from an open box.
    /// </summary>
    const float FirstRewardDelay = 3;

    public required ShowUIModel showUIModel;
    public required CanvasGroup BtnContinue;

    int treasureId = (int)TreasureType.CommonBox;
    bool natureUnlock;
    PropType[] propTypes = [];
    int[] awardCounts = [];
    int revealed;
    bool canContinue = true;
    TreasureController? treasureCtrl;

    public void Present(int treasureId, TreasureRoll roll, bool natureUnlock)
    {
        InitData(treasureId, roll.Kinds, roll.Counts, natureUnlock);
        UIManager.Instance.ShowPanel(panelType);
    }

    /// <summary>
    /// Both sequences are copied into arrays. They must be equally long, since a reward's kind and
    /// count are read at the same index. Call this before the panel is shown.
    /// </summary>
    public void InitData(int treasureId, IEnumerable<PropType> propTypes, IEnumerable<int> awardCounts, bool natureUnlock) =>
        (this.treasureId, this.propTypes, this.awardCounts, this.natureUnlock) =
            (treasureId, [.. propTypes], [.. awardCounts], natureUnlock);

    public override void Init()
    {
        base.Init();
        (itemGoData, nameData) = (new(itemGo), new(itemNameCg));
    }

    public override void Show()
    {
        base.Show();
        showUIModel.LoadTreasure(treasureId);
        treasureCtrl = showUIModel.modelGO?.Get<TreasureController>();
        treasureCtrl?.SetShadowState(true);
        treasureCtrl?.ShowTreasureAnim();
        progressBar.SetProgress(0);
        revealed = 0;
        ShowAwardTween(FirstRewardDelay);
        Atmosphere.Current.Fog = false;
        // A box can be opened in the middle of a run or outside one. Hide makes the same test, so
        // only a run gets resumed.
        if (GameData.Instance.IsRunning)
        {
            GameController.Instance.Pause();
        }
    }

    public override void Resume()
    {
        if (natureUnlock)
        {
            AdManager.Instance.ShowAD(ADSpot.main_sjjs_09);
        }
    }

    public override void Hide()
    {
        base.Hide();
        showUIModel.UnLoadTreasure();
        if (PlayerGuideData.Instance.IsCityPageUpgrade)
        {
            GuidePanel.Instance.Show(GuideStep.EnterCityPage);
        }
        Atmosphere.Current.Fog = true;
        if (GameData.Instance.IsRunning)
        {
            GameController.Instance.Resume();
        }
    }

    public void OnContinueCLick()
    {
        if (!canContinue)
        {
            return;
        }
        // Shuts out further clicks until the next reveal has brought the button back. After the
        // last reward nothing sets it again, so RewardPanel is presented once.
        canContinue = false;
        if (revealed < propTypes.Length)
        {
            treasureCtrl?.ReplayBaoDian();
            ShowAwardTween(0);
        }
        else if (propTypes.Length == 0)
        {
            OnCloseClick();
        }
        else
        {
            RewardPanel.Instance.Present(propTypes, awardCounts, OnCloseClick);
        }
    }
}
