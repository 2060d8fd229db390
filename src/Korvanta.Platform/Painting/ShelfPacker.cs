/*
 * Fills a square with shelves stacked from y = 0, and puts each rectangle at the end of the first
 * shelf of its rounded height that has width to spare, or else on a new shelf.
 */
namespace Korvanta.Platform;

/// <summary>Finds room for rectangles in a square, on shelves of similar height.</summary>
public sealed class ShelfPacker(int size)
{
    const int HeightStep = 8;

    readonly List<(int Top, int Height, int Used)> shelves = [];
    int nextTop;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        // Rounds up to a multiple of 8: 8 stays 8, and 9 becomes 16.
        var shelfHeight = (height + HeightStep - 1) / HeightStep * HeightStep;
        var index = shelves.FindIndex(shelf => shelf.Height == shelfHeight && shelf.Used + width <= size);
        if (index < 0 && width <= size && nextTop + shelfHeight <= size)
        {
            index = shelves.Count;
            shelves.Add((nextTop, shelfHeight, 0));
            nextTop += shelfHeight;
        }
        if (index < 0)
        {
            (x, y) = (0, 0);
            return false;
        }
        (y, _, x) = shelves[index];
        shelves[index] = (y, shelfHeight, x + width);
        return true;
    }
}
