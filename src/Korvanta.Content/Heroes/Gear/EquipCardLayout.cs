/*
 * Builds one equipment card for a given page type, and the row of stars that the upgrade dialog
 * uses too. Build makes the widgets first, hands them to a new EquipCard through its fields, and
 * then wires the buttons, since their handlers belong to that card. Last it puts the same widgets
 * on the face, so what the card changes through a field is what the player sees.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>A card on the equipment page. Planes and wings look alike.</summary>
static class EquipCardLayout
{
    const int Stars = 5;
    const float Width = 300;
    const float Height = 404;

    public static EquipCard Build(EquipPageType kind)
    {
        var (combine, upgrade, details) = (Small(PrimaryButton("合成")), Small(PlainButton("升级")), Small(PlainButton("详情")));
        var missing = Small(ButtonPlate(ButtonSkin.Muted, "收集碎片"));
        var (bar, count, face) = (MaskBarOf(200, BarColor.Green), Title(size: 32), Box(Width, Height).Backed(Plates.BlueCard));
        var card = new EquipCard(kind)
        {
            nameText = Title(size: 42).Outlined(Hues.DeepBlue).NoWiderThan(Width - Margin).At(0, 164),
            iconImage = EmptyIcon().Zoomed(0.86f).At(0, 50),
            clipContent = Box(0, 0, bar.Containing(Notch(-33), Notch(33), count).Zoomed(0.85f).At(22, 0),
                Icon("prop_equip_clip", 68).At(-92, 2)).At(0, -62),
            progressBar = bar,
            clipText = count,
            starContent = StarRow(50, out var stars).At(0, -62),
            starList = stars,
            selectImage = Plate("gear_card_frame", Width + 26, Height + 26),
            btnLock = missing,
            btnGet = combine,
            btnUpgrade = upgrade,
            btnDetail = details,
            redDot = RedDot(),
            cg = Fading(face),
        };
        combine.Calls(card.GetOnClick);
        upgrade.Calls(card.UpgradeOnClick);
        // Shares its handler with the upgrade button, so a change to UpgradeOnClick reaches both.
        details.Calls(card.UpgradeOnClick);
        // Outside test mode the muted plate gets no click handler here and only tells the player
        // to collect pieces.
        if (BuildSetting.Instance.TestMode)
        {
            Tappable(missing, card.AddOnClick);
        }

        face.Containing(Glow(300, Hues.Paper).Faded(0.7f).At(0, 50), card.iconImage, card.nameText, card.clipContent, card.starContent);
        face.Containing(card.selectImage, missing, combine, upgrade, details, card.redDot);
        return card.On(new Button().On(face).Calls(card.SelectOnClick));
    }

    /// <summary>A row of sockets, with a star over each for the game to light.</summary>
    public static RectNode StarRow(float size, out Node[] stars)
    {
        // Kept in an array, because the sockets and the caller must hold the same nodes for a lit
        // star to be one on show.
        stars = [.. Several(Stars, _ => Icon("icon_star", size).Node)];
        return Row(stars.Select(star => Icon("gear_star_socket", size).Containing(star))).Spaced(size / 16);
    }

    /// <summary>
    /// The muted plate and the three buttons all land on this one spot, so they overlap unless the
    /// card hides all but one.
    /// </summary>
    static T Small<T>(T button) where T : ISceneItem => button.Sized(252, 96).At(0, -140);

    /// <summary>
    /// On a bar 200 wide, notches at -33 and 33 cut it into near thirds: 67, 66 and 67.
    /// </summary>
    static Image Notch(float x) => Solid(Hues.Mist, 4, MaskProgressBar.Height).Faded(0.4f).At(x, 0);
}
