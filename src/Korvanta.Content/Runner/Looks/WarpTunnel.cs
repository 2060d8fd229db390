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
    const float Start = -8, End = 100;
    const int Staves = 14;

    static readonly Color Deep = Color.Hex(0x24127A);
    static readonly Material Light = Finishes.Showpiece with { Name = "warp", Shading = Shading.Unlit, TwoSided = true };

    // The walls pale toward the far end, so the tunnel brightens as the next scene draws near.
    static readonly Mesh Walls = MeshOf(() => Group(
        Each(Staves, stave => Sheet(2, 54, (across, along) =>
        {
            var (sin, cos) = float.SinCosPi(2 * (stave + across) / Staves + along * 3);
            return new(sin * Radius, cos * Radius, float.Lerp(Start, End, along));
        }).Paint(point => Paled(stave % 2 == 0 ? Deep : Color.Hex(stave % 4 == 1 ? 0x5A2FD8u : 0x2F55E0u), point.Z))),
        Each(18, ring => Torus(Radius - 0.3f, 0.06f, 24, 3).Turned(90, 0, 0).At(0, 0, ring * 5)
            .Paint(point => Paled(ring % 2 == 0 ? Palette.Cyan : Palette.Magenta, point.Z)))));

    static readonly Mesh Path = MeshOf(() => Each(36, step => Group(
        Tile(1.7f, 2.3f).Paint(0x1F9BE8),
        Decals.Frame(1.7f, 2.3f, 0.07f).Paint(Palette.Cyan).Laid(0, 0),
        Decals.Chevron(0.9f).Laid(0, 0)).At(0, -0.04f, Start + step * 2.6f)));

    public static Node Build() => new Node("Tunnel scene").Holding(
        new Node("Camera").With(new Camera { LayerMask = 1 << Layers.Water, Depth = 10, Background = Color.White, FieldOfView = 66 })
            .At(0, 2.3f, -4.6f).Turned(9, 0, 0),
        new Node("Tunnel")
            .Holding(Turning(Model("walls", Walls, Light), Vector3.UnitZ, 4).At(0, Axis, 0), Model("path", Path, Light)),
        ShowcaseEffect(SpeedLines(Color.White, radius: 2.2f, rate: 60).At(0, Axis, 7), Halo(Palette.Cyan, 9).At(0, Axis, 30)),
        ShowcaseEffect(Flash(Color.White, 9).At(0, Axis, -1.5f), Shockwave(Palette.Cyan, 7).Every(0.1f, seconds: 0.25f).At(0, Axis, 2))
            .AsPart("Flash"));

    static Color Paled(Color color, float z) => Color.Lerp(color, Color.Hex(0xE0FBFF), (z - 20) / 55);
}
