namespace Korvanta.Game;

/// <summary>The city page's swipe area: up goes back one city, down goes on to the next.</summary>
public sealed class CityDrag : Component, IPointerHandler
{
    const float ShortestSwipe = 5;

    bool isDrag;
    Vector2 startPoint;

    public void OnPointerDown(Touch touch)
    {
        if (!isDrag)
        {
            (isDrag, startPoint) = (true, touch.Position);
        }
    }

    public void OnPointerUp(Touch touch)
    {
        var rise = isDrag ? touch.Position.Y - startPoint.Y : 0;
        isDrag = false;
        if (rise >= ShortestSwipe)
        {
            CityController.Instance.MoveToPre(drag: true);
        }
        else if (rise <= -ShortestSwipe)
        {
            CityController.Instance.MoveToNext(drag: true);
        }
    }

    protected override void OnDisable() => isDrag = false;
}
