/*
 * Projects the triangles of a roadside onto the ground, marks what they cover in a grid of
 * yes-or-no samples, and turns that grid into a sheet whose opacity follows the cover. Of runs the
 * steps in order: Fill has to see all the triangles before CoverAround averages the samples round
 * a point of the sheet. SampleAt is the one mapping from ground to samples, used both for filling
 * and for reading, so the two can't drift apart.
 */
using static Korvanta.Content.Scenery;

namespace Korvanta.Content;

/// <summary>The shadows that a roadside throws on the road, worked out once as a soft, see-through sheet.</summary>
static class CastShadows
{
    /// <summary>
    /// With Fineness at 3, the samples number 48 across by 288 along.
    /// </summary>
    const int Columns = 16, Rows = 96;

    /// <summary>Samples to a cell, each way.</summary>
    const int Fineness = 3;
    const float Darkest = 0.3f;

    /// <summary>Anything lower is the ground itself.</summary>
    const float LowestCaster = 0.3f;

    // The sheet runs on past the road's end, because shadows fall forward.
    static readonly Vector2 Corner = new(-Kerb, 0), Cell = new(2 * Kerb / Columns, (Length + 10) / Rows);

    /// <param name="fall">How far along x and z a shadow reaches for each unit of height.</param>
    public static Shape Of(Shape scenery, Vector2 fall)
    {
        var shaded = new bool[Columns * Fineness, Rows * Fineness];
        foreach (var corners in scenery.Indices.Select(index => scenery.Vertices[index].Position).Chunk(3))
        {
            // One corner above the limit is enough to keep the whole triangle, so walls that start
            // at the ground still cast.
            if (corners.Any(corner => corner.Y > LowestCaster))
            {
                Fill(shaded, SampleUnder(corners[0]), SampleUnder(corners[1]), SampleUnder(corners[2]));
            }
        }
        var surface = new Surface();
        surface.Grid(Columns, Rows, (column, row) => (new(Corner.X + column * Cell.X, 2.5f * Decals.Lift, row * Cell.Y), Vector3.UnitY));
        var sheet = surface.ToShape().Paint(point => Color.Hex(0x18244E, Darkest * CoverAround(shaded, SampleAt(new(point.X, point.Z)))));
        // Alpha sits in the top byte, so or-ing the three colours keeps a triangle if any corner
        // is at all shaded, and drops the fully clear ones.
        return new Surface().Including(sheet, (a, b, c) => (a.Color | b.Color | c.Color) >> 24 > 0).ToShape();

        // Slides a point along the fall by its height: with a fall of (0.5, 1), a point 2 up at x
        // 1, z 3 lands at x 2, z 5. Depths below ground count as 0, or they would slide the other
        // way.
        Vector2 SampleUnder(Vector3 point) => SampleAt(new Vector2(point.X, point.Z) + fall * Math.Max(point.Y, 0));
    }

    static Vector2 SampleAt(Vector2 ground) => (ground - Corner) / Cell * Fineness;

    static void Fill(bool[,] shaded, Vector2 a, Vector2 b, Vector2 c)
    {
        // Clipping the bounds to the grid keeps the indices legal, and a triangle wholly outside
        // it loops zero times.
        var low = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new(shaded.GetLength(0), shaded.GetLength(1)));
        for (var x = (int)low.X; x < high.X; x++)
        {
            for (var y = (int)low.Y; y < high.Y; y++)
            {
                var point = new Vector2(x + 0.5f, y + 0.5f);
                // A point is inside when it lies on the same side of all three edges. Both signs
                // are accepted, since projection can reverse a triangle's winding. One that is
                // seen edge-on has no inside and marks nothing.
                var sides = new Vector3(Vector2.Cross(b - a, point - a), Vector2.Cross(c - b, point - b), Vector2.Cross(a - c, point - c));
                shaded[x, y] |= Vector3.GreaterThanAll(sides, Vector3.Zero) || Vector3.LessThanAll(sides, Vector3.Zero);
            }
        }
    }

    static float CoverAround(bool[,] shaded, Vector2 sample)
    {
        const int Reach = 2;
        // Corners of the sheet fall on whole samples, multiples of 3, so rounding only removes
        // float error. The window then takes two samples on either side.
        var (middleX, middleY, covered) = ((int)MathF.Round(sample.X), (int)MathF.Round(sample.Y), 0);
        for (var x = middleX - Reach; x < middleX + Reach; x++)
        {
            for (var y = Math.Max(middleY - Reach, 0); y < Math.Min(middleY + Reach, shaded.GetLength(1)); y++)
            {
                // Past the kerbs the edge column is repeated, so the shade doesn't thin out there.
                // Rows past the ends are left out yet still count in the divisor of 16, so cover
                // at either end is at most 8 / 16 and the sheet fades.
                covered += shaded[Math.Clamp(x, 0, shaded.GetLength(0) - 1), y] ? 1 : 0;
            }
        }
        return covered / (4f * Reach * Reach);
    }
}
