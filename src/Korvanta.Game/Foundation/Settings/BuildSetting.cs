namespace Korvanta.Game;

/// <summary>The switches and amounts of this build. The host may change some of them; none is ever written back.</summary>
public sealed class BuildSetting : SettingsAsset<BuildSetting>
{
    /// <summary>Makes several buttons hand out resources, for trying the game.</summary>
    public bool TestMode;
    public LanguageType languageType;
    public bool payEnable;
    public bool adEnable = true;

    /// <summary>No ad is shown, and every request for one succeeds at once.</summary>
    public bool adDefaultEnable;
    public bool showCompanyInfo;
    public bool isTamrelShowToast;
    public bool isShowLogo;
    public bool IsShowAdIcon = true;
    public AdChannelsType adChannel = AdChannelsType.VIVO;
    public bool isOpenPushNotificationIOS = true;
    public bool isOpenFreeAdvertise = true;
    public bool isOpenRedPack = true;
    public bool isOpenTurnTable;
    public bool isOpenFreeToy;
    public bool isOpenCashTurnTable;

    /// <summary>Ads a day for each currency.</summary>
    public int adGetResLimit = 3;

    // What one ad pays, by the highest city reached.
    public List<int> adGetEnergyCouns = [];
    public List<int> adGetJewelCounts = [];
    public List<int> adGetCrystalCounts = [];

    public int adGetTreasureLimit = 3;

    // Seconds that each prop lasts before gear lengthens it.
    public float magnetTime = 10;
    public float protectShieldTime = 10;
    public float aircraftTime = 10;
    public float doubleCoinTime = 10;
    public float doubleScoreTime = 10;

    public event Action? adChannelEvent;

    public void AdChannelChange() => adChannelEvent?.Invoke();
}

public enum LanguageType { Chinese, English }
