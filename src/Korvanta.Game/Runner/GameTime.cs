/*
 * Turns each real frame into run time: GameController.Update calls OnUpdate before it steps
 * anything else, then hands the resulting DeltaTime to the rest. Pausing sets the scale to 0, and
 * OnUpdate raises it again afterwards.
 */
namespace Korvanta.Game;

/// <summary>The run's own clock. A time scale below 1 eases back up by itself, which is the gentle start after a pause.</summary>
public sealed class GameTime : SingletonBase<GameTime>
{
    const float LongestFrame = 0.1f;
    const float AlmostFullSpeed = 0.99f;

    public event Action<float>? PlayerTimeScaleChangeEvent;
    public event Action<float>? ItemTimeScaleChangeEvent;

    public float DeltaTime { get; set; }
    public float RunTime { get; set; }

    public float TimeScale
    {
        get;
        set
        {
            field = value;
            PlayerTimeScaleChangeEvent?.Invoke(value);
            ItemTimeScaleChangeEvent?.Invoke(value);
        }
    } = 1;

    public void OnUpdate(float deltaTime)
    {
        if (GameData.Instance.IsPause)
        {
            DeltaTime = 0;
            return;
        }
        var frameTime = Math.Min(deltaTime, LongestFrame);
        // Uses the scale from before the easing, so the first frame after a pause still moves
        // nothing.
        DeltaTime = frameTime * TimeScale;
        if (TimeScale < 1)
        {
            // At scale 0.5 a frame of 0.02 gives 0.51. From 0.99 it snaps to 1, which the lerp
            // alone would only approach.
            TimeScale = TimeScale < AlmostFullSpeed ? Maths.Lerp(TimeScale, 1, frameTime) : 1;
        }
        RunTime += DeltaTime;
    }

    public void SetItemAnimSpeed(float speed) => ItemTimeScaleChangeEvent?.Invoke(speed);
}
