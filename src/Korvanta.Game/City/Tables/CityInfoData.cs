namespace Korvanta.Game;

/// <summary>What the cities are called. A row's id is the city index plus one.</summary>
public sealed class CityInfoData : ICSVData<CityInfoData>
{
    public CityInfoData() => InitData(nameof(CityInfoData));

    public string GetName(int id) => GetProperty("Name", id);

    /// <summary>The title of the city's run on the main page.</summary>
    public string GetSectionName(int id) => GetProperty("SectionName", id);
}
