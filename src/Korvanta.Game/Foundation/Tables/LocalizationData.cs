namespace Korvanta.Game;

/// <summary>Texts by key, with a column for each language.</summary>
public sealed class LocalizationData : ICSVData<LocalizationData>
{
    public LocalizationData() => InitData(nameof(LocalizationData));

    public string GetText(LanguageType language, string key) => GetText(language.ToString(), key);

    public string GetText(string language, string key) => GetProperty(language, key);
}
