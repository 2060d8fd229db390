/*
 * Draws a sprite as one patch, or as a grid of nine if it is sliced, so that its corners keep
 * their shape while the edges and middle stretch. Each patch is trimmed by all the cuts on its
 * own, with its sprite coordinates cut alongside, and goes to the surface as a convex polygon.
 */
namespace Korvanta.Engine;

/// <summary>A sprite spread over an area as up to nine patches, which can be drawn cut along straight lines.</summary>
readonly struct SpritePatches(ICanvasSurface surface, Sprite? sprite, Rect area, float borderScale)
{
    /// <summary>
    /// A patch starts with four corners and each cut may add one, which leaves room for four cuts.
    /// </summary>
    const int MostCorners = 8;

    public void Draw(in Ink ink, ReadOnlySpan<HalfPlane> cuts)
    {
        var whole = new Rect(Vector2.Zero, Vector2.One);
        if (sprite is not { IsSliced: true })
        {
            DrawPatch(ink, area, whole, cuts);
            return;
        }
        // Corners that do not fit shrink both ways at once, so that round ones stay round.
        var room = area.Size / sprite.Border.Total;
        // For an area of 40 by 100 and borders totalling 80 by 80, room is (0.5, 1.25), so the
        // scale is at most 0.5.
        var middle = sprite.Border.Inside(area, Math.Min(borderScale, Math.Min(room.X, room.Y)));
        var source = sprite.Border.Inside(new(Vector2.Zero, sprite.Size));
        ReadOnlySpan<Vector2> lines = [area.Min, middle.Min, middle.Max, area.Max];
        ReadOnlySpan<Vector2> uvLines = [whole.Min, source.Min / sprite.Size, source.Max / sprite.Size, whole.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            var patch = Cell(lines, cell);
            if (!patch.IsEmpty)
            {
                DrawPatch(ink, patch, Cell(uvLines, cell), cuts);
            }
        }
    }

    /// <summary>
    /// Rows count from the bottom: cell 5 is row 1, column 2, the middle of the right edge.
    /// </summary>
    static Rect Cell(ReadOnlySpan<Vector2> lines, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        return new(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    void DrawPatch(in Ink ink, Rect patch, Rect uv, ReadOnlySpan<HalfPlane> cuts)
    {
        Span<Corner> corners = stackalloc Corner[MostCorners];
        corners[0] = new(patch.Min, uv.Min);
        corners[1] = new(patch.At(Vector2.UnitX), uv.At(Vector2.UnitX));
        corners[2] = new(patch.Max, uv.Max);
        corners[3] = new(patch.At(Vector2.UnitY), uv.At(Vector2.UnitY));
        var count = 4;
        foreach (var cut in cuts)
        {
            count = cut.Trim(corners, count);
        }
        if (count >= 3)
        {
            surface.Polygon(ink, sprite, corners[..count]);
        }
    }
}
