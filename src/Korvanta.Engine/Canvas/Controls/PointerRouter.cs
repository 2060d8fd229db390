/*
 * Follows one finger from press to lift. Route passes on touches that don't come from a key, and
 * Follow picks Press, Drag or Lift by phase. Press remembers the control hit and the nearest drag
 * handler, which may be the same component; Drag and Lift rely on that state.
 */
namespace Korvanta.Engine;

/// <summary>Turns the finger into presses, clicks and drags on the canvas.</summary>
sealed class PointerRouter
{
    /// <summary>How far a finger may wander and still be tapping.</summary>
    const float DragThreshold = 24;

    IPointerHandler? pressed;
    IDragHandler? dragged;
    bool isDragging;
    Vector2 pressedAt;

    public void Route(Touch? touch)
    {
        if (touch is { IsFromKey: false } finger)
        {
            Guard.Run((Router: this, Finger: finger), static call => call.Router.Follow(call.Finger));
        }
    }

    static bool IsLive(IPointerHandler? handler) => handler is Component { IsActiveAndEnabled: true };

    void Follow(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Press(touch);
                break;
            case TouchPhase.Moved when IsLive(dragged):
                Drag(dragged!, touch);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                Lift(touch);
                break;
        }
    }

    void Press(Touch touch)
    {
        var hit = HitTest.NodeAt(touch.Position);
        pressed = HitTest.HandlerFor<IPointerHandler>(hit);
        dragged = HitTest.HandlerFor<IDragHandler>(hit);
        (isDragging, pressedAt) = (false, touch.Position);
        pressed?.OnPointerDown(touch);
    }

    void Drag(IDragHandler handler, Touch touch)
    {
        // Pressed at (100, 100), a finger at (118, 100) has moved 18 and may still tap; at (124,
        // 100) it has moved 24 and the drag starts. It stays a drag even if the finger returns.
        if (!isDragging && Vector2.Distance(touch.Position, pressedAt) >= DragThreshold)
        {
            isDragging = true;
            // Another control gets its OnPointerUp now; a drag handler that was itself pressed
            // gets it on lifting.
            if (pressed != handler)
            {
                Release(touch);
            }
            handler.OnDragStart(touch);
        }
        if (isDragging)
        {
            handler.OnDrag(touch);
        }
    }

    void Lift(Touch touch)
    {
        var mayClick = touch.Phase == TouchPhase.Ended && !isDragging;
        // Worked out before Release, which clears pressed. Without a drag handler isDragging stays
        // false, so a finger may wander far, return and still click.
        var clicked = mayClick && pressed == HitTest.HandlerFor<IPointerHandler>(HitTest.NodeAt(touch.Position)) ? pressed : null;
        Release(touch);
        if (isDragging && IsLive(dragged))
        {
            dragged!.OnDragEnd(touch);
        }
        (dragged, isDragging) = (null, false);
        clicked?.OnClick();
    }

    void Release(Touch touch)
    {
        // Clearing pressed makes a second Release do nothing, as when the finger lifts after a
        // drag took over.
        var released = pressed;
        pressed = null;
        released?.OnPointerUp(touch);
    }
}
