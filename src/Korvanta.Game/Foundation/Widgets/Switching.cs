namespace Korvanta.Game;

/// <summary>Shows and hides the pieces of a screen, several at a time.</summary>
static class Switching
{
    extension(IReadOnlyList<ISceneItem> pieces)
    {
        public void SetActive(bool active) => pieces.ShowFirst(active ? pieces.Count : 0);

        public void ShowFirst(int count)
        {
            for (var i = 0; i < pieces.Count; i++)
            {
                pieces[i].Node.SetActive(i < count);
            }
        }
    }

    /// <summary>Of looks that take turns, shows one, or none for null.</summary>
    public static void ShowOnly(Node? shown, params ReadOnlySpan<Node> looks)
    {
        foreach (var look in looks)
        {
            look.SetActive(look == shown);
        }
    }

    /// <summary>Fills a cell for each entry, as far as the cells go, and hides the cells that are left over.</summary>
    public static void Fill<TCell, TEntry>(this IReadOnlyList<TCell> cells, IReadOnlyList<TEntry> entries, Action<TCell, TEntry> fill)
        where TCell : Component
    {
        cells.ShowFirst(entries.Count);
        for (var i = 0; i < Math.Min(cells.Count, entries.Count); i++)
        {
            fill(cells[i], entries[i]);
        }
    }

    /// <summary>Starts over an effect that plays whenever it is switched on.</summary>
    public static void Replay(this Node effect)
    {
        effect.SetActive(false);
        effect.SetActive(true);
    }
}
