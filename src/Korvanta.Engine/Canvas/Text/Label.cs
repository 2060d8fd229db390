using System.Runtime.InteropServices;

namespace Korvanta.Engine;

/// <summary>Which sides of a label's rectangle follow its text. Text that still does not fit is drawn smaller.</summary>
public enum TextFit { FixedBox, GrowsTaller, GrowsBothWays }

/// <summary>Text, with <c>color</c>, <c>size</c> and <c>b</c> tags.</summary>
public sealed class Label : Graphic
{
    const float LineSpacing = 1.25f;
    const float ShrinkStep = 0.95f;
    const float SmallestScale = 0.3f;

    readonly List<char> characters = [];
    readonly List<Glyph> drawn = [];
    string? text = "";
    (Rect Box, Color Color, IFontMetrics Font)? drawnFor;

    public string Text
    {
        get => text ??= new(Characters);
        set
        {
            SetText(value);
            text = value;
        }
    }

    public float FontSize { get; set => Restyle(ref field, value); } = 36;
    public bool Bold { get; set => Restyle(ref field, value); }

    /// <summary>Where the text lies in its rectangle, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Align { get; set => Restyle(ref field, value); } = new(0.5f);
    public bool Wraps { get; set => Restyle(ref field, value); }
    public TextFit Fit { get; set => Restyle(ref field, value); }

    /// <summary>The width that <see cref="TextFit.GrowsBothWays"/> stops at.</summary>
    public float MaxWidth { get; set => Restyle(ref field, value); } = float.PositiveInfinity;

    /// <summary>Off for what a player wrote, such as a nickname.</summary>
    public bool ReadsTags { get; set => Restyle(ref field, value); } = true;
    public TextOutline Outline { get; set; }

    /// <summary>The width of the text at full size and unwrapped.</summary>
    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    /// <summary>The height of the text at full size in the present width.</summary>
    public float PreferredHeight => Measure(WrapWidth).Y;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(ReadInto([]).Select(glyph => char.ConvertFromUtf32(glyph.CodePoint)));

    internal bool ShowsCaret { get; set => Restyle(ref field, value); }

    ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);
    float WrapWidth => Wraps ? RectNode.Width : float.PositiveInfinity;

    /// <summary>Allocates nothing, for text that changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
        {
            return;
        }
        characters.Clear();
        characters.AddRange(value);
        text = null;
        Refit();
    }

    /// <summary>Allocates nothing, for counters.</summary>
    public void SetNumber(long number, string prefix = "", string suffix = "")
    {
        Span<char> buffer = stackalloc char[prefix.Length + suffix.Length + 20];
        prefix.CopyTo(buffer);
        number.TryFormat(buffer[prefix.Length..], out var digits);
        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        SetText(buffer[..(prefix.Length + digits + suffix.Length)]);
    }

    /// <summary>Shows progress such as "3/5", also without allocating.</summary>
    public void SetFraction(int part, int whole)
    {
        Span<char> buffer = stackalloc char[24];
        part.TryFormat(buffer, out var length);
        buffer[length++] = '/';
        whole.TryFormat(buffer[length..], out var digits);
        SetText(buffer[..(length + digits)]);
    }

    protected override void OnEnable() => Refit();

    internal override void Draw(ICanvasSurface surface, in Ink ink)
    {
        var wanted = (RectNode.Rect, Color with { A = 1 }, surface.Font);
        if (drawnFor != wanted)
        {
            drawnFor = wanted;
            Typeset(surface.Font);
        }
        surface.Text(ink.Tinted(Color.White with { A = Alpha }), CollectionsMarshal.AsSpan(drawn), Outline);
    }

    void Restyle<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Refit();
        }
    }

    void Refit()
    {
        drawnFor = null;
        if (!IsAttached || Fit == TextFit.FixedBox)
        {
            return;
        }
        if (Fit == TextFit.GrowsBothWays)
        {
            RectNode.Width = Math.Min(PreferredWidth, MaxWidth);
        }
        RectNode.Height = Math.Max(PreferredHeight, FontSize * LineSpacing);
    }

    Vector2 Measure(float wrapWidth)
    {
        drawnFor = null;
        return new Typesetter(CollectionsMarshal.AsSpan(ReadInto(drawn)), NominalFont.Instance, LineSpacing).Measure(wrapWidth);
    }

    List<Glyph> ReadInto(List<Glyph> glyphs)
    {
        glyphs.Clear();
        RichText.Read(Characters, new(0, FontSize, Color with { A = 1 }, Bold), ReadsTags, glyphs);
        return glyphs;
    }

    void Typeset(IFontMetrics font)
    {
        ReadInto(drawn);
        if (ShowsCaret)
        {
            drawn.Add(new('|', FontSize, Color, Bold: false));
        }
        var typesetter = new Typesetter(CollectionsMarshal.AsSpan(drawn), font, LineSpacing);
        var scale = 1f;
        while (scale > SmallestScale && !Holds(typesetter.Measure(WrapWidth / scale) * scale, scale))
        {
            scale *= ShrinkStep;
        }
        typesetter.Place(RectNode.Rect, Align, WrapWidth / scale, scale);
        drawn.RemoveAll(static glyph => glyph.CodePoint is '\n' or ' ');
    }

    /// <summary>The leading above the first line and below the last may hang over the edge.</summary>
    bool Holds(Vector2 size, float scale) =>
        size.X <= RectNode.Width + 1 && size.Y - FontSize * scale * (LineSpacing - 1) <= RectNode.Height + 1;
}
