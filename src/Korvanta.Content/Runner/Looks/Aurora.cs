using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>Curtains of light that sway in the fifth city's sky, always the same way ahead of the run camera.</summary>
sealed class Aurora : Component
{
    /// <summary>Within the nearest far clip, and behind all but the haziest towers.</summary>
    const float Distance = 100;

    static readonly Mesh Curtains = MeshOf(() =>
        Curtain(Palette.Teal, phase: 0).At(0, 6, 0) + Curtain(Palette.Magenta, phase: 0.8f).At(0, 12, 1));

    static readonly Clip Sway = Clip.Looping(14).Move("curtains", Curves.Wave(new(9, 0, 0), 14))
        .Scale("curtains", (0, 1), (7, 1, 1.2f, 1), (14, 1));

    public static Node Build() => new Node("Aurora")
        .Holding(Models.Model("curtains", Curtains, TrackBranch.SkyEffect))
        .With(new Aurora(), new Timeline(Sway) { PlaysAtOnce = true });

    protected override void LateUpdate() => Node.Position = PlayerCamera.Instance.Node.Position + Vector3.UnitZ * Distance;

    static Shape Curtain(Color color, float phase)
    {
        return Sheet(40, 2, (across, up) => new(across * 90 - 45, Hem(across * 90 - 45) + up * up * 7 + up, 0))
            .Paint(point => color with { A = point.Y - Hem(point.X) is > 1 and < 4 ? 0.4f + 0.12f * MathF.Sin(point.X * 1.3f) : 0 });

        float Hem(float x) => 2.5f * float.SinPi(x / 19 + phase);
    }
}
