/*
 * Turns a string into styled glyphs for a label in one pass from left to right. Colour, size and
 * weight each keep their own stack, so tags may cross: in "<b><color=red>x</b>y" the y is red but
 * no longer bold. Tags that are obeyed yield no glyph.
 */
using System.Text;

namespace Korvanta.Engine;

/// <summary>
/// Reads text with <c>color</c>, <c>size</c> and <c>b</c> tags. A tag left open lasts to the end; any other is just text.
/// </summary>
static class RichText
{
    const int DeepestNesting = 8;

    /// <summary>Appends a glyph for each character, styled as <paramref name="plain"/> where no tag says otherwise.</summary>
    public static void Read(ReadOnlySpan<char> text, Glyph plain, bool readsTags, List<Glyph> glyphs)
    {
        var colors = new Nesting<Color>(stackalloc Color[DeepestNesting], plain.Color);
        var sizes = new Nesting<float>(stackalloc float[DeepestNesting], plain.Size);
        var weights = new Nesting<bool>(stackalloc bool[DeepestNesting], plain.Bold);
        while (!text.IsEmpty)
        {
            // Whatever Obey refuses, such as "<3 you>" or an unknown colour, falls through and is
            // drawn, starting with its '<'.
            if (readsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end
                && Obey(text[1..end], ref colors, ref sizes, ref weights))
            {
                text = text[(end + 1)..];
                continue;
            }
            // A surrogate pair becomes one glyph. A lone surrogate decodes to the replacement
            // character and still consumes one char, so the loop always advances.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            glyphs.Add(new(character.Value, sizes.Current, colors.Current, weights.Current));
            text = text[length..];
        }
    }

    /// <summary>
    /// The stacks are passed by ref because a copy would lose the change in depth.
    /// </summary>
    static bool Obey(ReadOnlySpan<char> tag, ref Nesting<Color> colors, ref Nesting<float> sizes, ref Nesting<bool> weights) => tag switch
    {
        "b" => weights.Open(true),
        "/b" => weights.Close(),
        "/color" => colors.Close(),
        "/size" => sizes.Close(),
        _ when tag.StartsWith("color=") => ColorOf(tag["color=".Length..].Trim('"')) is { } color && colors.Open(color),
        _ when tag.StartsWith("size=") => float.TryParse(tag["size=".Length..], out var size) && sizes.Open(size),
        _ => false,
    };

    static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "white" => Color.White,
        "black" => Color.Black,
        "red" => new(1, 0, 0),
        "green" => new(0, 0.5f, 0),
        "yellow" => new(1, 1, 0),
        _ => Color.TryParse(name, out var color) ? color : null,
    };

    ref struct Nesting<T>(Span<T> open, T outermost)
    {
        readonly Span<T> open = open;
        int depth;

        /// <summary>
        /// With nothing open, the label's plain style applies.
        /// </summary>
        public readonly T Current => depth == 0 ? outermost : open[depth - 1];

        public bool Open(T value)
        {
            // At full depth a further tag overwrites the innermost value instead of running past
            // the span.
            depth = Math.Min(depth + 1, open.Length);
            open[depth - 1] = value;
            return true;
        }

        public bool Close()
        {
            // A closing tag with nothing open is swallowed without effect.
            depth = Math.Max(depth - 1, 0);
            return true;
        }
    }
}
