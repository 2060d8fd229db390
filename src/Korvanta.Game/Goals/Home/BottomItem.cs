/*
 * Draws one tab by the index given to Init, which must come first because Dress picks the icon by
 * it. SetState dresses the tab and bounces the chosen one, while Dress alone sets the look at
 * once, as BottomPage does on opening.
 */
namespace Korvanta.Game;

/// <summary>One tab of the bottom bar. The chosen one is larger, lifts its icon and shows its name.</summary>
public sealed class BottomItem : Component
{
    const float ChosenPlateY = 8;
    const float ChosenIconY = 64;
    const float Stretch = 1.15f;
    const float StretchSeconds = 0.15f;

    static readonly string[] iconList = ["icon-chengjiu", "icon-cj", "icon-zy", "icon-js", "icon-zb"];

    public required Image btnImage;
    public required Image iconImage;
    public required Node btnText;

    int index;

    public void Init(int index) => this.index = index;

    public void SetState(int pageIndex)
    {
        Dress(chosen: pageIndex == index);
        if (pageIndex == index)
        {
            Tween.Sequence()
                .Append(Node.TweenScaleY(Stretch, StretchSeconds).WithEase(Ease.InQuad))
                .Append(Node.TweenScaleY(1, StretchSeconds).WithEase(Ease.OutQuad));
        }
    }

    /// <summary>The look alone, without the bounce.</summary>
    public void Dress(bool chosen)
    {
        Place(btnImage, chosen ? "btn-dl-h" : "btn-dl-l", chosen ? ChosenPlateY : 0);
        // Index 2 gives icon-zy when chosen and icon-zy2 otherwise.
        Place(iconImage, chosen ? iconList[index] : iconList[index] + "2", chosen ? ChosenIconY : 0);
        // The item takes on the size of its plate, which differs by state, so BottomPage rebuilds
        // the row after dressing the tabs.
        RectNode.Size = btnImage.RectNode.Size;
        btnText.SetActive(chosen);
    }

    static void Place(Image image, string sprite, float y)
    {
        image.ShowNative(sprite);
        image.RectNode.AnchoredPosition = new(0, y);
    }
}
