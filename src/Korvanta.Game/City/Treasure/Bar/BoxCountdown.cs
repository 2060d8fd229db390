namespace Korvanta.Game;

/// <summary>Keeps the label on its node showing the time that a running box has left.</summary>
public sealed class BoxCountdown : Component
{
    int shownSeconds = -1;

    public TreasureDataInfo? Slot { get; set; }

    protected override void LateUpdate()
    {
        if (Slot is { state: TreasureState.RemianingTime } && (int)Slot.UpdateTimeLeft() is var seconds && seconds != shownSeconds)
        {
            shownSeconds = seconds;
            Node.Require<Label>().Text = Slot.GetCountDownTimeStr();
        }
    }
}
