namespace Korvanta.Tests;

/// <summary>The bridges and a host that leaves ads unanswered, without the rest of the game.</summary>
sealed class HostedWorld : IDisposable
{
    readonly BareWorld bare = new();

    /// <param name="rules">The members of the channel's object in the host's rules.</param>
    public HostedWorld(string rules = "", AdChannelsType channel = AdChannelsType.XIAOMI, string ydk = ADInterface.CorrectYDK)
    {
        Host.AdParams = $$"""{ "ydk": "{{ydk}}", "mi": { {{rules}} } }""";
        bare.World.Share<IHost>(Host);
        PlatformSetting.Instance.Init();
        ADInterface.Instance.Init();
        AdManager.Instance.SetReady();
        Switch("SetAdChannel", $"{(int)channel}");
    }

    public RecordingHost Host { get; } = new() { Ads = AdOutcome.Silent };
    public World World => bare.World;
    public List<LogEntry> Logged => bare.Logged;

    /// <summary>What the callbacks of <see cref="Ask"/> have heard.</summary>
    public List<bool> Answers { get; } = [];

    public void Ask(ADSpot spot) => AdManager.Instance.ShowAD(spot, Answers.Add);

    public void Switch(string method, string text) => Assert.True(HostMessages.Deliver(HostMessages.PlatformObject, method, text));

    public void Answer(bool watched)
    {
        HostMessages.PostAdOutcome(World, watched);
        bare.Step();
    }

    public void FailToShow(string adType, string adSpot)
    {
        Host.Listener!.onAdShowFail(adType, adSpot);
        bare.Step();
    }

    public void Wait(float seconds) => bare.Wait(seconds);

    /// <summary>The formats shown since the last time, and with a minus those closed.</summary>
    public string TakeAds() => string.Join(' ', Host.TakeCalls()
        .Where(call => call[0] is nameof(IHost.showAd) or nameof(IHost.closeAd))
        .Select(call => (call[0] == nameof(IHost.closeAd) ? "-" : "") + call[1]));

    public void Dispose() => bare.Dispose();
}
