using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>Dresses the roads and obstacles of one scene. A scene only draws shapes; they are made into looks here.</summary>
abstract class SceneArt(SceneType type)
{
    /// <summary>How many times each roadside is drawn with other dice, for other colours, heights and clutter.</summary>
    const int RoadsideTakes = 2;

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
            var look = new ObstacleLook(archetype, Accent, livery => Obstacle(archetype, livery));
            catalog.AddSlowMeshes(look.Bodies);
            catalog.AddLook(Scene.NameOf(archetype.Name), look.Build);
        }
    }

    protected static void AddRoad(Catalog catalog, string name, Func<Dice, Shape> draw)
    {
        var mesh = MeshOf(() => Scenery.AsSeenByRunner(draw(DiceFor(name))));
        catalog.AddSlowMeshes(mesh);
        catalog.AddLook(name, () => Models.Model(name, mesh));
    }

    protected static ArgumentException NotHere(Archetype archetype) => new($"This scene has no {archetype.Name}.");

    protected abstract Shape Road(int variant, Dice dice);

    protected abstract Shape Roadside(int variant, Dice dice);

    /// <summary>The smoke, fire and weather of a roadside.</summary>
    protected abstract Emitter[] Air(int variant);

    /// <summary>An obstacle that stands on the origin, or for one that rolls, lies centred on it.</summary>
    protected abstract Shape Obstacle(Archetype archetype, int livery);

    static Dice DiceFor(string name) => new(name.Aggregate(0, (seed, letter) => seed * 31 + letter));

    void AddRoadside(Catalog catalog, string name, int variant)
    {
        Mesh[] takes = [.. Enumerable.Range(0, RoadsideTakes).Select(take => SlottedMeshOf(() =>
        {
            var roadside = Roadside(variant, DiceFor(name + take));
            return [Scenery.AsSeenByRunner(roadside), ShadowFall is { } fall ? CastShadows.Of(roadside, fall) : Empty];
        }))];
        var air = Air(variant);
        catalog.AddSlowMeshes(takes);
        catalog.AddLook(name, () => Variety.Model(name, takes, Finishes.Solid, Finishes.Veil).Holding(Effects.Effect(air)));
    }
}
