namespace Korvanta.Game;

/// <summary>The month card and the gifts bought. The shop saves it; the profile does not.</summary>
public sealed class PlayerShopData : IJsonData<PlayerShopData>
{
    const int AutoFlyGift = 2;
    const int CountdownGift = 3;
    const int AdCutGift = 4;
    const int MostExtraCountdowns = 3;

    public readonly PlayerShopDataParam playerShopDataParam;

    public PlayerShopData()
    {
        playerShopDataParam = Load<PlayerShopDataParam>(repair: body =>
        {
            foreach (var (id, gift) in body.dataDic)
            {
                (gift.id, gift.buyTims) = (id, Math.Max(gift.buyTims, 0));
            }
        });
        foreach (var gift in ShopSettingData.Instance.shopSettingStructs)
        {
            Entry(gift.id);
        }
    }

    MonthCardData Card => playerShopDataParam.monthCardDate;

    public ShopGiftData? GetGiftDate(int id) => playerShopDataParam.dataDic.GetValueOrDefault(id);

    public void BuyHandle(int id) => Entry(id).buyTims++;

    public bool IsMonthCardActive() => Time.Now < Card.endDate;

    public bool CanGetMonthCardAward() => IsMonthCardActive() && Time.Now.Date > Card.lastGetAwardTime.Date;

    /// <summary>Stamps a claim if the card is active. Once a day is the caller's rule to keep.</summary>
    public bool GetMonthCardAward()
    {
        if (!IsMonthCardActive())
        {
            return false;
        }
        Card.lastGetAwardTime = Time.Now;
        return true;
    }

    public int GetFreeRebornTimes() => Card.freeRebornTime;

    public bool FreeReborn()
    {
        if (Card.freeRebornTime <= 0)
        {
            return false;
        }
        Card.freeRebornTime--;
        return true;
    }

    public bool IsAutoFly() => TimesBought(AutoFlyGift) > 0;

    /// <summary>How many box countdowns may run beside the first.</summary>
    public int TreasureOpenCount() => Math.Clamp(TimesBought(CountdownGift), 0, MostExtraCountdowns);

    /// <summary>The seconds that an ad takes off a box's countdown on top of the usual cut.</summary>
    public int GetTreasureADReduceTime() => TimesBought(AdCutGift) > 0 ? TreasureSetting.Instance.adReduceTime : 0;

    public void SaveData() => Save(playerShopDataParam);

    int TimesBought(int id) => GetGiftDate(id)?.buyTims ?? 0;

    ShopGiftData Entry(int id) => GetGiftDate(id) ?? (playerShopDataParam.dataDic[id] = new() { id = id });
}

public sealed class PlayerShopDataParam
{
    public MonthCardData monthCardDate = new();
    public Dictionary<int, ShopGiftData> dataDic = [];
}

public sealed class MonthCardData
{
    public DateTime endDate;
    public DateTime lastGetAwardTime;
    public int freeRebornTime;
}

public sealed class ShopGiftData
{
    public int id;
    public int buyTims;
}
