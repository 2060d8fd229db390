/*
 * Keeps what the host says about the edition of the game, and passes requests such as leaving or
 * showing a toast the other way. A message arrives at Receive as a method name and a text; Switch
 * parses the text, stores it here or in BuildSetting, and logs it. The answer is true when the
 * name is known, even if its text could not be used. Init resets five of the properties, so they
 * hold the host's values only when its messages come afterwards.
 */
namespace Korvanta.Game;

/// <summary>The mobile carrier.</summary>
public enum PlatformItemType { YiDong, DianXin, LianTong }

/// <summary>
/// The host sends this as a number, so the order of the members is part of the message: "0" is SDK
/// and "1" is Default. The same goes for the other two enums here.
/// </summary>
public enum ChannelItemType { SDK, Default }

/// <summary>The edition of the shop. <see cref="ShenHe"/> is the one that stores review.</summary>
public enum PayVersionItemType { LiBaoBai, LiBaoHei, ShenHe }

/// <summary>Takes the switches by which the host configures the game, and carries the game's requests to the host's own screens.</summary>
public sealed class PlatformSetting : MonoSingletonBase<PlatformSetting>, IHostReceiver
{
    const string ServiceTelephone = "400-000-0000";

    public PlatformItemType PlatformType { get; set; }
    public ChannelItemType ChannelType { get; set; }
    /// <summary>
    /// LiBaoBai, the enum's zero, until the host sends another. SetPayButtonText depends on it.
    /// </summary>
    public PayVersionItemType PayVersionType { get; set; }
    public bool ShowMoreGame { get; set; }
    public bool ShowAboutInfo { get; set; }
    public string CompanyName { get; set; } = "";
    public string TelephoneNumber { get; set; } = "";
    public string AppName { get; set; } = "";
    public string ChannelID { get; set; } = "";
    public bool IsATypeBag { get; set; }
    public bool IsBTypeBag { get; set; }
    public bool IsCTypeBag { get; set; }
    public string PayButtonText { get; set; } = "";
    public bool IsShowedChangXiangGift { get; set; }
    public bool IsPopUpChangXiangGift { get; set; }

    /// <summary>Runs in the first scene and again in the game scene, and both times overwrites what the host sent for these five.</summary>
    public override void Init()
    {
        Node.Name = HostMessages.PlatformObject;
        ShowMoreGame = false;
        ShowAboutInfo = false;
        CompanyName = "Quillmoor";
        TelephoneNumber = ServiceTelephone;
        AppName = "Korvanta";
    }

    /// <summary>
    /// Pay reports a purchase as unavailable when TryCall answers false. Here the answer is
    /// dropped, so the caller does not learn whether the host took the request.
    /// </summary>
    public void ExitGame() => Host.TryCall(host => host.OnExitGame());

    public void ShowToast(string message) => Host.TryCall(host => host.ShowToast(message));

    public void MoreGame() => Host.TryCall(host => host.MoreGame());

    public void AboutInfo() => Host.TryCall(host => host.OnAboutInfo());

    bool IHostReceiver.Receive(string method, string text)
    {
        try
        {
            return Switch(method, text);
        }
        catch (Exception problem) when (problem is FormatException or OverflowException)
        {
            // The parse comes before the assignment, so a bad text leaves the old value in place.
            // The answer is still true, because the message was meant for this receiver.
            Log.Warning($"{method} cannot be set to \"{text}\"");
            return true;
        }
    }

    bool Switch(string method, string text)
    {
        var build = BuildSetting.Instance;
        // Each arm that stores something does so inside the argument to the logging call, so the
        // value is parsed, stored and then logged. bool.Parse knows only "true" and "false", in
        // upper or lower case; "1" throws a FormatException, which Receive catches.
        return method switch
        {
            "SetAdsDefaultEnable" => Took("SetAdsDefaultEnable: ", build.adDefaultEnable = bool.Parse(text)),
            "SetAllAdsEnable" => Took("SetAllAdsEnable: ", build.adEnable = bool.Parse(text)),
            "SetAdChannel" => SetAdChannel(text),
            "IsShowCompanyInfo" => TookText("IsShowCompanyInfo:", build.showCompanyInfo = bool.Parse(text)),
            "IsShowLogo" => TookText("IsShowLogo:", build.isShowLogo = bool.Parse(text)),
            "IsShowTamrelToast" => TookText("isTamrelShowToast:", build.isTamrelShowToast = bool.Parse(text)),
            "SetPlatformType" => Took("PlatformType: ", PlatformType = (PlatformItemType)int.Parse(text)),
            "SetChannelType" => Took("ChannelType: ", ChannelType = (ChannelItemType)int.Parse(text)),
            "SetPayVersionType" => Took("PayVersionType: ", PayVersionType = (PayVersionItemType)int.Parse(text)),
            "SetShowMoreGame" => Took("ShowMoreGame: ", ShowMoreGame = bool.Parse(text)),
            "SetShowAboutInfo" => Took("ShowAboutInfo: ", ShowAboutInfo = bool.Parse(text)),
            "SetCompanyName" => Took("CompanyName: ", CompanyName = text),
            "SetTelephoneNumber" => Took("TelephoneNumber: ", TelephoneNumber = text),
            "SetAppName" => Took("AppName: ", AppName = text),
            "SetPayButtonText" => SetPayButtonText(text),

            // Hosts send these too, but they switch nothing in this game.
            "SetIsShowMoreGame" => TookText("SetIsShowMoreGame:", bool.Parse(text)),
            "SetPlayFingerGuideState" => Took("PlayFingerGuide: ", bool.Parse(text)),
            "SetPlayBreathingEffectState" => Took("PlayBreathingEffect: ", bool.Parse(text)),
            "SetCompanyInfoState" => Took("SetCompanyInfoState: ", bool.Parse(text)),
            "SetIsShowedMonthCardGift" => Took("ShowedMonthCardGift: ", bool.Parse(text)),
            "SetMonthCardGiftAutoRenewState" => Took("MonthCardGiftAutoRenew: ", bool.Parse(text)),
            "SetIsShowMonthCardGiftBtn" => Took("MonthCardGiftBtn: ", bool.Parse(text)),
            _ => false,
        };

        // Some lines of the log quote the host's text in place of the value read from it.
        bool TookText(string label, bool value) => Took(label, text);
    }

    static bool SetAdChannel(string text)
    {
        // The channel is stored before AdChannelChange runs. A text that is not a number throws
        // here, so neither step happens.
        BuildSetting.Instance.adChannel = (AdChannelsType)int.Parse(text);
        BuildSetting.Instance.AdChannelChange();
        return Took("SetAdChannel:", text);
    }

    bool SetPayButtonText(string text)
    {
        // The edition is read at this moment, so SetPayVersionType has to arrive first: a text
        // stored before the switch to ShenHe stays as it was. Under ShenHe the button gets "0"
        // whatever the host sent, and nothing is logged.
        var underReview = PayVersionType == PayVersionItemType.ShenHe;
        PayButtonText = underReview ? "0" : text;
        return underReview || Took("SetPayButtonText", text);
    }

    /// <summary>
    /// Answers true in every case, so that an arm of the switch can end with it. The value is
    /// joined as text, so an enum is logged by name: "1" for SetPlatformType gives "PlatformType:
    /// DianXin".
    /// </summary>
    static bool Took(string label, object value)
    {
        Log.Info(label + value);
        return true;
    }
}
