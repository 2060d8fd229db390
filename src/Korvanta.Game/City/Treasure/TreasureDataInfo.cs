namespace Korvanta.Game;

public enum TreasureState
{
    None,

    /// <summary>Empty, and offering a common box.</summary>
    Buy,

    /// <summary>Waiting, and its countdown may be started.</summary>
    UnLock,

    /// <summary>Waiting for other countdowns to end.</summary>
    Lock,
    RemianingTime,

    /// <summary>Ready to be collected.</summary>
    Get,
}

/// <summary>One slot of the box bar.</summary>
public sealed class TreasureDataInfo
{
    public int index;

    /// <summary>A <see cref="TreasureType"/>, which stays when the box is collected; 0 if the slot never held one.</summary>
    public int itemId;
    public TreasureState state;

    /// <summary>When the running countdown started.</summary>
    public DateTime remainingTime;

    /// <summary>The countdown ran out by itself.</summary>
    public bool natureUnlock;

    /// <summary>The seconds left, as of the last <see cref="UpdateTimeLeft"/>.</summary>
    public float totalRemainingTime;

    // Which of starting, buying and opening early is paid with an ad.
    public bool unlockAd;
    public bool buyAd;
    public bool getAd;

    public bool IsFree => state is TreasureState.None or TreasureState.Buy;

    public TreasureSettingStruct Setting =>
        TreasureSetting.Instance.GetTreasureSetting(itemId) ?? throw new InvalidOperationException($"Slot {index} has never held a box.");

    public void Init() => unlockAd = buyAd = getAd = natureUnlock = false;

    /// <summary>Reads the countdown off the wall clock. Only a running one has time left.</summary>
    public float UpdateTimeLeft() => totalRemainingTime = state == TreasureState.RemianingTime
        ? (float)Math.Max(Setting.remainingTime - (Time.Now - remainingTime).TotalSeconds, 0)
        : 0;

    public string GetCountDownTimeStr() => Util.TimeFormatString((int)totalRemainingTime);
}
