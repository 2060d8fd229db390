namespace Korvanta.Content;

/// <summary>What one level restores: a storey, an annex or a machine. Its shapes stand on their own origin.</summary>
sealed class Storey
{
    /// <param name="foot">Within the plot.</param>
    /// <param name="size">Roughly what <paramref name="body"/> fills. Monsters, fires and the camera keep to it.</param>
    /// <param name="body">What is there from the start, as a ruin.</param>
    /// <param name="trim">What only the repair adds.</param>
    public Storey(string name, (float X, float Y, float Z) foot, (float X, float Y, float Z) size, Func<Shape> body, Func<Shape> trim)
    {
        (Name, Foot, Size) = (name, new(foot.X, foot.Y, foot.Z), new(size.X, size.Y, size.Z));
        var seed = name.Sum(letter => letter);
        Side = seed % 2 * 2 - 1;
        Whole = Diorama.FrontOf(() => Seated(body() + trim()));
        Ruin = Diorama.FrontOf(() => Seated(Ruins.Wrecked(body(), seed, Bears ? null : RuinHeight)));
        Rubble = Diorama.FrontOf(() => Ruins.Rubble(seed, IsAloft));
    }

    public string Name { get; }
    public Vector3 Foot { get; }
    public Vector3 Size { get; }
    public Mesh Whole { get; }
    public Mesh Ruin { get; }
    public Mesh Rubble { get; }

    /// <summary>Another storey stands on it, so even its ruin keeps its height.</summary>
    public bool Bears { get; init; }

    /// <summary>What moves once it is repaired: steam, a beam of light, a fountain.</summary>
    public Func<Node>? Life { get; init; }

    /// <summary>Where its rubble lies: -1 to the left, 1 to the right.</summary>
    public int Side { get; }
    public bool IsAloft => Foot.Y > 1;
    public float RuinHeight => Size.Y * (Bears ? 1 : 0.6f);

    /// <summary>The middle of its rubble, from its foot.</summary>
    public Vector3 RubblePlace => new(Side * Size.X * 0.3f, 0, -Size.Z / 2 - 0.9f);

    Shape Seated(Shape shape) => IsAloft ? shape : shape.Grounded(2.5f, 0.75f);
}
