namespace Korvanta.Game;

/// <summary>Invented nicknames for the tickers, each in two languages.</summary>
public sealed class AINameData : ICSVData<AINameData>
{
    const int MostDraws = 30;

    public AINameData() => InitData(nameof(AINameData));

    public string GetCNName(int id) => GetProperty("cn", id);

    public string GetENName(int id) => GetProperty("es", id);

    /// <summary>The last row is never drawn.</summary>
    public string GetRandomNickName()
    {
        var id = Rng.Range(1, DataRow);
        return Rng.Value > 0.5f ? GetENName(id) : GetCNName(id);
    }

    /// <summary>A nickname that is not among those given, unless many draws find none.</summary>
    public string GetRandomName(IReadOnlyCollection<string>? nameList)
    {
        var name = GetRandomNickName();
        for (var draws = 1; draws < MostDraws && nameList?.Contains(name) == true; draws++)
        {
            name = GetRandomNickName();
        }
        return name;
    }
}
