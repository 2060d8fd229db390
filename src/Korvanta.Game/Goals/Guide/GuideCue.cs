namespace Korvanta.Game;

/// <summary>What one step of the tutorial puts on the screen.</summary>
public sealed record GuideCue
{
    /// <summary>The running number that it takes, for a step at which a chapter can be entered after a restart.</summary>
    public int? Number { get; init; }
    public bool Dims { get; init; } = true;

    /// <summary>Where on the canvas the thing lies that it points out. Asked in every frame, as pages slide and dialogs pop.</summary>
    public Func<Rect>? Target { get; init; }
    public FingerStroke? Finger { get; init; }

    /// <summary>The few words over a gesture.</summary>
    public string? Caption { get; init; }
    public string? Tip { get; init; }
    public float TipY { get; init; }

    /// <summary>How far above the tip's place its card is drawn, for what lies behind it in this step.</summary>
    public float CardLift { get; init; }
}

/// <summary>From the middle of the step's target or, without one, of the screen; the angle in degrees.</summary>
public readonly record struct FingerStroke(Vector2 Start, Vector2 End, float Angle = 0)
{
    /// <summary>The same stroke, from a point that far off the middle.</summary>
    public FingerStroke From(float x, float y) => new(Start + new Vector2(x, y), End + new Vector2(x, y), Angle);
}
