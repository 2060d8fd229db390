/*
 * Builds tweens that read and write a node's position, scale or angles through a pair of
 * delegates. Plain moves and scales go through Tween.To, while turns, jumps and paths give
 * ValueTween a blend function of their own, made by Turning, Hopping or Following. A tween is
 * playing as soon as it is returned, and having the node as its target ends it once the node is
 * destroyed.
 */
namespace Korvanta.Engine;

public enum RotateMode
{
    /// <summary>The short way round to the given angles.</summary>
    Shortest,

    /// <summary>To the given angles as they stand, so 720 is two whole turns from 0.</summary>
    Beyond360,

    /// <summary>By the given angles, from wherever it starts.</summary>
    Relative,
}

/// <summary>Tweens of a node's pose. The node is their target, so <see cref="Tween.Kill(object, bool)"/> finds them by it.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public Tween TweenMove(Vector3 end, float seconds) =>
            Tween.To(() => node.Position, value => node.Position = value, end, seconds).WithTarget(node);

        public Tween TweenLocalMove(Vector3 end, float seconds) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds).WithTarget(node);

        public Tween TweenLocalMoveX(float end, float seconds) => AlongLocalAxis(node, 0, end, seconds);

        public Tween TweenLocalMoveY(float end, float seconds) => AlongLocalAxis(node, 1, end, seconds);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, end, seconds).WithTarget(node);

        public Tween TweenScale(float end, float seconds) => node.TweenScale(new Vector3(end), seconds);

        public Tween TweenScaleX(float end, float seconds) => ScaleAxis(node, 0, end, seconds);

        public Tween TweenScaleY(float end, float seconds) => ScaleAxis(node, 1, end, seconds);

        public Tween TweenRotate(Vector3 angles, float seconds, RotateMode mode = RotateMode.Shortest) =>
            new ValueTween<Vector3>(() => node.Angles, value => node.Angles = value, angles, seconds, Turning(mode)).WithTarget(node);

        public Tween TweenLocalRotate(Vector3 angles, float seconds, RotateMode mode = RotateMode.Shortest) =>
            new ValueTween<Vector3>(() => node.LocalAngles, value => node.LocalAngles = value, angles, seconds, Turning(mode))
                .WithTarget(node);

        /// <summary>Moves to <paramref name="end"/> in that many arcs, each <paramref name="height"/> high.</summary>
        public Tween TweenJump(Vector3 end, float height, int jumps, float seconds) =>
            new ValueTween<Vector3>(() => node.Position, value => node.Position = value, end, seconds, Hopping(height, jumps))
                .WithEase(Ease.Linear).WithTarget(node);

        // The linear ease gives each arc the same time, where the default OutQuad would hurry the
        // first ones. A later WithEase replaces it.
        public Tween TweenLocalJump(Vector3 end, float height, int jumps, float seconds) =>
            new ValueTween<Vector3>(() => node.LocalPosition, value => node.LocalPosition = value, end, seconds, Hopping(height, jumps))
                .WithEase(Ease.Linear).WithTarget(node);

        /// <summary>Moves from where it is along a smooth curve through <paramref name="points"/>.</summary>
        public Tween TweenPath(Vector3[] points, float seconds) =>
            new ValueTween<Vector3>(() => node.Position, value => node.Position = value, points[^1], seconds, Following(points))
                .WithTarget(node);
    }

    /// <summary>
    /// Each write takes the position as it is now and changes one element, so tweens of X and Y can
    /// run together without undoing each other.
    /// </summary>
    static Tween AlongLocalAxis(Node node, int axis, float end, float seconds) =>
        Tween.To(
            () => node.LocalPosition[axis],
            value => node.LocalPosition = node.LocalPosition.WithElement(axis, value),
            end,
            seconds).WithTarget(node);

    static Tween ScaleAxis(Node node, int axis, float end, float seconds) =>
        Tween.To(() => node.LocalScale[axis], value => node.LocalScale = node.LocalScale.WithElement(axis, value), end, seconds)
            .WithTarget(node);

    /// <summary>
    /// Shortest and Relative add to the start, so the angles written can leave the range of 0 to
    /// 360: from 350 to 10 the short way is 20, which ends at 370. For Relative, the second
    /// argument is a turn and not a destination.
    /// </summary>
    static Func<Vector3, Vector3, float, Vector3> Turning(RotateMode mode) => mode switch
    {
        RotateMode.Beyond360 => Vector3.Lerp,
        RotateMode.Relative => static (start, turn, amount) => start + turn * amount,
        _ => static (start, end, amount) => start + amount * new Vector3(
            Maths.DeltaAngle(start.X, end.X), Maths.DeltaAngle(start.Y, end.Y), Maths.DeltaAngle(start.Z, end.Z)),
    };

    /// <summary>
    /// Adds a parabola to a straight line. With 2 jumps, an amount of 0.25 gives an arc of 0.5,
    /// where 4 * 0.5 * 0.5 = 1, the full height. The term is 0 at both ends of an arc, so the last
    /// one lands on the end value.
    /// </summary>
    static Func<Vector3, Vector3, float, Vector3> Hopping(float height, int jumps) => (start, end, amount) =>
    {
        var arc = Maths.Repeat(amount * jumps, 1);
        return Vector3.Lerp(start, end, amount) + Vector3.UnitY * (4 * height * arc * (1 - arc));
    };

    /// <summary>
    /// The curve runs through the start value, which is known only once the tween begins, so it is
    /// built on the first call and then kept. The end value is ignored because the last point
    /// already is the end. The array must not be empty, as TweenPath reads its last element.
    /// </summary>
    static Func<Vector3, Vector3, float, Vector3> Following(Vector3[] points)
    {
        CatmullRomPath? path = null;
        return (start, _, amount) => (path ??= new([start, .. points])).At(amount);
    }
}
