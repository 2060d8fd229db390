namespace Korvanta.Game;

/// <summary>The two buttons that do one thing for a box, of which one is shown.</summary>
static class AdOrPaid
{
    public static void Show(bool byAd, Node adButton, Node otherButton)
    {
        adButton.SetActive(byAd);
        otherButton.SetActive(!byAd);
    }
}
