namespace Korvanta.Game;

/// <summary>The pointer that sweeps over the scale of multipliers, and the caption that says what it stands on.</summary>
public sealed class MultiplierPointer(Node pointer, Label caption, string prefix = "", string suffix = "")
{
    public const float Reach = 325;

    const float SweepSeconds = 1;
    const float RestSeconds = 0.5f;

    Tween? sweep;

    /// <summary>
    /// Starts from the left end, with a <paramref name="lure"/> in the caption: the best multiplier, unless another is given.
    /// </summary>
    public void Start(int? lure = null)
    {
        Stop();
        pointer.LocalPosition = pointer.LocalPosition with { X = -Reach };
        Announce(lure ?? Util.GetExtraRewardMultiple(0));
        sweep = Tween.Sequence()
            .Append(pointer.TweenLocalMoveX(Reach, SweepSeconds).WithEase(Ease.OutCubic))
            .AppendInterval(RestSeconds)
            .Append(pointer.TweenLocalMoveX(-Reach, SweepSeconds).WithEase(Ease.OutCubic))
            .AppendInterval(RestSeconds)
            .WithLoops(Tween.Endless)
            .OnUpdate(() => Read());
    }

    public void Stop() => sweep?.Kill();

    /// <summary>The multiplier under the pointer, which the caption then shows too.</summary>
    public int Read() => Announce(Util.GetExtraRewardMultiple(pointer.LocalPosition.X));

    int Announce(int multiple)
    {
        caption.SetNumber(multiple, prefix, suffix);
        return multiple;
    }
}
