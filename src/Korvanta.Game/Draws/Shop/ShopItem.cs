/*
 * Fills one shelf cell from a gift and keeps that gift, so that a click on the buy button hands
 * ShopMgr the one last passed to SetData.
 */
namespace Korvanta.Game;

/// <summary>One gift on the shop's shelves.</summary>
public sealed class ShopItem : Component
{
    public required Label nameTxt, tipsTxt, priceTxt;
    public Label? oriPriceTxt;
    public required Image giftImg;
    public required List<RewardItem> rewardItems;
    public required Node buyBtn, limitMarker;

    ShopGift gift = new();

    public void SetData(ShopGift gift)
    {
        this.gift = gift;
        nameTxt.Text = gift.name;
        tipsTxt.Text = gift.tips;
        // The setting holds the bare number, so "6" shows as "6元"; the regular price below is
        // shown as written.
        priceTxt.Text = gift.price + "元";
        oriPriceTxt?.Text = gift.oriPrice;
        giftImg.ShowNative(gift.iconName);
        if (gift.buyLimit == 0)
        {
            limitMarker.SetActive(false);
            buyBtn.SetActive(true);
        }
        rewardItems.Fill(gift.shopAwards, static (cell, award) => cell.Init(award.propType, award.count, PanelType.ShopPanel));
    }

    public void OnBuyClick() => ShopMgr.Instance.BuyGift(gift);
}
