using static Korvanta.Content.Effects;
using static Korvanta.Content.Models;
using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>Dresses the roads and obstacles of one scene. A scene draws shapes; this class makes looks of them, with the parts that the rules move.</summary>
abstract class SceneArt(SceneType type)
{
    /// <summary>How many ways the commonest obstacles are painted.</summary>
    const int Liveries = 3;

    /// <summary>How many times each roadside is drawn with other dice, for other colours, heights and clutter.</summary>
    const int RoadsideTakes = 2;

    static readonly Mesh Headlights = MeshOf(() => ObstacleParts.Ends(1.1f, Lathe(8, (0.15f, 0), (0.55f, 4)).Turned(-94, 0, 0)).At(0, 0.8f, 0)
        .Paint(point => Palette.Gold with { A = point.Z > -1 ? 0.35f : 0 }));

    static readonly Mesh WarningPlate = MeshOf(() => Group(
        Decals.Stripes(1.6f, 1.9f, Palette.Red, Palette.Gold).Laid(0, 1, layer: 3),
        Pane(1.2f, 1.4f).Paint(Palette.Rubber).Laid(0, 1, layer: 4)).Glowing(0.6f));

    protected TrackScene Scene { get; } = TrackScene.All.Single(scene => scene.Type == type);

    /// <summary>The colour of what a rising block throws up, and of a lamp's halo.</summary>
    protected virtual Color Accent => Palette.Lamp;

    /// <summary>How far along x and z shadows reach for each unit of height, away from the scene's sun; null at night.</summary>
    protected abstract Vector2? ShadowFall { get; }

    public virtual void Register(Catalog catalog)
    {
        foreach (var (variant, name) in Scene.Roads.Index())
        {
            AddRoad(catalog, name, dice => Road(variant, dice));
        }
        foreach (var (variant, name) in Scene.Roadsides.Index())
        {
            AddRoadside(catalog, name, variant);
        }
        foreach (var archetype in Scene.Obstacles)
        {
            catalog.AddLook(Scene.NameOf(archetype.Name), LookOf(archetype));
        }
    }

    protected static void AddRoad(Catalog catalog, string name, Func<Dice, Shape> draw)
    {
        var mesh = MeshOf(() => Scenery.AsSeenByRunner(draw(DiceFor(name))));
        catalog.AddLook(name, () => Model(name, mesh));
    }

    protected abstract Shape Road(int variant, Dice dice);

    protected abstract Shape Roadside(int variant, Dice dice);

    /// <summary>The smoke, fire and weather of a roadside.</summary>
    protected abstract Emitter[] Air(int variant);

    /// <summary>An obstacle that stands on the origin, or for one that rolls, lies centred on it.</summary>
    protected abstract Shape Obstacle(Archetype archetype, int livery);

    protected static ArgumentException NotHere(Archetype archetype) => new($"This scene has no {archetype.Name}.");

    /// <summary>How wide to draw something that spans one lane or all three.</summary>
    protected static float SpanOf(Archetype archetype) => archetype.Size.X > ObstacleParts.Body ? 5.6f : ObstacleParts.Body;

    static Dice DiceFor(string name) => new(name.Aggregate(0, (seed, letter) => seed * 31 + letter));

    void AddRoadside(Catalog catalog, string name, int variant)
    {
        Mesh[] takes = [.. Enumerable.Range(0, RoadsideTakes).Select(take => SlottedMeshOf(() =>
        {
            var roadside = Roadside(variant, DiceFor(name + take));
            return [Scenery.AsSeenByRunner(roadside), ShadowFall is { } fall ? CastShadows.Of(roadside, fall) : Empty];
        }))];
        var air = Air(variant);
        catalog.AddLook(name, () => Variety.Model(name, takes, Finishes.Solid, Finishes.Veil).Holding(Effect(air)));
    }

    Func<Node> LookOf(Archetype archetype)
    {
        var size = archetype.Size;
        var middle = (archetype == Archetype.RiserRow ? Archetype.Riser : archetype).Size.Z / 2;
        var rolls = archetype.Name is nameof(Archetype.Drum) or nameof(Archetype.SmallBall) or nameof(Archetype.BigBall);
        var liveries = archetype == Archetype.Wagon || archetype == Archetype.Block ? Liveries : 1;
        Mesh[] bodies = [.. Enumerable.Range(0, liveries).Select(livery =>
            MeshOf(() => rolls ? Obstacle(archetype, livery) : Scenery.AsSeenByRunner(Obstacle(archetype, livery).Grounded(0.6f, 0.75f).At(0, 0, middle))))];
        var shadow = MeshOf(() => ShadowOf(SpanOf(archetype), size.Z));

        return archetype.Name switch
        {
            nameof(Archetype.Bus) => () => Shadow().Holding(Body(), Lights()),
            nameof(Archetype.Plane) => () => new Node().Holding(Body(), Lights().At(0, -0.3f, 0), Shadow().At(0, -Archetype.HoverHeight, 0)),
            nameof(Archetype.Lamp) => () => Shadow().Holding(Body(), Effect(Halo(Accent with { A = 0.6f }, 1.6f).At(0, 2.3f, 0.2f)).AsPart("Lights")),
            nameof(Archetype.Riser) => () => Rising(Body()),
            nameof(Archetype.RiserRow) => () => Rising([.. Enumerable.Range(0, 4).Select(i => Body().At(0, 0, 2 * i))]),
            _ when rolls => () => new Node().Holding(Body().AsPart("Spin").At(0, size.Y / 2, middle), BlobShadow(0.9f).At(0, 0.04f, middle)),
            _ => () => Shadow().Holding(Body()),
        };

        Node Body() => Variety.Model("body", bodies);

        Node Shadow() => Model("shadow", shadow, Finishes.Veil);

        Node Rising(params Node[] blocks) => new Node().Holding([
            .. blocks.Select(block => Model("warning", WarningPlate).At(0, 0, block.LocalPosition.Z)),
            new Node("Rise").Holding(blocks),
            Effect(Debris(Accent, 14).Scaled(1.4f).At(0, 0.3f, 0.3f)).AsPart("Debris"),
            Effect(Dust(Palette.Snow).Scaled(1.6f).At(0, 0.3f)).AsPart("Smoke")]);
    }

    static Node Lights() => Model("Lights", Headlights, Finishes.Beam)
        .Holding(Effect(Halo(Palette.Lamp, 1.2f).At(-0.55f, 0.8f, -0.3f), Halo(Palette.Lamp, 1.2f).At(0.55f, 0.8f, -0.3f)));

    /// <summary>Dark under the obstacle, and fading out just beyond it.</summary>
    static Shape ShadowOf(float width, float depth)
    {
        const float Blur = 0.45f;
        float[] xs = [-width / 2 - Blur, -width / 2 + 0.1f, width / 2 - 0.1f, width / 2 + Blur], zs = [-Blur * 1.4f, 0, depth, depth + Blur];
        return Sheet(3, 3, (u, v) => new Vector3(xs[(int)MathF.Round(u * 3)], 0.04f, zs[(int)MathF.Round(v * 3)]) + new Vector3(u, 0, v) * 0.01f)
            .Paint(point => Palette.Ink with { A = Math.Abs(point.X) < width / 2 && point.Z > -0.1f && point.Z < depth + 0.1f ? 0.42f : 0 }).Sliced(5);
    }
}
