namespace Korvanta.Game;

/// <summary>
/// Pays, once a launch, the prizes of spins that the last session ended during, and shows them as soon as the home screen
/// has nothing else to say.
/// </summary>
public sealed class OwedPrizeMgr : MonoSingletonBase<OwedPrizeMgr>
{
    const float PollSeconds = 0.3f;

    bool isStarted;
    List<OwedPrize> paid = [];

    /// <summary>What the lottery and the bonus wheel owe: balances and fragments.</summary>
    public static OwedPrizes InProfile => new(PlayerData.Instance.playerData.turnTableInfo.owedPrizes,
        prize => PlayerData.Instance.AddPropNum(prize.kind, prize.count), PlayerData.Instance.SaveData);

    /// <summary>Only the first call counts. It pays at once, before any wheel can spin again, and shows what it paid later.</summary>
    public override void Init()
    {
        if (isStarted)
        {
            return;
        }
        isStarted = true;
        paid = [.. InProfile.PayAll(), .. PlayerFreeToyData.Instance.OwedPieces.PayAll()];
        if (paid.Count > 0)
        {
            CallEvery(0, PollSeconds, ShowPaid);
        }
    }

    void ShowPaid()
    {
        if (HomePanel.IsIdle)
        {
            CancelAllCalls();
            RewardPanel.Instance.Present(paid.ConvertAll(prize => prize.kind), paid.ConvertAll(prize => prize.count));
        }
    }
}
