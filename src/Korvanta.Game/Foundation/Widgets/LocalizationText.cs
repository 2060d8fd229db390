/*
 * Looks up its key in the given language and writes the text to the label; an empty key logs an
 * error and leaves the label alone.
 */
namespace Korvanta.Game;

/// <summary>Fills the label on its node from <see cref="LocalizationData"/>.</summary>
public sealed class LocalizationText : Component
{
    public string localizationStr = "";

    public void ApplyLocalization(LanguageType language)
    {
        if (localizationStr.Length == 0)
        {
            Log.Error(Node.Name + " localizationStr is None !");
            return;
        }
        Node.Require<Label>().Text = LocalizationData.Instance.GetText(language, localizationStr);
    }
}
