namespace Korvanta.Game;

/// <summary>Brings a list from a save to the length that the game's tables expect.</summary>
static class SavedLists
{
    public static void PadTo<T>(this List<T> list, int count, Func<int, T> makeAt)
    {
        while (list.Count < count)
        {
            list.Add(makeAt(list.Count));
        }
    }

    public static void TrimTo<T>(this List<T> list, int count)
    {
        if (list.Count > count)
        {
            list.RemoveRange(count, list.Count - count);
        }
    }
}
