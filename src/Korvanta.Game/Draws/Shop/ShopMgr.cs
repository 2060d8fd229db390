namespace Korvanta.Game;

/// <summary>Sells the gifts and the month card through the host, and keeps the shop's record on disk.</summary>
public sealed class ShopMgr : RecordKeeper<ShopMgr>
{
    const int MonthCardPayIndex = 1;
    const int MonthCardDays = 30;

    /// <summary>The month card has been bought or claimed.</summary>
    public event Action? onRefresh;

    static PlayerShopData Record => PlayerShopData.Instance;
    static MonthCardData Card => Record.playerShopDataParam.monthCardDate;

    public override void Init() => _ = Record;

    public void BuyGift(ShopGift gift) => Buy(gift.id, () =>
    {
        Award(gift);
        Record.BuyHandle(gift.id);
    });

    public void BuyMonthCard() => Buy(MonthCardPayIndex, () =>
    {
        Card.endDate = Time.Now.AddDays(MonthCardDays);
        CallRefresh();
    });

    /// <summary>The day's claim. It is the shop panel that offers it only once a day.</summary>
    public void GetMonthCardAward()
    {
        if (Record.GetMonthCardAward())
        {
            var offer = ShopSettingData.Instance.monthCard;
            Card.freeRebornTime = offer.freeRebornTimes;
            Award(offer);
            SaveClaim();
            CallRefresh();
        }
    }

    public void CallRefresh() => onRefresh?.Invoke();

    protected override void SaveRecord() => Record.SaveData();

    /// <summary>What was paid for is saved at once: the process may never see another pause.</summary>
    static void Buy(int payIndex, Action deliver) => PayBuildPayManage.Instance.Pay(payIndex, result =>
    {
        if (result == PayBuildPayManage.Success)
        {
            deliver();
            Record.SaveData();
        }
    });

    static void Award(GiftBase offer)
    {
        var awards = offer.shopAwards;
        RewardPanel.Instance.Present(awards.ConvertAll(award => award.propType), awards.ConvertAll(award => award.count));
        awards.ForEach(award => PlayerData.Instance.AddPropNum(award.propType, award.count));
    }
}
