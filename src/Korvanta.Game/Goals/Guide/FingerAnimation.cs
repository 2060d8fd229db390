/*
 * Loops one straight stroke: InitInfo stores its ends and timing, Show waits out the delay, and
 * Move then tweens the node until Hide ends it. InitInfo must come before Show, which relies on
 * the stored values.
 */
namespace Korvanta.Game;

/// <summary>The tutorial's finger, which makes the same stroke over and over.</summary>
public sealed class FingerAnimation : Component
{
    Vector3 startPos;
    Vector3 endPos;
    float animTime;
    float delayTime;

    /// <summary>The way that it travels.</summary>
    public Vector3 Stroke => endPos - startPos;

    public void InitInfo(Vector3 _startPos, Vector3 _endPos, float _animTime, Vector3 angle, float _delayTime)
    {
        (startPos, endPos, animTime, delayTime) = (_startPos, _endPos, _animTime, _delayTime);
        (Node.LocalPosition, Node.LocalAngles) = (startPos, angle);
    }

    /// <summary>
    /// A target at (0, 0, 0) gives a stroke from (0, -30, 0) to (100, -130, 0).
    /// </summary>
    public void InitInfo(Vector3 targetPoint, float _animTime, Vector3 angle, float _delayTime) =>
        InitInfo(targetPoint + new Vector3(0, -30, 0), targetPoint + new Vector3(100, -130, 0), _animTime, angle, _delayTime);

    public void Show()
    {
        // Drops a pending start or a running tween, so a repeated call begins the stroke afresh.
        Hide();
        Node.SetActive(true);
        CallAfter(delayTime, Move);
    }

    public void Hide()
    {
        CancelCall(Move);
        Tween.Kill(Node);
        Node.SetActive(false);
    }

    void Move()
    {
        Node.LocalPosition = startPos;
        Node.TweenLocalMove(endPos, animTime).WithEase(Ease.OutCubic).WithLoops(Tween.Endless);
    }
}
