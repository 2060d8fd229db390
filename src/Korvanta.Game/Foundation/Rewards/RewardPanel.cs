namespace Korvanta.Game;

/// <summary>
/// Shows what the player has just received. The caller grants that, fills the dialog and opens it; the dialog grants only
/// the bonus of an ad that it offered.
/// </summary>
public sealed class RewardPanel : BasePanel<RewardPanel>
{
    public required List<RewardItem> rewardList;
    public required Node closeBtn;

    /// <summary>The offer to multiply the reward.</summary>
    public required Node extraRewardPart;
    public required MultiplierPointer multiplePoint;
    public required Node extraRewardCloseBtn;

    /// <summary>The offer to get what is shown for an ad.</summary>
    public required Node adRewardPart;

    /// <summary>How often a reward kept back from a run looks for the home screen.</summary>
    const float HomePollSeconds = 0.3f;

    readonly Queue<RewardQueue> rewardQuenes = new();

    /// <summary>The rewards on show, which an ad's bonus is counted from.</summary>
    readonly List<RewardQueue> rewardInfoList = [];
    ADSpot extraRewardSpot;
    bool showExtraReward;
    bool showAdReward;
    int extraRewardMultiple;

    /// <summary>What the next showing offers, asked for before it opens.</summary>
    (bool extra, ADSpot spot, bool ad) nextOffers;

    /// <summary>
    /// Fills the dialog with rewards that have been granted, and opens it. A late ad's answer can pay while the dialog is open
    /// for something else: then it opens again for these once that showing has closed, with nothing of its offers. So too
    /// while it is closing, which would drop the request.
    /// </summary>
    public void Present(IReadOnlyList<PropType> kinds, IReadOnlyList<int> counts, Action? hideAction = null)
    {
        if (isClosing || UIManager.Instance.OpenPanels.Contains(this))
        {
            // Any offer asked for goes with these, not with the showing that they wait for.
            var (later, amounts, offers, shown) = (kinds.ToArray(), counts.ToArray(), nextOffers, HideAction);
            nextOffers = default;

            // The dialog is put away only after its hide action has run.
            void PresentLater() => CallAfter(0, () =>
            {
                nextOffers = offers;
                Present(later, amounts, hideAction);
            });
            if (isClosing)
            {
                PresentLater();
            }
            else
            {
                HideAction = () =>
                {
                    shown?.Invoke();
                    PresentLater();
                };
            }
            return;
        }
        InitData(kinds, counts);
        UIManager.Instance.ShowPanel(panelType, hideAction);
    }

    public void Present(PropType kind, int count, Action? hideAction = null) => Present([kind], [count], hideAction);

    /// <summary>
    /// As <see cref="Present(PropType, int, Action?)"/>, but not over a run that goes on, nor as one sets off: then it waits
    /// for the home screen. A dialog that has paused the run may have it.
    /// </summary>
    public void PresentAtHome(PropType kind, int count, Action? hideAction)
    {
        if (!GameData.Instance.IsRunning || UIManager.Instance.TopPanel?.panelType is not (PanelType.HomePanel or PanelType.GameUIPanel))
        {
            Present(kind, count, hideAction);
            return;
        }
        Action? poll = null;
        poll = () =>
        {
            if (!GameData.Instance.IsRunning && HomePanel.IsIdle)
            {
                CancelCall(poll!);
                Present(kind, count, hideAction);
            }
        };
        CallEvery(HomePollSeconds, HomePollSeconds, poll);
    }

    public void PresentOneEach(PropType[] kinds, Action? hideAction = null) => Present(kinds, Array.ConvertAll(kinds, _ => 1), hideAction);

    public void InitData(int kind, int count) => InitData([kind], [count]);

    public void InitData(PropType kind, int count) => InitData((int)kind, count);

    public void InitData(IReadOnlyList<PropType> kinds, IReadOnlyList<int> counts) =>
        InitData([.. kinds.Select(kind => (int)kind)], counts);

    /// <summary>Rewards for which there is no cell are neither shown nor counted for a bonus.</summary>
    public void InitData(IReadOnlyList<int> kinds, IReadOnlyList<int> counts)
    {
        rewardList.ShowFirst(kinds.Count);
        foreach (var (cell, kind, count) in rewardList.Zip(kinds, counts))
        {
            cell.Init(kind, count);
            rewardInfoList.Add(new(kind, count));
        }
    }

    /// <summary>Shows something that is no kind of reward, so that no ad can add to it.</summary>
    public void Init(string iconName, string bgName, string name, int count)
    {
        rewardList.ShowFirst(1);
        rewardList[0].Init(iconName, bgName, name, count);
    }

    /// <summary>The next showing offers the multiplier.</summary>
    public void ShowExtraReward(ADSpot adSpot) => nextOffers = nextOffers with { extra = true, spot = adSpot };

    /// <summary>The next showing offers its reward for an ad, so the caller has not granted it.</summary>
    public void ShowAdRewardPart() => nextOffers = nextOffers with { ad = true };

    /// <summary>Has another granted reward shown when the present one is closed.</summary>
    public void AddQueueReward(RewardQueue reward) => rewardQuenes.Enqueue(reward);

    public override void Show()
    {
        base.Show();
        ((showExtraReward, extraRewardSpot, showAdReward), nextOffers) = (nextOffers, default);
        AudioManager.Instance.PlaySound(SoundName.Reward);
        extraRewardPart.SetActive(showExtraReward);
        adRewardPart.SetActive(showAdReward && !showExtraReward);
        closeBtn.SetActive(!showAdReward && !showExtraReward);
        if (showExtraReward)
        {
            multiplePoint.Start();
            extraRewardCloseBtn.LocalScale = new(0.01f);
            extraRewardCloseBtn.TweenScale(1, 0.3f);
        }
    }

    public override void Hide()
    {
        base.Hide();
        multiplePoint.Stop();
        showExtraReward = showAdReward = false;
        rewardInfoList.Clear();
    }

    public void CloseOnClick()
    {
        if (IsAnimating)
        {
            return;
        }
        if (showExtraReward)
        {
            AdManager.Instance.ShowAD(ADSpot.chengjiu_01);
        }
        Click();
        ShowNextOrClose();
    }

    public void BGCloseOnclick()
    {
        if (!showExtraReward && !showAdReward)
        {
            CloseOnClick();
        }
    }

    public void ExtraRewardBtnClick()
    {
        Click();
        multiplePoint.Stop();
        extraRewardMultiple = multiplePoint.Read();
        WatchAd(extraRewardSpot, () => ADCallback(success: true));
    }

    public void ADCallback(bool success)
    {
        if (success)
        {
            GrantAgain(extraRewardMultiple - 1);
        }
    }

    public void ADRewardBtnClick()
    {
        Click();
        WatchAd(ADSpot.popup_getitem_20, () => GrantAgain(times: 1));
    }

    void GrantAgain(int times)
    {
        rewardInfoList.ForEach(reward => PlayerData.Instance.AddPropNum(reward.Kind, reward.propCountArr * times));
        ShowNextOrClose();
    }

    void ShowNextOrClose()
    {
        rewardInfoList.Clear();
        if (rewardQuenes.TryDequeue(out var next))
        {
            InitData(next.propTypeArr, next.propCountArr);
        }
        else
        {
            OnCloseClick();
        }
    }
}
