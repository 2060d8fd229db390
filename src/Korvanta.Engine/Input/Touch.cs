namespace Korvanta.Engine;

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>
/// The finger in one frame. <paramref name="Position"/> is on the <see cref="Screen"/>; the delta is since the last frame.
/// </summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    /// <summary>Part of a swipe made with a key. Whoever polls sees a real gesture, but it presses no control.</summary>
    public bool IsFromKey { get; init; }

    /// <summary>Whether the finger is still on the screen at the end of this frame.</summary>
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}

public enum Key { Escape, Enter, Backspace }
