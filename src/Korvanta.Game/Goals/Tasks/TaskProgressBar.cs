namespace Korvanta.Game;

/// <summary>The bar that runs behind the strip. It has a head start, so that it reaches the first task at no progress.</summary>
public sealed class TaskProgressBar : ProgressBar
{
    public float deltaLength = 150;

    public override void SetProgress(float value)
    {
        base.SetProgress(value);
        progressRect.Size += deltaLength * (Horizontal ? Vector2.UnitX : Vector2.UnitY);
    }
}
