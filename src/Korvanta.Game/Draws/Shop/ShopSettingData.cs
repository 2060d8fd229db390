namespace Korvanta.Game;

public sealed class ShopSettingData : SettingsAsset<ShopSettingData>
{
    /// <summary>The hero who keeps the shop; 0 or less for none.</summary>
    public int modelId = 1;

    /// <summary>The banner; empty hides it.</summary>
    public string tipsTxt = "";
    public MonthCard monthCard = new();
    public int reduceAdTimeExtra;
    public List<ShopGift> shopSettingStructs = [];

    public int GetReduceADTime() => reduceAdTimeExtra;
}

public abstract class GiftBase
{
    /// <summary>Also a gift's pay index.</summary>
    public int id;

    /// <summary>In yuan, without the unit.</summary>
    public string price = "";
    public string oriPrice = "";
    public List<ShopAward> shopAwards = [];
}

public sealed class ShopGift : GiftBase
{
    public string name = "";

    /// <summary>0 hides the limit marker. It never stops a purchase.</summary>
    public int buyLimit;
    public string tips = "";
    public string iconName = "";
}

/// <summary>Its awards are paid once a day while it runs.</summary>
public sealed class MonthCard : GiftBase
{
    public int freeRebornTimes;
}

public sealed class ShopAward
{
    public PropType propType;
    public int count;
}
