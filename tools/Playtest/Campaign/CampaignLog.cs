/*
 * Keeps the record of a campaign in play time, for live messages and for the verdict at the end.
 * Each finished run goes in through NoteRun, and NoteErrand then marks the latest run as rewarded,
 * so it has to come after the run it belongs to. NoteMilestones tests the goals still ahead and
 * moves the reached ones to Milestones, which Pace later reads by name along with
 * ShareOfRunsRewarded.
 */
namespace Korvanta.Playtest;

/// <summary>The runs of a campaign and the milestones it has passed, in play time.</summary>
sealed class CampaignLog
{
    /// <summary>
    /// Each goal is a question asked anew of the live game data at every check. Pace looks some of
    /// these up by their text, such as "city 1 rebuilt", so renaming one here alone makes that
    /// lookup throw.
    /// </summary>
    readonly List<(string Name, Func<bool> IsReached)> ahead =
    [
        .. Enumerable.Range(1, PlayerData.LastCityIndex).Select(city => Goal($"city {city} rebuilt", () => Profile.MaxCityIndex >= city)),
        Goal("tutorial done", () => Pupil.HasGraduated),
        Goal("first gear combined", () => Errands.Gear.Any(piece => piece.IsCombined)),
        Goal("all gear combined", () => Errands.Gear.All(piece => piece.IsCombined)),
        Goal("all heroes", () => Profile.UnlockList.Distinct().Count() == ModelData.Instance.GetDataRow()),
        Goal("all tasks done", () => PlayerTaskData.Instance.FinishAll()),
    ];

    readonly List<LoggedRun> runs = [];

    /// <summary>Hears of each milestone, and of each run, as a line of text.</summary>
    public event Action<string>? Reached, Ran;

    /// <summary>
    /// Counted from frames, not from a clock: at 60 frames a second, frame 5400 is 90 seconds. The
    /// cast keeps the fraction.
    /// </summary>
    public static TimeSpan Played => TimeSpan.FromSeconds(Time.Frame / (double)World.FrameRate);

    public static string Standing =>
        $"{Played:h\\:mm\\:ss}, level {Profile.GetCityList().Sum(city => city.totalLevel)}, task {PlayerTaskData.Instance.TaskId}, "
        + $"{Profile.Energy} energy, {Profile.Crystal} crystal, {Profile.Jewel} jewels, {Profile.Capsule} capsules, "
        + $"{Errands.Gear.Sum(piece => piece.Clips)} fragments";

    public Dictionary<string, TimeSpan> Milestones { get; } = [];
    /// <summary>
    /// Changes only through NoteMilestones, not at the moment the last goal is met.
    /// </summary>
    public bool IsComplete => ahead.Count == 0;

    /// <summary>The runs after which there was something to claim or buy.</summary>
    public double ShareOfRunsRewarded => runs.Count(run => run.LedToErrand) / (double)runs.Count;

    /// <summary>
    /// The rates divide totals by total time, so long runs weigh more: 30 energy in 60 s and 120 in
    /// 120 s give 150 / 180, shown as 0.8. With no runs the divisions yield NaN.
    /// </summary>
    public string Summary
    {
        get
        {
            var seconds = runs.Sum(run => run.Seconds);
            return $"{runs.Count} runs of {seconds / runs.Count:0} s, with {runs.Sum(run => run.End.Energy) / seconds:0.0} energy and "
                + $"{runs.Sum(run => run.End.Monsters) / seconds:0.00} monsters a second; "
                + $"something to claim or buy after {ShareOfRunsRewarded:0%} of them";
        }
    }

    static PlayerData Profile => PlayerData.Instance;

    public void NoteRun(float seconds, RunReport end)
    {
        runs.Add(new(seconds, end));
        Ran?.Invoke($"run {runs.Count}: {seconds:0} s, ended in {end.Scene}, score {end.Score:0}, {end.Energy} energy; {Standing}");
    }

    /// <summary>
    /// Several errands after one run still count once, and before the first run this does nothing.
    /// </summary>
    public void NoteErrand() => runs.LastOrDefault()?.LedToErrand = true;

    public void NoteMilestones()
    {
        // FindAll returns a list of its own, so removing from the goals ahead does not disturb the
        // loop. The removal also keeps a name from being added to Milestones twice, which would
        // throw.
        foreach (var goal in ahead.FindAll(goal => goal.IsReached()))
        {
            ahead.Remove(goal);
            Milestones.Add(goal.Name, Played);
            Reached?.Invoke($"{Played:h\\:mm\\:ss}  run {runs.Count,3}  {goal.Name}");
        }
    }

    static (string, Func<bool>) Goal(string name, Func<bool> isReached) => (name, isReached);

    /// <summary>
    /// A class, so that NoteErrand's mark lands on the entry in the list and not on a copy.
    /// </summary>
    sealed record LoggedRun(float Seconds, RunReport End)
    {
        public bool LedToErrand { get; set; }
    }
}
