namespace Korvanta.Game;

/// <summary>What can be bought, by pay index: the month card is 1, and a gift is its id.</summary>
public sealed class PayData : ICSVData<PayData>
{
    public PayData() => InitData(nameof(PayData));

    /// <summary>The code that the host charges by.</summary>
    public int GetPayCode(int id) => GetPropertyToInt("PayCode", id);

    public string GetDesc(int id) => GetProperty("Desc", id);

    /// <summary>The price in yuan.</summary>
    public float GetCost(int id) => GetPropertyToFloat("Cost", id);

    public PayType GetPayType(int id) => GetPropertyToEnum<PayType>("PayType", id);

    public string GetPayBtName(int id) => GetProperty("BuyBtName", id);

    public string GetIOSPayCode(int id) => GetProperty("IOSPayCode", id);

    public int GetPayCode(PayType type) => GetPayCode((int)type);

    public string GetDesc(PayType type) => GetDesc((int)type);

    public float GetCost(PayType type) => GetCost((int)type);

    public PayType GetPayType(PayType type) => GetPayType((int)type);

    public string GetPayBtName(PayType type) => GetPayBtName((int)type);

    public string GetIOSPayCode(PayType type) => GetIOSPayCode((int)type);
}
