namespace Korvanta.Engine;

public class Button : Component, IPointerHandler
{
    public event Action? Clicked;

    /// <summary>While off it is grey and swallows touches.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is drawn a little smaller, lower and darker under the finger.</summary>
    public bool Sinks { get; set; }
    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(Touch touch) => IsPressed = Interactable;

    public virtual void OnPointerUp(Touch touch) => IsPressed = false;

    public virtual void OnClick()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }
}
