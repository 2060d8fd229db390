namespace Korvanta.Engine;

/// <summary>A value from 0 to 1, shown by how far <see cref="Fill"/> reaches across its parent.</summary>
public sealed class Slider : Component, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>Stretched over the track; its right anchor follows the value.</summary>
    public required RectNode Fill { get; init => (field = value).AnchorMax = new(Value, 1); }

    /// <summary>Off for a bar that only shows progress.</summary>
    public bool Interactable { get; set; }

    public float Value
    {
        get;
        set
        {
            var clamped = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (field != clamped)
            {
                field = clamped;
                Fill.AnchorMax = new(clamped, 1);
                Changed?.Invoke(clamped);
            }
        }
    }

    public bool TakesPointer => Interactable;

    public void OnPointerDown(Touch touch) => OnDrag(touch);

    public void OnDrag(Touch touch)
    {
        if (Fill.Parent is RectNode track && track.FromCanvas(Screen.ToCanvas(touch.Position).XY) is { } point)
        {
            Value = Maths.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, point.X);
        }
    }
}
