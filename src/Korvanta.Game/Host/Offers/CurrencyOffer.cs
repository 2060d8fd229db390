namespace Korvanta.Game;

/// <summary>The terms on which a currency is given for an ad.</summary>
public sealed record CurrencyOffer(
    PropType Currency, string Name, string Icon, float IconScale, EventType ShowEvent, EventType WatchedEvent)
{
    static readonly CurrencyOffer[] All =
    [
        new(PropType.Energy, "能量币", "icon-ybd3", 1, EventType.AD_NoEnoughEnergy_Show, EventType.AD_NoEnoughEnergy_Click),
        new(PropType.Crystal, "星石", "icon-jzhbd2", 1, EventType.AD_NoEnoughCrystal_Show, EventType.AD_NoEnoughCrystal_Click),
        new(PropType.Jewel, "Zelmar宝石", "icon-zsd", 0.8f, EventType.AD_NoEnoughJewel_Show, EventType.AD_NoEnoughJewel_Click),
    ];

    /// <summary>What one ad pays, which grows with the highest city reached.</summary>
    public int Amount => (Currency switch
    {
        PropType.Energy => BuildSetting.Instance.adGetEnergyCouns,
        PropType.Crystal => BuildSetting.Instance.adGetCrystalCounts,
        _ => BuildSetting.Instance.adGetJewelCounts,
    })[PlayerData.Instance.MaxCityIndex];

    public int WatchedToday => Currency switch
    {
        PropType.Energy => Ads.main_nlbbz_03,
        PropType.Crystal => Ads.main_xsbz_02,
        _ => Ads.main_bsbz_01,
    };

    static ADInfo Ads => PlayerData.Instance.playerData.adInfo;

    public static CurrencyOffer? For(PropType kind) => Array.Find(All, offer => offer.Currency == kind);

    /// <summary>Adds one to the ads ever watched for this currency, and gives the new total.</summary>
    public int CountWatched() => Currency switch
    {
        PropType.Energy => ++Ads.VideoGetEnergyTotal,
        PropType.Crystal => ++Ads.VideoGetCrystalTotal,
        _ => ++Ads.VideoGetJewelTotal,
    };
}
