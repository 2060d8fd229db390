/*
 * Builds the tunnel scene as one node holding a camera, twisted walls, a path and light effects.
 * The two meshes are made once from the constants, and Build wraps them in models. The walls only
 * turn about their axis; as their streaks are wound like a screw, the turning looks like travel.
 * The path does not turn with them.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Models;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>
/// The tunnel between two scenes, with its own camera. The hero's double runs on the spot at the origin while the walls slide
/// past.
/// </summary>
static class WarpTunnel
{
    const float Radius = 3, Axis = 1.7f;
    /// <summary>
    /// The tube begins behind the camera, which stands at z = -4.6, so its near rim stays out of
    /// view.
    /// </summary>
    const float Start = -8, End = 100;
    /// <summary>
    /// Streaks in half a turn. A full turn has 28, a multiple of the four colours, so the pattern
    /// closes without a seam.
    /// </summary>
    const int Staves = 14;

    /// <summary>Half turns from one end to the other.</summary>
    const float Twist = 3;

    static readonly uint[] Streaks = [0x1C0F66, 0x7A3CF0, 0x2A1690, 0x2F7BF0];
    static readonly Material Light = Finishes.Showpiece with { Name = "warp", Shading = Shading.Unlit, TwoSided = true };

    // The walls pale toward the far end, so the tunnel brightens as the next scene draws near.
    static readonly Mesh Walls = MeshOf(() => Group(
        Sheet(2 * Staves, 54, (around, along) =>
        {
            var (sin, cos) = float.SinCosPi(2 * around + along * Twist);
            return new(sin * Radius, cos * Radius, float.Lerp(Start, End, along));
        }).Paint(point => Paled(Streak(point), point.Z)),
        Each(18, ring => Decals.Hoop(Radius - 0.25f, 0.07f, 48).At(0, 0, 2 + ring * 5)
            .Paint(point => Paled(ring % 2 == 0 ? Palette.Cyan : Palette.Magenta, point.Z))),
        Scatter(120, 7, dice => Flat(Outline.Star(0.11f, 0.03f, 4)).Scaled(dice.Range(0.5f, 1.4f))
            .At(0, Radius - 0.3f, dice.Range(0, 50)).Turned(0, 0, dice.Range(0, 360)).Paint(dice.Pick(Palette.Lamp, Palette.Snow)))));

    /// <summary>
    /// Tiles are 1.15 long and 1.3 apart, leaving gaps of 0.15; the last lies at 84.3.
    /// </summary>
    static readonly Mesh Path = MeshOf(() => Each(72, step => Group(
        Pane(1.7f, 1.15f).Paint(0x1B5FD0, 0x35BDF5).Laid(0, 0, layer: 0),
        Decals.Frame(1.7f, 1.15f, 0.045f).Paint(Palette.Cyan).Laid(0, 0),
        step % 2 == 0 ? Decals.Chevron(0.7f).Paint(Palette.Cyan, Palette.Snow).Laid(0, 0) : Empty).At(0, -0.04f, Start + step * 1.3f)));

    /// <summary>
    /// The camera draws a single layer, so anything added here shows only if it is on that layer.
    /// </summary>
    public static Node Build() => new Node("Tunnel scene").Holding(
        new Node("Camera").With(new Camera { LayerMask = 1 << Layers.Water, Depth = 10, Background = Color.White, FieldOfView = 66 })
            .At(0, 2.3f, -4.6f).Turned(9, 0, 0),
        new Node("Tunnel")
            .Holding(Turning(Model("walls", Walls, Light), Vector3.UnitZ, 4).At(0, Axis, 0), Model("path", Path, Light)),
        ShowcaseEffect(SpeedLines(Color.White, radius: 2.2f, rate: 60).At(0, Axis, 7), Halo(Palette.Cyan, 9).At(0, Axis, 30)),
        ShowcaseEffect(Flash(Color.White, 9).At(0, Axis, -1.5f), Shockwave(Palette.Cyan, 7).Every(0.1f, seconds: 0.25f).At(0, Axis, 2))
            .AsPart("Flash"));

    /// <summary>
    /// Takes the twist back out of the angle, so a streak keeps its colour along its whole winding.
    /// The angle is at least -1 and the twist takes off up to 3; adding 4 keeps the index from
    /// going negative. A larger Twist needs a larger number here.
    /// </summary>
    static Color Streak(Vector3 point)
    {
        var halfTurns = float.Atan2Pi(point.X, point.Y) - Twist * Maths.InverseLerp(Start, End, point.Z);
        return Color.Hex(Streaks[(int)MathF.Round((halfTurns + 4) * Staves) % Streaks.Length]);
    }

    /// <summary>
    /// The blend starts at z = 20 and is complete at 75; halfway, at 47.5, it is one half.
    /// </summary>
    static Color Paled(Color color, float z) => Color.Lerp(color, Color.Hex(0xE0FBFF), (z - 20) / 55);
}
