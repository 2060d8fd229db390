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

    /// <summary>For the designer's reference: it is <see cref="id"/> that is paid for.</summary>
    public PayType payType;
}

public sealed class ShopGift : GiftBase
{
    public string name = "";

    /// <summary>0 hides the limit marker. It never stops a purchase.</summary>
    public int buyLimit;
    public string tips = "";
    public string iconName = "";

    // The file may set these, but they have no effect.
    public bool treasureSys;
    public int cityLv;
}

/// <summary>Its awards are paid once a day while it runs.</summary>
public sealed class MonthCard : GiftBase
{
    /// <summary>Has no effect: a card always runs for 30 days.</summary>
    public int monthCardDay;
    public int freeRebornTimes;
}

public sealed class ShopAward
{
    public PropType propType;
    public int count;

    /// <summary>Has no effect: an award is the same in every city.</summary>
    public bool mulCityLv;
}
