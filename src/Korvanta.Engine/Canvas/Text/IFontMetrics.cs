namespace Korvanta.Engine;

public interface IFontMetrics
{
    /// <summary>How far a character moves the pen, in ems.</summary>
    float Advance(int codePoint);
}

/// <summary>
/// Widths close to those of the game's own face. Every size that the game can read is measured with them, so it plays
/// the same with any font and with none; the real font only sets the glyphs inside their label.
/// </summary>
public sealed class NominalFont : IFontMetrics
{
    const int FirstWideCharacter = 0x2000;

    public static NominalFont Instance { get; } = new();

    public float Advance(int codePoint) => codePoint switch
    {
        >= FirstWideCharacter => 0.81f,
        ' ' or '.' or ',' or ':' or '!' or '|' or '(' or ')' or 'i' or 'l' => 0.25f,
        '%' or 'M' or 'W' or 'm' or 'w' => 0.7f,
        _ => 0.5f,
    };
}
