/*
 * Lays out the hero page and connects it to RolePage, which gets the parts as fields and the
 * clicks as handlers. Tapping a hero in the hall works through invisible buttons, which Over
 * places by projecting each hero's position through the page's camera. They are computed once,
 * when the page is built, so they don't follow a later change of camera or positions.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The hero page: the hall above, the front hero's name and button, and a drawer of bonuses that rises from the tab bar.</summary>
static class RolePageLayout
{
    const int Lines = 3;
    const float LineHeight = 96;
    const float DrawerWidth = 1008;
    /// <summary>
    /// Leaves room for the lines: they start 140 from the top and take 3 * 92 + 2 * 4 = 284, so
    /// they end at 424 of 480.
    /// </summary>
    const float DrawerHeight = 480;

    public static RolePage Build()
    {
        var (select, obtain, awaken) = (PrimaryButton("出战"), AdButton("免费获得"), PrimaryButton("觉醒").WithIcon("prop_capsule"));
        var (tip, lockText) = (Title(size: 46).NoWiderThan(520), Title(size: 46).NoWiderThan(600));
        var locked = Tappable(
            Row(Icon("icon_lock", 80), tip, Icon("icon_arrow", 56)).Spaced(16).Padded(new(32, 20)).Backed(Plates.DarkCard));
        var awakeningLock = Tappable(Box(DrawerWidth, 264, Column(
            Row(Icon("awaken_node_1", 116), Icon("awaken_node_2", 132), Icon("awaken_node_3", 140)).Spaced(36),
            Row(Icon("icon_lock", 64), lockText).Spaced(12)).Spaced(4)));
        RoleEffectItem[] lines = [.. Several(Lines, _ => Line())];
        var page = new RolePage
        {
            rectTran = Box(DrawerWidth, DrawerHeight).Backed(Plates.DarkCard).Pinned(Pin.Bottom),
            itemRectTran = Column(lines).Spaced(4).Pinned(Pin.Top, 0, 140),
            itemList = lines,
            levelText = Title(size: 54).Colored(Hues.Gold).Pinned(Pin.TopLeft, Margin, 36),
            btnUpgrade = awaken.Sized(288, 104).Pinned(Pin.TopRight, 36, 22).RectNode,
            lockContent = awakeningLock.Pinned(Pin.Top),
            lockDescTxt = lockText,
            nameText = Title(size: 84),
            btnSelect = select.Wide(420).RectNode,
            btnGet = obtain.Wide(420),
            btnLock = locked,
            tipText = tip,
            btnDown = Row(Icon("icon_check", 64), Title("出战中", 50).Outlined(Hues.DeepGreen)).Spaced(8).Padded(new(56, 18, 56, 26))
                .Backed(Plates.GreenCard),
            slotButtons = [.. PlayerPosData.Instance.roleConfigList.Skip(1).Select(Over)],
        };
        select.Calls(page.SelectOnClick);
        obtain.Calls(page.BtnGetOnClick);
        awaken.Calls(page.UpgradeOnClick);
        locked.Calls(page.OnCityPageClick);
        awakeningLock.Calls(page.OnCityPageClick);
        // The first configured place is skipped above, so index 0 is role 2. These four lines need
        // at least five entries in roleConfigList; with fewer, the indexing throws.
        page.slotButtons[0].Calls(page.Role2OnClick);
        page.slotButtons[1].Calls(page.Role3OnClick);
        page.slotButtons[2].Calls(page.Role4OnClick);
        page.slotButtons[3].Calls(page.Role5OnClick);

        // The awakening lock goes in last, so that it covers the upper part of the drawer when
        // shown.
        page.rectTran.Containing(page.levelText, awaken, page.itemRectTran, awakeningLock);
        (page.rectTran.Pivot, page.rectTran.AnchoredPosition) = (new(0.5f, 0), Vector2.Zero);
        // The hall buttons are added in reverse, which puts the earlier slots on top where two
        // heroes overlap. They come first in the layer, so the page's own controls win over them.
        return page.On(Layer(
        [
            .. page.slotButtons.Reverse(),
            Picture("hero_name_plate").Zoomed(0.68f).Containing(page.nameText).At(0, -128),
            Box(0, 0, select, obtain, locked, page.btnDown).At(0, -252),
            Layer(page.rectTran).Filling(new(0, 0, 0, HomeScreen.BottomBarHeight - 24)),
        ])).Named(nameof(RolePage));
    }

    static RoleEffectItem Line()
    {
        var line = new RoleEffectItem
        {
            iconImage = EmptyIcon(84).Pinned(Pin.Left, 16),
            descText = Text(size: 42).Colored(Hues.Paper).Pinned(Pin.Left, 120),
            addText = Title(size: 52).Colored(Hues.Green).Pinned(Pin.Right, 32),
        };
        return line.On(Box(DrawerWidth - 72, LineHeight - 4, line.iconImage, line.descText, line.addText).Backed(Plates.Shade));
    }

    /// <summary>An unseen button where the page's camera shows a hero who stands at <paramref name="place"/>.</summary>
    static Button Over(ShowCharacterConfigure place)
    {
        var camera = CameraPosData.Instance.roleCamConfig;
        var toChest = place.pos + Vector3.UnitY * 0.75f * place.scale - camera.showPos;
        // Undoing the camera's rotation turns the offset into camera space, where Z is the depth.
        var seen = Vector3.Transform(toChest, Quaternion.Inverse(Quaternion.Euler(camera.showRotation)));
        // Screen units per world unit at the hero's depth, which must be positive. With half a
        // screen height of 1000, a view of 90 degrees and a depth of 5, this is 1000 / 1 / 5 =
        // 200, so a hero of scale 1 gets a button of 200 by 340.
        var zoom = Screen.Height / 2 / MathF.Tan(float.DegreesToRadians(camera.showFieldOfView / 2f)) / seen.Z;
        return new Button().On(Box(place.scale * zoom, 1.7f * place.scale * zoom)).At(seen.X * zoom, seen.Y * zoom);
    }
}
