namespace Korvanta.Game;

/// <summary>A strip over the showcase. A drag across its whole width turns the hero or the plane once round.</summary>
public sealed class UIDrag : Component, IDragHandler
{
    public bool isRole = true;
    public bool isPlane;

    float lastX;

    public void OnPointerDown(Touch touch) => lastX = touch.Position.X;

    public void OnDrag(Touch touch)
    {
        var angle = (lastX - touch.Position.X) / this.RectNode.Width * 360;
        lastX = touch.Position.X;
        if (isRole)
        {
            CharacterShowManager.Instance.rotateCharacterAction?.Invoke(angle);
        }
        if (isPlane)
        {
            CharacterShowManager.Instance.rotatePlaneAction?.Invoke(angle);
        }
    }
}
