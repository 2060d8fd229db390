namespace Korvanta.LevelDesign;

/// <summary>A line of sections.txt, laid out: its roads, its items in the order they are met, and its safe line.</summary>
public sealed class SectionPlan
{
    /// <summary>The least room after each phrase, by pacing step.</summary>
    static readonly float[] Breathers = [10, 10, 10, 12];

    /// <summary>Markers that set a section's stage stand this far before it, where a run starts or a warp ends.</summary>
    const float StageZ = -21;

    readonly List<(Phrase Phrase, float Z)> laid = [];

    public SectionPlan(string heading, int number, SpeedType step, Phrase[] phrases, Legend legend)
    {
        Step = step;
        Note = string.Join(' ', phrases.Select(phrase => phrase.Name));
        Scene = heading switch { "Fly" => SceneType.Null, "Guide" => SceneType.City, _ => Enum.Parse<SceneType>(heading) };
        var scene = TrackScene.All.FirstOrDefault(each => each.Type == Scene, TrackScene.All[0]);
        Id = heading switch
        {
            "Fly" => 9000 + number,
            "Guide" => new SectionSettingData().guideSectionId,
            _ => scene.Number * 1000 + number,
        };

        LayRoads(phrases, scene);
        List<Placement> drawn = [.. Drawn(legend, scene)];
        SafeLine = new([.. laid.SelectMany(each => Strides(each.Phrase, each.Z))], drawn.FindAll(item => item.Kind.Archetype is not null));
        Items = [.. Staging(phrases[0]).Concat(drawn.Select(Settled)).Concat(SafeLine.Coins()).OrderBy(item => item.Position.Z)];
    }

    public int Id { get; }
    public string Note { get; }

    /// <summary><see cref="SceneType.Null"/> for a flight's section.</summary>
    public SceneType Scene { get; }
    public SpeedType Step { get; }
    public List<(string Road, string Roadside)> Roads { get; } = [];
    public IReadOnlyList<Placement> Items { get; }
    public SafeLine SafeLine { get; }

    public float Length => Roads.Count * RoadBase.Length;

    public bool Holds(string kindName) => Items.Any(item => item.Kind.Name == kindName);

    /// <summary>The phrase that lies at, or last before, a distance into the section.</summary>
    public string PhraseAt(float z) => laid.LastOrDefault(each => each.Z <= z, laid[0]).Phrase.Name;

    public override string ToString() => $"{Id} ({Note})";

    static IEnumerable<Stride> Strides(Phrase phrase, float z) => phrase.SafeLine.Select((letter, column) =>
    {
        var lane = phrase.SafeLane(column);
        return new Stride(z + column * Phrase.Column, lane, char.IsUpper(letter), phrase.Strip(lane)[column] == Legend.Leap);
    });

    void LayRoads(Phrase[] phrases, TrackScene scene)
    {
        // Seeded, so that the tables change only when the design does.
        var dice = new Random(Id);
        var roads = Shuffled(scene.Roads, dice).GetEnumerator();
        var roadsides = Shuffled(scene.Roadsides, dice).GetEnumerator();
        void Add(string? road = null)
        {
            roads.MoveNext();
            roadsides.MoveNext();
            Roads.Add((road ?? roads.Current, roadsides.Current));
        }

        Phrase[] singleLine = [.. phrases.TakeWhile(phrase => phrase.IsSingleLine)];
        var narrowRoads = Spread(singleLine);
        for (var i = 0; i < narrowRoads; i++)
        {
            Add(TrackRoads.SingleLines[i % TrackRoads.SingleLines.Count]);
        }
        var wideRoads = Spread(phrases[singleLine.Length..]);
        for (var i = 0; i < wideRoads; i++)
        {
            Add(i == 0 && narrowRoads > 0 ? TrackRoads.Fork : null);
        }
    }

    /// <summary>Every variant once, over and over, and never the same twice running.</summary>
    static IEnumerable<string> Shuffled(string[] variants, Random dice)
    {
        while (true)
        {
            var last = variants[^1];
            do
            {
                dice.Shuffle(variants);
            }
            while (variants[0] == last);
            foreach (var variant in variants)
            {
                yield return variant;
            }
        }
    }

    /// <summary>Spaces phrases evenly over as few whole roads as hold them, from the end of those laid so far.</summary>
    int Spread(Phrase[] phrases)
    {
        var drawn = phrases.Sum(phrase => phrase.Length);
        var roads = (int)MathF.Ceiling((drawn + phrases.Length * Breathers[(int)Step]) / RoadBase.Length);
        var breather = (roads * RoadBase.Length - drawn) / phrases.Length;
        var z = Length;
        foreach (var phrase in phrases)
        {
            laid.Add((phrase, MathF.Round(z)));
            z += phrase.Length + breather;
        }
        return roads;
    }

    IEnumerable<Placement> Drawn(Legend legend, TrackScene scene) =>
        from each in laid
        from lane in (LaneType[])[LaneType.Left, LaneType.Center, LaneType.Right]
        from item in legend.Read(each.Phrase.Strip(lane), new(Phrase.XOf(lane), 0, each.Z), scene)
        select item;

    /// <summary>Lifts a flier to its height, and whatever is no obstacle onto the roof under it.</summary>
    Placement Settled(Placement item) => item with
    {
        Position = item.Position with
        {
            Y = item.Kind.Archetype is null ? SafeLine.GroundAt(item.Position.X, item.Position.Z)
                : item.Kind.Archetype == Archetype.Plane ? Archetype.HoverHeight
                : 0,
        },
    };

    IEnumerable<Placement> Staging(Phrase first)
    {
        var place = Vector3.UnitZ * StageZ;
        if (Scene != SceneType.Null)
        {
            yield return new(Placement.KindCalled("SkyEffectMarker"), place, $"{Scene == SceneType.City5}");
        }
        if (first.IsSingleLine)
        {
            yield return new(Placement.KindCalled("CameraMarker"), place, $"{true}");
        }
    }
}
