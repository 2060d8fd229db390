/*
 * Builds one card for each row of its kind's table, and dresses the tab's button as in front or
 * behind. Init must run first, because Show, Hide and PopUp all measure from the button data it
 * records. EquipPage then hides one tab and shows the other, while PopUp and DealCards play the
 * entrance of the button and the cards.
 */
namespace Korvanta.Game;

/// <summary>One of the equipment page's two lists, with the button that brings it up.</summary>
public sealed class EquipTab : BasePage
{
    const float CardPitch = 324;
    const float ListMargins = 40;
    const float ListHeight = 600;
    const float BehindScale = 0.93f;
    const float CardInterval = 0.15f;

    public required EquipPageType kind;
    public required RectNode container;
    public required ScrollViewNevigation scroller;
    public required UIButtomTween button;
    public required Label titleText;
    public required Node redDot;

    /// <summary>The title's outline while the tab is shown, and while it is not.</summary>
    public required TextOutline fontOrangeMat;
    public required TextOutline fontBlueMat;

    /// <summary>Piece 1 comes first.</summary>
    public readonly List<EquipCard> items = [];

    UITweenData buttonData = null!;
    Tween? entry;

    /// <summary>
    /// Needs only the table, not a loaded tab: 5 rows give 5 * 324 + 40 = 1660.
    /// </summary>
    public static float ListWidth(EquipPageType kind) => EquipPiece.TableOf(kind).GetDataRow() * CardPitch + ListMargins;

    public override void Init()
    {
        base.Init();
        buttonData = new(button);
        var dot = kind == EquipPageType.Plane ? TrackPointType.EquipPlanePageTap : TrackPointType.EquipWingPageTap;
        TrackPointMgr.Instance.RegistTrackPoint(redDot, dot, TrackPointType.BottomEquip);
        // Ids start at 1, so a piece is at items[id - 1], which EquipPage counts on.
        for (var id = 1; id <= EquipPiece.TableOf(kind).GetDataRow(); id++)
        {
            // The enum member's name is part of the item's name, as in PlaneItem, so renaming the
            // member breaks the load.
            items.Add(ResourcesManager.Instance.LoadUIItem<EquipCard>($"{kind}Item", container));
            items[^1].Init(id);
        }
        container.Size = new(ListWidth(kind), ListHeight);
    }

    public override void Show()
    {
        base.Show();
        Dress("bg-cj-bq-huang", fontOrangeMat, scale: 1);
    }

    public override void Hide()
    {
        base.Hide();
        Dress("bg-cj-bq-lan", fontBlueMat, BehindScale);
    }

    /// <summary>The button springs up from <paramref name="below"/> its place.</summary>
    public void PopUp(Vector2 below, float delay)
    {
        var height = buttonData.GetOriScale().Y;
        entry?.Kill();
        // With a delay of 0.15, the button is stretched by 0.28 s and settled by 0.41 s. Its final
        // height is chosen as the sequence is built, so the right tab must already be shown.
        entry = Tween.Sequence()
            .Insert(delay, buttonData.ReturnFrom(below, 0.15f))
            .Insert(delay, button.Node.TweenScaleY(height * 1.25f, 0.13f))
            .Insert(delay + 0.13f, button.Node.TweenScaleY(height * (Node.IsActive ? 1 : BehindScale), 0.13f));
    }

    public void DealCards()
    {
        foreach (var (index, item) in items.Index())
        {
            item.EnterTween(index * CardInterval);
        }
    }

    void Dress(string sprite, TextOutline font, float scale)
    {
        button.Node.Require<Image>().Sprite = AtlasManager.Instance.GetSprite(sprite);
        titleText.Outline = font;
        button.ClearTween();
        // Scaled from the recorded size, not the present one, so repeated switching does not
        // shrink the button further.
        button.Node.TweenScale(buttonData.ScaledBy(scale), 0.1f);
    }
}
