/*
 * Turns one obstacle's drawing into body meshes and a flat shadow, and from these builds its tree
 * of nodes. The constructor prepares a body for each livery; Build adds lights, spinning bodies or
 * rising blocks, chosen by the archetype's name. SceneArt hands Bodies to the catalogue and
 * registers Build as the look, so the nodes built from one look share its meshes.
 */
using static Korvanta.Content.Effects;
using static Korvanta.Content.Models;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>Puts an obstacle's shape together with its shadow and the parts that the rules move or switch.</summary>
sealed class ObstacleLook
{
    /// <summary>How many ways the commonest obstacles are painted.</summary>
    const int Liveries = 3;

    /// <summary>Brighter than the scenery, which it must stand out from.</summary>
    static readonly Material Prominent = new("obstacle") { Tint = Color.White.Shaded(1.1f), Rim = new(1, 1, 1, 0.3f) };

    /// <summary>
    /// The turn of -94 degrees lays each cone toward -z, dipping about 0.28 over its length of 4.
    /// Points beyond z = -1 get no alpha, so the light fades toward the far end.
    /// </summary>
    static readonly Mesh Beams = MeshOf(() => ObstacleParts.Ends(1.1f, Lathe(8, (0.15f, 0), (0.55f, 4)).Turned(-94, 0, 0)).At(0, 0.8f, 0)
        .Paint(point => Palette.Gold with { A = point.Z > -1 ? 0.35f : 0 }));

    static readonly Mesh WarningPlate = MeshOf(() => Group(
        Decals.Stripes(1.6f, 1.9f, Palette.Red, Palette.Gold).Laid(0, 1, layer: 3),
        Pane(1.2f, 1.4f).Paint(Palette.Rubber).Laid(0, 1, layer: 4)).Glowing(0.6f));

    readonly Archetype archetype;
    readonly Color accent;
    readonly Mesh shadow;

    /// <param name="draw">Models it in one of its liveries.</param>
    public ObstacleLook(Archetype archetype, Color accent, Func<int, Shape> draw)
    {
        (this.archetype, this.accent) = (archetype, accent);
        var liveries = archetype == Archetype.Wagon || archetype == Archetype.Block ? Liveries : 1;
        // A rolling body stays centred and keeps all its faces; Standing would drop those that
        // look ahead, which come into view as it turns.
        Bodies = [.. Enumerable.Range(0, liveries).Select(livery => MeshOf(() => Rolls ? draw(livery) : Standing(draw(livery))))];
        shadow = MeshOf(() => ShadowOf(ObstacleParts.SpanOf(archetype), archetype.Size.Z));
    }

    /// <summary>One for each livery.</summary>
    public Mesh[] Bodies { get; }

    bool Rolls => archetype.Name is nameof(Archetype.Drum) or nameof(Archetype.SmallBall) or nameof(Archetype.BigBall);

    /// <summary>How deep one body is; a row has several.</summary>
    float Depth => (archetype == Archetype.RiserRow ? Archetype.Riser : archetype).Size.Z;

    /// <summary>
    /// The plane's shadow is lowered by HoverHeight, so the node must be placed that far up for it
    /// to lie on the road. A rolling body is raised by half its height to rest on y = 0.
    /// </summary>
    public Node Build() => new Node().Holding(archetype.Name switch
    {
        nameof(Archetype.Bus) => [Body(), Shadow(), Headlights()],
        nameof(Archetype.Plane) => [Body(), Shadow().At(0, -Archetype.HoverHeight, 0), Headlights().At(0, -0.3f, 0)],
        nameof(Archetype.Lamp) => [Body(), Shadow(), Effect(Halo(accent with { A = 0.6f }, 1.6f).At(0, 2.3f, 0.2f)).AsPart("Lights")],
        nameof(Archetype.Riser) or nameof(Archetype.RiserRow) => Risers(),
        _ when Rolls => [Body().AsPart("Spin").At(0, archetype.Size.Y / 2, Depth / 2), BlobShadow(0.9f).At(0, 0.04f, Depth / 2)],
        _ => [Body(), Shadow()],
    });

    static Node Headlights() => Model("Lights", Beams, Finishes.Beam)
        .Holding(Effect(Halo(Palette.Lamp, 1.2f).At(-0.55f, 0.8f, -0.3f), Halo(Palette.Lamp, 1.2f).At(0.55f, 0.8f, -0.3f)));

    /// <summary>Dark under the obstacle, and fading out just beyond it.</summary>
    static Shape ShadowOf(float width, float depth)
    {
        const float Blur = 0.55f;
        // For a width of 1.62 the columns lie at -1.36, -0.81, 0.81 and 1.36; the outer ones are
        // clear and make the fade.
        float[] xs = [-width / 2 - Blur, -width / 2, width / 2, width / 2 + Blur];
        float[] zs = [-Blur, 0, depth, depth + Blur];
        var surface = new Surface();
        surface.Grid(3, 3, (column, row) => (new(xs[column], 0.04f, zs[row]), Vector3.UnitY));
        return surface.ToShape().Paint(point => Palette.Ink with { A = IsUnder(point) ? 0.42f : 0 }).Sliced(5);

        // The bounds are inclusive because the grid's inner points lie exactly on them.
        bool IsUnder(Vector3 point) => Math.Abs(point.X) <= width / 2 && point.Z >= 0 && point.Z <= depth;
    }

    Shape Standing(Shape centred) => Scenery.AsSeenByRunner(centred.Grounded(0.6f, 0.75f).At(0, 0, Depth / 2));

    Node Body() => Variety.Model("body", Bodies, Prominent);

    Node Shadow() => Model("shadow", shadow, Finishes.Veil);

    IEnumerable<Node> Risers()
    {
        // A single riser gives one place at z = 0. The warning plates stay outside Rise, so they
        // keep to the road while the blocks move.
        var places = Enumerable.Range(0, (int)(archetype.Size.Z / Depth)).Select(i => i * Depth).ToList();
        return
        [
            .. places.Select(z => Model("warning", WarningPlate).At(0, 0, z)),
            new Node("Rise").Holding(places.Select(z => Body().At(0, 0, z))),
            Effect(Debris(accent, 14).Scaled(1.4f).At(0, 0.3f, 0.3f)).AsPart("Debris"),
            Effect(Dust(Palette.Snow).Scaled(1.6f).At(0, 0.3f)).AsPart("Smoke"),
        ];
    }
}
