namespace Korvanta.Engine;

/// <summary>
/// Takes input as it happens and deals it out to frames. The finger changes its phase at most once a frame, so even a
/// tap that came and went between two frames is seen to begin and then to end.
/// </summary>
public sealed class InputQueue
{
    const float KeySwipeLength = 480;

    readonly Queue<Touch> touches = new();
    readonly Queue<(string Text, Key? Key)> strokes = new();
    Vector2? finger;
    Key? keyDown;

    /// <summary>Whether everything fed so far has been dealt out.</summary>
    public bool IsEmpty => touches.Count == 0 && strokes.Count == 0;

    /// <summary>Where on the screen text is being entered, or null. The window turns its input method on and off by it.</summary>
    public Rect? TextEntryArea { get; internal set; }

    internal Touch? Touch { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal string Composition { get; private set; } = "";

    public void TouchDown(Vector2 position)
    {
        CancelTouch();
        finger = position;
        touches.Enqueue(new(TouchPhase.Began, position));
    }

    /// <summary>Ignored while the finger is up, so a mouse may report every motion.</summary>
    public void TouchMove(Vector2 position)
    {
        if (finger is not null)
        {
            finger = position;
            touches.Enqueue(new(TouchPhase.Moved, position));
        }
    }

    public void TouchUp() => Lift(TouchPhase.Ended);

    /// <summary>Takes the finger away without clicking what is under it, as when the window loses the focus.</summary>
    public void CancelTouch() => Lift(TouchPhase.Canceled);

    /// <summary>A whole swipe in three frames that presses no control. Ignored while a real finger is down.</summary>
    public void KeySwipe(SwipeDirection direction)
    {
        if (finger is not null)
        {
            return;
        }
        var start = Screen.Size / 2;
        var end = start + KeySwipeLength * direction.ToVector();
        touches.Enqueue(new(TouchPhase.Began, start) { IsFromKey = true });
        touches.Enqueue(new(TouchPhase.Moved, end) { IsFromKey = true });
        touches.Enqueue(new(TouchPhase.Ended, end) { IsFromKey = true });
    }

    public void Press(Key key) => strokes.Enqueue(("", key));

    public void Type(string text)
    {
        Composition = "";
        strokes.Enqueue((text, null));
    }

    /// <summary>Replaces what the input method is composing; empty when it has stopped.</summary>
    public void Compose(string text) => Composition = text;

    internal bool WentDown(Key key) => keyDown == key;

    internal void BeginFrame()
    {
        Touch = NextTouch();
        (TypedText, keyDown) = ("", null);
        // A key ends the frame's share, which keeps a backspace in its place among the characters.
        while (keyDown is null && strokes.TryDequeue(out var stroke))
        {
            TypedText += stroke.Text;
            keyDown = stroke.Key;
        }
    }

    void Lift(TouchPhase phase)
    {
        if (finger is { } position)
        {
            touches.Enqueue(new(phase, position));
            finger = null;
        }
    }

    Touch? NextTouch()
    {
        var held = Touch is { IsDown: true } ? Touch : null;
        if (!touches.TryDequeue(out var next))
        {
            return held is { } resting ? resting with { Phase = TouchPhase.Stationary, Delta = default } : null;
        }
        while (next.Phase == TouchPhase.Moved && touches.TryPeek(out var later) && later.Phase == TouchPhase.Moved)
        {
            next = touches.Dequeue();
        }
        return next with { Delta = next.Position - (held?.Position ?? next.Position) };
    }
}
