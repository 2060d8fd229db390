namespace Korvanta.Game;

/// <summary>A row of collected pieces, which rises into its place when its screen opens.</summary>
public abstract class RisingRow : Component
{
    const float Rise = 400;

    float? restY;

    CanvasGroup Group => Node.GetOrAdd<CanvasGroup>();

    public void HideItem()
    {
        Tween.Kill(Group);
        Group.Alpha = 0;
    }

    public void ShowAnim(float delay)
    {
        if (Node.IsActiveInScene)
        {
            StartRoutine(RiseAfter(delay));
        }
    }

    IEnumerator<Wait> RiseAfter(float delay)
    {
        // Its place is known only once the list has been laid out.
        yield return Wait.EndOfFrame;
        restY ??= Node.LocalPosition.Y;
        Tween.Kill(Node);
        Node.LocalPosition = Node.LocalPosition with { Y = restY.Value - Rise };
        Node.TweenLocalMoveY(restY.Value, 0.26f).WithEase(Ease.OutSine).WithDelay(delay);
        Group.FadeFromNothing(0.23f, delay);
    }
}
