namespace Korvanta.Game;

/// <summary>One score tier in the rules dialog.</summary>
public sealed class DanItem : Component
{
    public required Image iconImage;
    public required Label nameText;
    public required Label scoreText;

    /// <summary>Gives an image the badge of a tier, at its native size.</summary>
    public static void ShowIcon(Image image, int tier) => image.ShowNative(DanData.Instance.GetSpriteName(tier));

    public void Init(int index)
    {
        ShowIcon(iconImage, index);
        nameText.Text = DanData.Instance.GetName(index);
        scoreText.SetNumber(DanData.Instance.GetScore(index));
    }
}
