using static Korvanta.Content.Shape;

namespace Korvanta.Content;

/// <summary>
/// The one description of a city, from which come its model, its ruins and the staging of every repair. Its origin is the
/// middle of its island, whose front faces -z.
/// </summary>
sealed class Diorama
{
    /// <summary>Far enough apart that the home camera never sees two.</summary>
    public const float Spacing = 320;

    public static readonly Diorama[] All = [Metropolis.City, LanternTown.City, Harbour.City, Frostworks.City, NeonCity.City];

    static readonly Vector3 UsualSight = new(0, -0.37f, 0.93f);

    /// <param name="ground">The island with its streets, which is duller until the city is finished.</param>
    /// <param name="town">The houses between the plots, which are wrecked until then.</param>
    /// <param name="festive">What only the finished city has.</param>
    public Diorama(Func<Shape> ground, Func<Shape> water, Func<Shape[]> town, Func<Shape> festive)
    {
        Water = MeshOf(() => water().At(0, Island.WaterLevel, 0));
        Perfect = FrontOf(() => Group([ground(), .. town(), festive()]));
        Broken = FrontOf(() => Group([Ruins.Dulled(ground(), 0.3f), .. town().Select(Ruins.Wrecked), Ruins.Scars()]));
    }

    public Mesh Water { get; }
    public Mesh Perfect { get; }
    public Mesh Broken { get; }

    /// <summary>The building slots, in the order of "City Upgrade Data".</summary>
    public Plot[] Plots { get; init; } = [];

    /// <summary>The cities are only ever seen from the front and above, so their meshes have no backs or undersides.</summary>
    public static Mesh FrontOf(Func<Shape> model) =>
        MeshOf(() => model().Where((_, normal) => Vector3.Dot(normal, UsualSight) < 0.55f && normal.Y > -0.95f));

    public static Vector3 Origin(int cityIndex) => new(0, 0, Spacing * cityIndex);
}

/// <summary>A building slot: where it stands on the island, and the storey or annex that each of its levels restores.</summary>
sealed record Plot(string Name, float X, float Z, params Storey[] Levels)
{
    /// <summary>There is no ground about it for monsters to walk on.</summary>
    public bool IsAfloat { get; init; }

    public Vector3 FootOf(Storey storey) => new Vector3(X, 0, Z) + storey.Foot;
}
