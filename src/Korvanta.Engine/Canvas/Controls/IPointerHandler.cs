namespace Korvanta.Engine;

/// <summary>A component that makes its node's rectangle, and whatever blocks input below it, answer to the finger.</summary>
public interface IPointerHandler
{
    /// <summary>While false, it is as if the component were not there.</summary>
    bool TakesPointer => true;

    void OnPointerDown(Touch touch) { }

    /// <summary>Follows every press, also when the finger has left or a drag has taken it over.</summary>
    void OnPointerUp(Touch touch) { }

    /// <summary>The finger lifted where it could have pressed this again.</summary>
    void OnClick() { }
}

/// <summary>A handler that also follows the finger. It takes over a press on a control below it that starts to move.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnDragStart(Touch touch) { }

    void OnDrag(Touch touch);

    void OnDragEnd(Touch touch) { }
}
