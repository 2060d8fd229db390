/*
 * Builds one endless sequence when the component is created: the box swells to 1.1, rattles four
 * times, the last two a little slower, and shrinks back to 1. Ending at the scale it began with
 * lets the loop repeat without a jump.
 */
namespace Korvanta.Game;

/// <summary>Makes the box in the detail panel rattle, as if something wanted out.</summary>
public sealed class TreasurePanelIconTween : Component
{
    const float Tilt = 13;

    protected override void OnCreate() => Tween.Sequence()
        .Append(Node.TweenScale(1.1f, 0.3f).WithEase(Ease.InOutBack))
        .Append(Rattle(0.26f, 0.38f, 0.18f))
        .Append(Rattle(0.26f, 0.38f, 0.18f))
        .Append(Rattle(0.28f, 0.4f, 0.2f))
        .Append(Rattle(0.28f, 0.4f, 0.2f, settle: Ease.InOutBack))
        .Append(Node.TweenScale(1, 0.25f).WithEase(Ease.InOutBack))
        .WithDelay(1.5f).WithLoops(Tween.Endless);

    /// <summary>
    /// Tilts 13 degrees one way, then the other, and ends upright, so that rattles can be chained.
    /// The first takes 0.26 + 0.38 + 0.18 = 0.82 seconds.
    /// </summary>
    Sequence Rattle(float over, float across, float back, Ease settle = Ease.OutQuad) => Tween.Sequence()
        .Append(Node.TweenLocalRotate(new(0, 0, Tilt), over))
        .Append(Node.TweenLocalRotate(new(0, 0, -Tilt), across).WithEase(Ease.InOutQuad))
        .Append(Node.TweenLocalRotate(Vector3.Zero, back).WithEase(settle));
}
