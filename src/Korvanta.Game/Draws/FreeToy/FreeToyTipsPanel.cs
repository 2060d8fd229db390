namespace Korvanta.Game;

/// <summary>Tells how an exchange went.</summary>
public sealed class FreeToyTipsPanel : BasePanel<FreeToyTipsPanel>
{
    public required Label tipsTxt;

    public void InitData(string text) => tipsTxt.Text = text;
}
