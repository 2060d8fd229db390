namespace Korvanta.Desktop;

/// <summary>
/// Stands in for a phone's store services. Ads and payments are cards that say what they are, analytics go to a log,
/// and nothing leaves the machine.
/// </summary>
/// <param name="record">Takes one line of analytics.</param>
/// <param name="quit">Ends the game in the way that saves it.</param>
sealed class DesktopHost(World world, HostSettings settings, Action<string> record, Action quit) : IHost
{
    const string Cancelled = "Cancelled";

    /// <summary>The game sets these itself while it starts, so they are only worth sending once it has.</summary>
    static readonly string[] LateSwitches = ["SetShowMoreGame", "SetShowAboutInfo", "SetCompanyName", "SetTelephoneNumber", "SetAppName"];

    readonly HostOverlay overlay = new(world);
    IAdListener? listener;
    bool hasSentAllSwitches;

    /// <summary>Becomes the world's host. Call it before the first scene, whose loading screen already reads some switches.</summary>
    public void Attach()
    {
        world.Share<IHost>(this);
        PlatformSetting.Instance.Init();
        SendSwitches(method => !LateSwitches.Contains(method));
    }

    /// <summary>After every step of the world, frozen or not.</summary>
    public void Step(float deltaTime)
    {
        if (!hasSentAllSwitches && world.Find<UIManager>() is { IsLoaded: true })
        {
            hasSentAllSwitches = true;
            SendSwitches(LateSwitches.Contains);
        }
        overlay.Step(deltaTime);
    }

    /// <summary>Never empty, which the game would report as a failure to fetch them.</summary>
    public string getParams() => settings.adParams?.ToString() ?? "{}";

    public void setAdInterface(IAdListener listener) => this.listener = listener;

    public void showAd(string adType, string adSpot, string mark)
    {
        record($"showAd {adType} {adSpot}");

        // Any other format stays unseen and unanswered: an answer would settle a reward that something else is waiting for.
        if (adType != nameof(ADType.RewardVideoAD))
        {
            return;
        }
        listener?.onAdShow(adType, adSpot);
        overlay.Ask(HostCard.Ad(), watched =>
        {
            if (watched)
            {
                listener?.onUserReward(adType, adSpot);
            }
            listener?.onAdClose(adType, adSpot);
            HostMessages.PostAdOutcome(world, watched);
        });
    }

    public void closeAd(string adType, string adSpot, string mark) { }

    public void SendEvent(string name, string parameters) => record($"event {name} {parameters}".TrimEnd());

    public void pageStart(string name) => record($"pageStart {name}");

    public void pageEnd(string name) => record($"pageEnd {name}");

    public void JustInit() { }

    public void Pay(int payCode, string objectName, string method)
    {
        var goods = PayData.Instance;
        var row = goods.GetIDList().Select(int.Parse).First(id => goods.GetPayCode(id) == payCode);
        overlay.Ask(HostCard.Payment(goods.GetDesc(row), goods.GetCost(row)), confirmed =>
            HostMessages.Post(world, objectName, method, confirmed ? PayBuildPayManage.Success : Cancelled));
    }

    public void OnExitGame() => overlay.Ask(HostCard.Exit(), confirmed =>
    {
        if (confirmed)
        {
            quit();
        }
    });

    public void ShowToast(string message) => overlay.Toast(message);

    void SendSwitches(Func<string, bool> isDue)
    {
        foreach (var (method, value) in (settings.switches ?? []).Where(entry => isDue(entry.Key)))
        {
            HostMessages.Deliver(HostMessages.PlatformObject, method, value.ToString());
        }
    }
}
