namespace Korvanta.Game;

static class StarRow
{
    /// <summary>Shows that many of a row of stars, and hides the rest.</summary>
    public static void ShowFirst(this Node[] row, int count)
    {
        foreach (var (index, node) in row.Index())
        {
            node.SetActive(index < count);
        }
    }
}
