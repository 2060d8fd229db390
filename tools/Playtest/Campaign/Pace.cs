namespace Korvanta.Playtest;

/// <summary>
/// What the economy is tuned for: the first city in about 20 minutes, everything in 4 to 6 hours, and something to claim or
/// buy after most runs. The limits leave room for luck, and for a bot that misses fewer coins than a person.
/// </summary>
static class Pace
{
    const double LeastShareOfRunsRewarded = 0.6;

    static readonly (string Milestone, int FromMinute, int ToMinute)[] Aims =
        [("city 1 rebuilt", 12, 28), ("city 4 rebuilt", 210, 360), ("all gear combined", 150, 360), ("all tasks done", 210, 360)];

    /// <summary>Where a finished campaign rushed or dragged.</summary>
    public static IEnumerable<string> Misses(CampaignLog log)
    {
        foreach (var (milestone, from, to) in Aims)
        {
            var minutes = log.Milestones[milestone].TotalMinutes;
            if (minutes < from || minutes > to)
            {
                yield return $"\"{milestone}\" took {minutes:0} minutes, and should take {from} to {to}.";
            }
        }
        if (log.ShareOfRunsRewarded < LeastShareOfRunsRewarded)
        {
            yield return $"Fewer than {LeastShareOfRunsRewarded:0%} of the runs led to something to claim or buy.";
        }
    }
}
