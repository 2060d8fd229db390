/*
 * Draws the shop from ShopSettingData and PlayerShopData each time it is shown, and again when
 * ShopMgr raises onRefresh after the month card is bought or claimed. One button both buys the
 * card and claims its award, depending on whether the card is running. Gift purchases go from the
 * rows straight to ShopMgr.
 */
namespace Korvanta.Game;

/// <summary>The shop: its keeper, the month card and the gifts.</summary>
public sealed class ShopPanel : BasePanel
{
    public required ShowUIModel modelView;
    public required Node modelImg;
    public required CanvasGroup banner;
    public required Label tipsTxt;

    public required Node monthCardBtn;
    public required Label priceTxt, oriPriceTxt, daysLeftTxt;
    public required Node daysLeftBlock;
    public required CanvasGroup oriPriceBlock;
    public required List<ShopItem> shopItems;

    static ShopSettingData Setting => ShopSettingData.Instance;
    static PlayerShopData Record => PlayerShopData.Instance;

    public override void Init()
    {
        base.Init();
        ShopMgr.Instance.onRefresh += Refresh;
    }

    public override void Show()
    {
        base.Show();
        CollectInfoEvent.SendEvent(EventType.UI_Shop);
        ShowBanner();
        Refresh();
        ShowKeeper();
    }

    public void RefreshMonthCard()
    {
        var isActive = Record.IsMonthCardActive();
        daysLeftBlock.SetActive(isActive);
        oriPriceBlock.Node.SetActive(!isActive);
        // Hidden only while the card runs and today's award is taken. This keeps claims to one a
        // day, as ShopMgr checks only that the card is active.
        monthCardBtn.SetActive(!isActive || Record.CanGetMonthCardAward());
        if (isActive)
        {
            priceTxt.Text = "领取";
            // Days drops the part day: 29 days 23 hours shows 29, and the last 24 hours show 0.
            daysLeftTxt.Text = $"剩余时间：{(Record.playerShopDataParam.monthCardDate.endDate - Time.Now).Days}天";
        }
        else
        {
            priceTxt.Text = Setting.monthCard.price + "元";
            oriPriceTxt.Text = Setting.monthCard.oriPrice;
            StampRegularPrice();
        }
    }

    public void RefreshGifts()
    {
        // Pairs by position and stops at the shorter list, so surplus gifts get no row and surplus
        // rows are left untouched.
        foreach (var (row, gift) in shopItems.Zip(Setting.shopSettingStructs))
        {
            row.SetData(gift);
        }
    }

    public void OnMonthCardGifBuy()
    {
        if (Record.IsMonthCardActive())
        {
            ShopMgr.Instance.GetMonthCardAward();
        }
        else
        {
            ShopMgr.Instance.BuyMonthCard();
        }
    }

    public void CloseOnClick() => ClickClose();

    void Refresh()
    {
        RefreshMonthCard();
        RefreshGifts();
    }

    void ShowKeeper()
    {
        var hasKeeper = Setting.modelId > 0;
        modelImg.SetActive(hasKeeper);
        modelView.Node.SetActive(hasKeeper);
        if (hasKeeper)
        {
            modelView.LoadModel(Setting.modelId, PanelType.ShopPanel);
        }
    }

    void ShowBanner()
    {
        tipsTxt.Text = Setting.tipsTxt;
        banner.Node.SetActive(Setting.tipsTxt.Length > 0);
        banner.PopBubble();
    }

    void StampRegularPrice()
    {
        const float Delay = 1;
        oriPriceBlock.FadeFromNothing(0.55f, Delay);
        // A refresh can come while an earlier stamp still runs, and two tweens would then drive
        // one scale. The new one shrinks from 3 to 1, ending 1.4 seconds from now.
        Tween.Kill(oriPriceBlock.Node);
        oriPriceBlock.Node.LocalScale = new(3);
        oriPriceBlock.Node.TweenScale(1, 0.4f).WithEase(Ease.InOutCirc).WithDelay(Delay);
    }
}
