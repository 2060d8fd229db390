namespace Korvanta.Game;

/// <summary>The steps that every "watch an ad to get it" button shares.</summary>
public static class AdReward
{
    /// <summary>Asks for the placement's ad, and goes on only if it was watched to the end.</summary>
    public static void Watch(ADSpot spot, Action onWatched, Action? onFailed = null) =>
        AdManager.Instance.ShowAD(spot, watched => (watched ? onWatched : onFailed)?.Invoke());

    /// <summary>Pays a watched ad: grants the reward, shows it, and when that is closed passes the gate to <paramref name="continuation"/>.</summary>
    public static void Pay(PropType kind, int count, Action? continuation = null)
    {
        PlayerData.Instance.AddPropNum(kind, count);
        // WIRE: in place of the next line: RewardPanel.Instance.Present(kind, count, () => PostAdGate.Then(continuation));
        RewardPanel.Instance.Present(kind, count, continuation);
    }
}
