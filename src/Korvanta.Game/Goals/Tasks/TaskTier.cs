namespace Korvanta.Game;

/// <summary>Ten tasks of the chain that share a strip and a colour. <paramref name="Level"/> counts from 0.</summary>
public readonly record struct TaskTier(int Level)
{
    public const int Size = 10;

    /// <summary>The last look serves every tier beyond the list.</summary>
    static readonly (string Name, Color Color)[] Looks =
    [
        ("lan", new(0, 0.5f, 1)),
        ("zi", new(1, 0, 1)),
        ("cheng", new(1, 0.5f, 0)),
        ("hong", new(1, 0, 0)),
        ("jin", Color.Bytes(255, 235, 4)),
        ("lan", new(0, 0, 1)),
    ];

    public int FirstTaskId => Level * Size + 1;
    public int LastTaskId => FirstTaskId + Size - 1;

    /// <summary>What the names of its sprites contain.</summary>
    public string ColorName => Look.Name;
    public Color EffectColor => Look.Color;

    (string Name, Color Color) Look => Looks[Math.Min(Level, Looks.Length - 1)];

    public static TaskTier Of(int taskId) => new((taskId - 1) / Size);
}
