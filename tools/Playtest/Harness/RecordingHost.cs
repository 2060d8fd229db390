using System.Runtime.CompilerServices;

namespace Korvanta.Playtest;

/// <summary>How the host answers a rewarded ad.</summary>
public enum AdOutcome { Finish, Fail, Silent }

/// <summary>A host that notes every call and answers ads and payments as it is told to, a frame later.</summary>
public sealed class RecordingHost : IHost
{
    public AdOutcome Ads { get; set; }
    public string PayAnswer { get; set; } = "Success";
    public string AdParams { get; set; } = "";
    public IAdListener? Listener { get; private set; }

    /// <summary>Every call since the last <see cref="TakeCalls"/>: the member's name, then its arguments.</summary>
    public List<string[]> Calls { get; } = [];

    /// <summary>The names of the analytics events among <see cref="Calls"/>.</summary>
    public IEnumerable<string> Events => CallsOf(nameof(SendEvent)).Select(arguments => arguments[0]);

    /// <summary>The placements of the rewarded ads among <see cref="Calls"/>.</summary>
    public IEnumerable<string> RewardedAds =>
        CallsOf(nameof(showAd)).Where(arguments => arguments[0] == nameof(ADType.RewardVideoAD)).Select(arguments => arguments[1]);

    /// <summary>The arguments of each call of one member.</summary>
    public IEnumerable<string[]> CallsOf(string member) => Calls.Where(call => call[0] == member).Select(call => call[1..]);

    public List<string[]> TakeCalls()
    {
        List<string[]> taken = [.. Calls];
        Calls.Clear();
        return taken;
    }

    public string getParams()
    {
        Note([]);
        return AdParams;
    }

    public void showAd(string adType, string adSpot, string mark)
    {
        Note([adType, adSpot, mark]);
        if (adType == nameof(ADType.RewardVideoAD) && Ads != AdOutcome.Silent)
        {
            HostMessages.PostAdOutcome(World.Current, watched: Ads == AdOutcome.Finish);
        }
    }

    public void Pay(int payCode, string objectName, string method)
    {
        Note([payCode, objectName, method]);
        HostMessages.Post(World.Current, objectName, method, PayAnswer);
    }

    public void setAdInterface(IAdListener listener)
    {
        Note([]);
        Listener = listener;
    }

    public bool IsADEnable(string adSpot)
    {
        Note([adSpot]);
        return true;
    }

    public void closeAd(string adType, string adSpot, string mark) => Note([adType, adSpot, mark]);

    public void SendEvent(string name, string parameters) => Note([name, parameters]);

    public void pageStart(string name) => Note([name]);

    public void pageEnd(string name) => Note([name]);

    public void JustInit() => Note([]);

    public void OnExitGame() => Note([]);

    public void ShowToast(string message) => Note([message]);

    public void MoreGame() => Note([]);

    public void OnAboutInfo() => Note([]);

    public void StartLevel(string level) => Note([level]);

    public void FailLevel(string level) => Note([level]);

    public void FinishLevel(string level) => Note([level]);

    public void PayEvent(float price, float coin, int source) => Note([price, coin, source]);

    public void PayEvent(float money, string item, int number, float price, int source) => Note([money, item, number, price, source]);

    void Note(object[] arguments, [CallerMemberName] string member = "") =>
        Calls.Add([member, .. arguments.Select(argument => $"{argument}")]);
}
