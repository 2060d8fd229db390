/*
 * Builds the shop panel from controls that the panel also keeps as fields, so texts left empty
 * here can be filled through it. Build makes the controls, then the panel, then wires the month
 * card's button and lays out the screen. MonthCard places controls the panel already holds, while
 * Gift makes one self-contained row. ShopSettingData has to be loaded first, as it decides the
 * number of rows and the card's awards.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>The shop: its keeper under an awning, the month card on the counter and the gifts below.</summary>
static class ShopScreen
{
    const float ShelfWidth = 1008;
    /// <summary>
    /// Three cells of 120 with gaps of 8 take 376, so a row starting at 272 ends at 648, short of
    /// the buy button's left edge at 504 + 348 - 132 = 720.
    /// </summary>
    const int AwardCells = 3;

    public static ShopPanel Build()
    {
        var keeper = new ModelView(560, 440, span: 1.5f, aimHeight: 1.12f);
        var (tips, buyCard) = (Paragraph(width: 400, size: 44), PrimaryButton("").Sized(300, 120));
        var (regularPrice, daysLeft) = (Title(size: 36), Title(size: 36));
        // One gift row is made for each shop setting at this moment. Settings added later get no
        // row from here.
        var panel = new ShopPanel
        {
            modelView = keeper.AddModel(),
            modelImg = keeper.Picture,
            banner = Fading(Column(tips).Padded(new(44, 28, 44, 36)).Backed("kit_bubble")
                .Containing(Picture("kit_bubble_tail").Tilted(-90).Pinned(Pin.Left, -34))).At(240, 570),
            tipsTxt = tips,
            monthCardBtn = buyCard,
            priceTxt = buyCard.Caption,
            oriPriceTxt = regularPrice,
            oriPriceBlock = Fading(StruckOut(regularPrice, Hues.Red)),
            daysLeftTxt = daysLeft,
            daysLeftBlock = daysLeft,
            shopItems = Several(ShopSettingData.Instance.shopSettingStructs.Count, _ => Gift()),
        };
        buyCard.Calls(panel.OnMonthCardGifBuy);
        // Listed from back to front: the counter is drawn over the keeper, and the header over the
        // scrolling gifts.
        return panel.AsScreen(
            Backdrop("shop_backdrop"),
            keeper.At(-250, 530),
            Picture("shop_counter").At(0, 330),
            panel.banner,
            MonthCard(panel).At(0, 112),
            Scroll(ShelfWidth, 876, Column(panel.shopItems).Spaced(12)).Pinned(Pin.Bottom, 0, 24),
            Header("商店", BackButton(panel.CloseOnClick)));
    }

    static RectNode MonthCard(ShopPanel panel)
    {
        // The month card's cells are filled from the settings right here, unlike the cells in
        // Gift, which are left for later.
        var awards = ShopSettingData.Instance.monthCard.shopAwards.ConvertAll(award =>
        {
            var cell = RewardCell(124);
            cell.Init(award.propType, award.count);
            return cell;
        });
        // The text for an award already claimed today lies under the buy button at nearly the same
        // spot, so it can be seen only while the button is hidden.
        return Box(ShelfWidth, 324,
            Picture("shop_month_card").At(-366, 8),
            Title("救援月卡", 64).Colored(Hues.Gold).Pinned(Pin.TopLeft, 272, 20),
            Title("30天内每天领取，宝箱自动解锁", 34).Pinned(Pin.TopLeft, 272, 104),
            Row(awards).Spaced(8).Pinned(Pin.BottomLeft, 272, 36),
            Title("今日已领取", 44).Colored(Hues.Mist).At(330, -66),
            panel.monthCardBtn.At(330, -72),
            panel.oriPriceBlock.At(372, 104),
            panel.daysLeftBlock.At(348, 104)).Backed("shop_card");
    }

    static ShopItem Gift()
    {
        var buy = PrimaryButton("").Sized(264, 112);
        var gift = new ShopItem
        {
            nameTxt = Text(size: 54),
            tipsTxt = Note(size: 34).NoWiderThan(690),
            priceTxt = buy.Caption,
            oriPriceTxt = Note(size: 38),
            giftImg = EmptyIcon(),
            rewardItems = Several(AwardCells, _ => AwardCell()),
            buyBtn = buy,
            limitMarker = Tag("限购").Pinned(Pin.TopLeft, 12, 12),
        };
        return gift.On(Box(ShelfWidth, 284,
            Picture("shop_gift_plate").Containing(gift.giftImg).Pinned(Pin.Left, 20, 4),
            gift.nameTxt.Pinned(Pin.TopLeft, 272, 14),
            gift.tipsTxt.Pinned(Pin.TopLeft, 272, 84),
            Row(gift.rewardItems).Spaced(8).Pinned(Pin.BottomLeft, 272, 28),
            StruckOut(gift.oriPriceTxt, Hues.FaintInk).At(348, 92),
            buy.Calls(gift.OnBuyClick).At(348, -66),
            gift.limitMarker).Backed(Plates.Card));
    }

    /// <summary>The game draws the icons of the shop's cells at half size.</summary>
    static RewardItem AwardCell()
    {
        var cell = RewardCell(120);
        // Doubling the icon's parent cancels the half size, 0.5 x 2 = 1, without touching the
        // icon's own scale.
        cell.iconImage.Node.Parent!.LocalScale *= 2;
        return cell;
    }

    /// <summary>
    /// The line comes after the price to cross over it, and at 156 it ends 6 short of the box on
    /// either side.
    /// </summary>
    static RectNode StruckOut(Label price, Color line) => Box(168, 48, price.NoWiderThan(168), Solid(line, 156, 3));
}
