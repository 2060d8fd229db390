namespace Korvanta.Game;

/// <summary>The words that no nickname may contain, in any case, read from a list with one to a line.</summary>
public sealed class BleakWordData
{
    /// <summary>
    /// A Latin word this short, a title such as GM, is part of many ordinary words (Dogma, Sigma), so it counts only where it
    /// stands alone, with no Latin letter on either side. A longer one counts wherever it stands, so that a rude word of four
    /// or five letters is also found in the words made from it.
    /// </summary>
    const int LongestWholeWord = 2;

    readonly string[] nameList =
        (Resources.LoadText("Data/BleakWord") ?? "")
            .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static BleakWordData GetInstance() => World.Current.Shared<BleakWordData>();

    public bool IsIllegal(string name) => nameList.Any(word => Holds(name, word));

    static bool Holds(string name, string word)
    {
        var isWholeOnly = word.Length <= LongestWholeWord && word.All(char.IsAsciiLetterOrDigit);
        for (var at = Find(name, word, 0); at >= 0; at = Find(name, word, at + 1))
        {
            if (!isWholeOnly || !(IsLatinLetter(name, at - 1) || IsLatinLetter(name, at + word.Length)))
            {
                return true;
            }
        }
        return false;
    }

    static int Find(string name, string word, int from) => name.IndexOf(word, from, StringComparison.OrdinalIgnoreCase);

    static bool IsLatinLetter(string name, int index) => index >= 0 && index < name.Length && char.IsAsciiLetter(name[index]);
}
