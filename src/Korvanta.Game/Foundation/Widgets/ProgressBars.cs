namespace Korvanta.Game;

/// <summary>Shows a share by the length of a sliced bar.</summary>
public class ProgressBar : Component
{
    /// <summary>Any shorter and the bar's round ends would meet.</summary>
    const float ShortestBar = 38;

    public required RectNode progressRect;
    public float length = 100;
    public bool Horizontal = true;
    public bool Vertical;

    float percent;

    public float GetCurProgress() => percent;

    public virtual void SetProgress(float value)
    {
        percent = Maths.Clamp01(value);
        if (Horizontal)
        {
            progressRect.Width = percent > 0 ? Math.Max(ShortestBar, percent * length) : 0;
        }
        else if (Vertical)
        {
            progressRect.Height = percent * length;
        }
    }
}

/// <summary>Shows a share by the width of a mask. The share is not clamped.</summary>
public sealed class MaskProgressBar : Component
{
    public const float Height = 42;

    public required RectNode progressRect;
    public float length = 100;

    public void SetProgress(float percent) => progressRect.Size = new(length * percent, Height);
}

/// <summary>Shows a share by how much of an image is uncovered.</summary>
public sealed class ImageFillAmount : Component
{
    public required Image image;

    public void SetFillAmount(float value) => image.FillAmount = value;
}
