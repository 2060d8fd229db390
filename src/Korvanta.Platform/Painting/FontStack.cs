using System.Collections.Concurrent;
using SkiaSharp;

namespace Korvanta.Platform;

/// <summary>The installed fonts that text is set in. Each character comes from the first of them that has it.</summary>
public sealed class FontStack : IFontMetrics
{
    /// <summary>Outlines are read at this size, unhinted, and scaled from there.</summary>
    const float Em = 256;
    const int ChineseSample = '跑';

    static readonly string[] Preferred =
    [
        "Smiley Sans", "Noto Sans CJK SC", "Source Han Sans SC", "WenQuanYi Micro Hei", "WenQuanYi Zen Hei",
        "Microsoft YaHei", "SimHei", "PingFang SC", "Hiragino Sans GB", "Droid Sans Fallback",
        "DejaVu Sans", "Segoe UI Symbol", "Apple Symbols",
    ];

    static readonly Lazy<FontStack> LazyInstalled = new(() => new(Preferred));

    readonly SKFont[] fonts;
    readonly ConcurrentDictionary<int, Source> glyphs = new();

    /// <exception cref="PlatformException">None of the families is installed with Chinese characters.</exception>
    public FontStack(IEnumerable<string> families)
    {
        var installed = SKFontManager.Default.FontFamilies.ToHashSet(StringComparer.OrdinalIgnoreCase);
        fonts = [.. families.Where(installed.Contains).Select(Open)];
        if (!Has(ChineseSample))
        {
            throw new PlatformException("No Chinese font was found. Install Smiley Sans or Noto Sans CJK SC; "
                + "on Debian or Ubuntu: apt install fonts-smiley-sans fonts-wqy-microhei.");
        }
    }

    /// <summary>Shared by every world and thread.</summary>
    public static FontStack Installed => LazyInstalled.Value;

    public bool Has(int codePoint) => Find(codePoint).Font is not null;

    public float Advance(int codePoint) => Find(codePoint).Advance;

    /// <summary>The character's shape at that many pixels an em, y down from the pen on the baseline; a box if no font has it.</summary>
    internal SKPath Outline(int codePoint, float size)
    {
        var glyph = Find(codePoint);
        lock (fonts)
        {
            var path = (glyph.Font ?? fonts[0]).GetGlyphPath(glyph.Index) ?? new();
            path.Transform(SKMatrix.CreateScale(size / Em, size / Em));
            return path;
        }
    }

    static SKFont Open(string family) =>
        new(SKTypeface.FromFamilyName(family), Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    Source Find(int codePoint) => glyphs.GetOrAdd(codePoint, static (wanted, stack) => stack.Search(wanted), this);

    Source Search(int codePoint)
    {
        lock (fonts)
        {
            foreach (var font in fonts)
            {
                if (font.GetGlyph(codePoint) is not 0 and var index)
                {
                    return new(font, index, font.MeasureText([index]) / Em);
                }
            }
            return new(null, 0, Advance: 1);
        }
    }

    readonly record struct Source(SKFont? Font, ushort Index, float Advance);
}
