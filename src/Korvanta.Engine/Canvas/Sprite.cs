using System.Xml;

namespace Korvanta.Engine;

/// <summary>An SVG picture. <paramref name="Size"/> is in canvas units; <paramref name="Border"/> is what does not stretch.</summary>
public sealed record Sprite(string Name, string File, Vector2 Size, Edges Border)
{
    readonly int hash = File.GetHashCode();

    public bool IsSliced => Border != default;

    public override int GetHashCode() => hash;

    /// <summary>Reads the root element's <c>width</c>, <c>height</c> and <c>data-slice="left top right bottom"</c>.</summary>
    internal static Sprite Read(string name, string file)
    {
        using var svg = XmlReader.Create(file, new() { DtdProcessing = DtdProcessing.Ignore });
        svg.MoveToContent();
        var size = new Vector2(float.Parse(svg["width"] ?? ""), float.Parse(svg["height"] ?? ""));
        var border = svg["data-slice"]?.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse).ToArray() switch
        {
            null => default,
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => throw new FormatException("data-slice takes four numbers."),
        };
        return new(name, file, size, border);
    }
}
