namespace Korvanta.Game;

/// <summary>The tutorial's finger, which makes the same stroke over and over.</summary>
public sealed class FingerAnimation : Component
{
    Vector3 startPos;
    Vector3 endPos;
    float animTime;
    float delayTime;

    public void InitInfo(Vector3 _startPos, Vector3 _endPos, float _animTime, Vector3 angle, float _delayTime)
    {
        (startPos, endPos, animTime, delayTime) = (_startPos, _endPos, _animTime, _delayTime);
        (Node.LocalPosition, Node.LocalAngles) = (startPos, angle);
    }

    public void InitInfo(Vector3 targetPoint, float _animTime, Vector3 angle, float _delayTime) =>
        InitInfo(targetPoint + new Vector3(0, -30, 0), targetPoint + new Vector3(100, -130, 0), _animTime, angle, _delayTime);

    public void Show()
    {
        Hide();
        Node.SetActive(true);
        CallAfter(delayTime, Stroke);
    }

    public void Hide()
    {
        CancelCall(Stroke);
        Tween.Kill(Node);
        Node.SetActive(false);
    }

    void Stroke()
    {
        Node.LocalPosition = startPos;
        Node.TweenLocalMove(endPos, animTime).WithEase(Ease.OutCubic).WithLoops(Tween.Endless);
    }
}
