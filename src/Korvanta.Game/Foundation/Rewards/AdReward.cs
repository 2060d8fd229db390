namespace Korvanta.Game;

/// <summary>The steps that every "watch an ad to get it" button shares.</summary>
public static class AdReward
{
    /// <summary>Asks for the placement's ad, and goes on only if it was watched to the end.</summary>
    public static void Watch(ADSpot spot, Action onWatched, Action? onFailed = null) =>
        AdManager.Instance.ShowAD(spot, watched => (watched ? onWatched : onFailed)?.Invoke());

    /// <summary>
    /// Pays for a watched ad: grants the reward and shows it. Closing that leads through the post-ad gate, its run's form in a
    /// run, such as under the revive. An answer that comes once the player has set off on a run keeps the dialog back until the
    /// home screen is idle again.
    /// </summary>
    public static void Pay(PropType kind, int count, Action? continuation = null)
    {
        PlayerData.Instance.AddPropNum(kind, count);
        RewardPanel.Instance.PresentAtHome(kind, count, () =>
        {
            if (GameData.Instance.IsRunning)
            {
                PostAdGate.ThenToyOnly(continuation);
            }
            else
            {
                PostAdGate.Then(continuation);
            }
        });
    }
}
