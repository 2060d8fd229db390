namespace Korvanta.Game;

/// <summary>The format that each placement (a row) shows in each store (a column). An empty cell shows nothing.</summary>
public sealed class AdConfigData : ICSVData<AdConfigData>
{
    public AdConfigData() => InitData(nameof(AdConfigData));

    public ADType GetADType(ADSpot adspot) => GetADType(adspot, BuildSetting.Instance.adChannel);

    public ADType GetADType(ADSpot adspot, AdChannelsType adChannels) => GetADType(adspot.ToString(), adChannels.ToString());

    public ADType GetADType(string adspot, string adChannels) =>
        GetProperty(adChannels, adspot).Length > 0 ? GetPropertyToEnum<ADType>(adChannels, adspot) : ADType.NoAd;
}
