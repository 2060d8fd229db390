namespace Korvanta.Engine;

/// <summary>Breaks glyphs into lines, measures them and gives them their places.</summary>
readonly ref struct Typesetter(Span<Glyph> glyphs, IFontMetrics font, float lineSpacing)
{
    /// <summary>From the middle of a line down to its baseline, in ems.</summary>
    const float BaselineDrop = 0.36f;

    /// <summary>Air between characters, in ems, which keeps their outlines apart.</summary>
    const float Tracking = 0.05f;

    /// <summary>Keeps rounding from wrapping a line that fits exactly.</summary>
    const float Slack = 0.01f;
    const int ShortestLastLine = 4;
    const string EndsClause = "，。！？；：\n";
    const string NeverStartsLine = "，。、！？；：）】」》”’…%,.!?;:) ";

    readonly Span<Glyph> glyphs = glyphs;

    public Vector2 Measure(float wrapWidth)
    {
        var size = Vector2.Zero;
        for (var start = 0; start < glyphs.Length;)
        {
            var line = LineAt(ref start, wrapWidth);
            size = new(Math.Max(size.X, Width(line)), size.Y + Em(line) * lineSpacing);
        }
        return size;
    }

    /// <summary>Sets the text in <paramref name="box"/> at <paramref name="scale"/> times its size.</summary>
    public void Place(Rect box, Vector2 align, float wrapWidth, float scale)
    {
        wrapWidth = float.IsFinite(wrapWidth) ? Evened(wrapWidth) : wrapWidth;
        var height = Measure(wrapWidth).Y * scale;
        var top = box.Min.Y + (box.Height - height) * align.Y + height;
        for (var start = 0; start < glyphs.Length;)
        {
            var line = LineAt(ref start, wrapWidth);
            var em = Em(line) * scale;
            var pen = new Vector2(box.Min.X + (box.Width - Width(line) * scale) * align.X, top - em * (lineSpacing / 2 + BaselineDrop));
            foreach (ref var glyph in line)
            {
                glyph = glyph with { Size = glyph.Size * scale, Pen = pen with { X = pen.X + glyph.Size * scale * Tracking / 2 } };
                pen.X += Advance(glyph);
            }
            top -= em * lineSpacing;
        }
    }

    /// <summary>
    /// Narrows the lines, without adding one, so that the last begins a clause or, failing that, is more than a stray word.
    /// </summary>
    float Evened(float wrapWidth)
    {
        var (height, step) = (Measure(wrapWidth).Y, Em(glyphs) / 2);
        float? passable = null;
        for (var width = wrapWidth; width > step && Measure(width).Y <= height; width -= step)
        {
            var last = LastLineStart(width);
            if (last == 0 || EndsClause.Contains((char)glyphs[last - 1].CodePoint))
            {
                return width;
            }
            passable ??= glyphs.Length - last >= ShortestLastLine ? width : null;
        }
        return passable ?? wrapWidth;
    }

    int LastLineStart(float wrapWidth)
    {
        var last = 0;
        for (var start = 0; start < glyphs.Length; LineAt(ref start, wrapWidth))
        {
            last = start;
        }
        return last;
    }

    /// <summary>The line that begins at <paramref name="start"/>, which is moved on to the next one.</summary>
    Span<Glyph> LineAt(ref int start, float wrapWidth)
    {
        var rest = glyphs[start..];
        var (length, lastBreak, width) = (0, 0, 0f);
        while (length < rest.Length && (length == 0 || rest[length - 1].CodePoint != '\n'))
        {
            lastBreak = length > 0 && MayBreak(rest[length - 1].CodePoint, rest[length].CodePoint) ? length : lastBreak;
            width += Advance(rest[length]);
            if (length > 0 && width > wrapWidth + Slack)
            {
                length = lastBreak > 0 ? lastBreak : length;
                break;
            }
            length++;
        }
        start += length;
        return rest[..length];
    }

    float Advance(Glyph glyph) => glyph.CodePoint == '\n' ? 0 : (font.Advance(glyph.CodePoint) + Tracking) * glyph.Size;

    float Width(Span<Glyph> line)
    {
        var width = 0f;
        foreach (var glyph in line)
        {
            width += Advance(glyph);
        }
        return width;
    }

    static float Em(Span<Glyph> line)
    {
        var em = 0f;
        foreach (var glyph in line)
        {
            em = Math.Max(em, glyph.Size);
        }
        return em;
    }

    /// <summary>Chinese breaks anywhere, except before closing punctuation; words and numbers stay whole.</summary>
    static bool MayBreak(int before, int after) => !NeverStartsLine.Contains((char)after) && !(IsInWord(before) && IsInWord(after));

    static bool IsInWord(int codePoint) => codePoint is > ' ' and < 0x7F;
}
