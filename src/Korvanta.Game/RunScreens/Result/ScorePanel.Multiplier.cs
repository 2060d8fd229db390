namespace Korvanta.Game;

// The offer to multiply the run's energy by wherever the player stops the pointer.
public sealed partial class ScorePanel
{
    const int FlyingCoins = 8;

    public required MultiplierPointer multiplePoint;
    public required CanvasGroup multiplePropgress;
    public required CanvasGroup multRewardBtn;

    /// <summary>The run's energy, and what it has come to with the ad.</summary>
    int curGetEnery, energyWon;

    /// <summary>An ad is pending.</summary>
    bool isClickMult;

    /// <summary>What the button promises before the pointer moves.</summary>
    public static int GetMultRewardTimes(int enery) => enery switch { < 300 => 5, <= 500 => 3, _ => 2 };

    /// <summary>After a failed ad the pointer stays where it was stopped.</summary>
    public void OnMultBtnClick()
    {
        if (isClickMult)
        {
            return;
        }
        isClickMult = true;
        multiplePoint.Stop();
        var (energy, extraRewardMultiple) = (curGetEnery, multiplePoint.Read());
        CollectInfoEvent.SendEvent(EventType.AD_MultipleAward, "Count", extraRewardMultiple);
        AdReward.Watch(ADSpot.jiesuan_db_01, () => Multiply(energy, extraRewardMultiple), onFailed: () => isClickMult = false);
    }

    public void PlayFlyItemAnim(PropType proType, Vector3 start, Vector3 end, int count) =>
        FlyItem.Launch(proType, start, end, count, Node.Parent);

    void StageMultiplier(Sequence stage, float start)
    {
        isClickMult = false;
        multRewardBtn.Node.SetActive(true);
        multRewardBtn.Alpha = multiplePropgress.Alpha = 0;
        stage.Insert(start, multRewardBtn.TweenFade(1, 0.3f)).Insert(start, multiplePropgress.TweenFade(1, 0.3f));
        multiplePoint.Start(lure: GetMultRewardTimes(curGetEnery));
    }

    void Multiply(int energy, int multiple)
    {
        (isClickMult, energyWon) = (false, energy * multiple);
        CollectInfoEvent.SendEvent(EventType.AD_MultipleAward_Finish, "Count", multiple);
        PlayFlyItemAnim(PropType.Energy, multRewardBtn.Node.Position, energyText.Node.Position, FlyingCoins);
        Count(energyText, energy, () => energyWon).WithDelay(0.3f).WithId(this);
        Profile.AddPropNum(PropType.Energy, energyWon - energy);
        Profile.SaveData();
        multRewardBtn.Node.SetActive(false);
    }
}
