namespace Korvanta.Game;

/// <summary>The words that no nickname may contain, read from a list with one to a line.</summary>
public sealed class BleakWordData
{
    readonly string[] nameList =
        (Resources.LoadText("Data/BleakWord") ?? "")
            .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static BleakWordData GetInstance() => World.Current.Shared<BleakWordData>();

    public bool IsIllegal(string name) => nameList.Any(name.Contains);
}
