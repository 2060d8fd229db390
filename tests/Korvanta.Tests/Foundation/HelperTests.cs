/*
 * Checks small helpers one by one: the reward multiplier, time formatting, weighted picks, events,
 * scene singletons and the tree of red dots. Each test gets a bare world of its own, as xunit
 * builds a new instance per test, and Dispose ends it.
 */
namespace Korvanta.Tests;

public sealed class HelperTests : IDisposable
{
    readonly BareWorld bare = new();

    public void Dispose() => bare.Dispose();

    /// <summary>
    /// An edge belongs to the band on its left: -175 still gives 3 and -174.9 would not, 75 still
    /// gives 5 and 75.1 gives 4.
    /// </summary>
    [Fact]
    public void The_multiplier_scale_includes_the_right_edge_of_each_band() => Assert.Equal(
        [2, 3, 3, 4, 5, 5, 4, 3, 2], new[] { -275, -274.9f, -175, -75, -74.9f, 75, 75.1f, 275, 276 }.Select(Util.GetExtraRewardMultiple));

    [Fact]
    public void Times_are_formatted_and_the_unset_date_has_a_stamp()
    {
        // Hours do not roll over into days: 360,000 seconds are 100 hours.
        Assert.Equal(["00:00:59", "01:02:05", "100:00:00"], new[] { 59, 3725, 360_000 }.Select(Util.TimeFormatString));
        // Only the difference is compared, so the result does not hang on where the stamps begin.
        Assert.Equal(3600, Util.DateTime2TimeStamp(DateTime.MinValue.AddHours(1)) - Util.DateTime2TimeStamp(DateTime.MinValue));
    }

    [Fact]
    public void A_weighted_pick_follows_its_weights()
    {
        var picks = Enumerable.Range(0, 2000).Select(_ => ProbabilityMgr.GetRand([1f, 0, 3])).ToList();

        Assert.DoesNotContain(1, picks);
        // Weight 3 of 4 makes 1500 of 2000 picks likely; the margin of 100 is about five standard
        // deviations, so chance hardly ever fails it.
        Assert.InRange(picks.Count(index => index == 2), 1400, 1600);
        // With zero weights alone, the float and the int overload answer differently.
        Assert.Equal((1, 0), (ProbabilityMgr.GetRand([0f, 0f]), ProbabilityMgr.GetRand([0, 0])));
    }

    [Fact]
    public void Events_reach_the_handlers_of_their_arity_until_those_are_removed()
    {
        List<int> heard = [];
        Action<int> withValue = heard.Add;
        EventManager.Add("key", withValue);
        EventManager.Add("key", withValue);
        EventManager.Add("key", () => heard.Add(0));

        EventManager.Trigger("key", 5);
        EventManager.Trigger("other");
        // The handler was added twice and heard 5 twice; one removal ends both, so 6 is not heard.
        EventManager.Remove("key", withValue);
        EventManager.Trigger("key", 6);
        EventManager.Trigger("key");

        Assert.Equal([5, 5, 0], heard);
    }

    [Fact]
    public void A_scene_singleton_is_found_or_else_created()
    {
        var placed = bare.Add(new WaitForPanel());
        Assert.Same(placed, WaitForPanel.Instance);

        placed.Node.Destroy();

        Assert.Equal("(Singleton)WaitForPanel", WaitForPanel.Instance.Node.Name);
    }

    [Fact]
    public void A_red_dot_is_lit_while_any_below_it_is()
    {
        var (tree, root) = (TrackPointMgr.Instance, new Node().Inactive());
        tree.RegistTrackPoint(new(), TrackPointType.MainLineTap, TrackPointType.BottomTask);
        tree.RegistTrackPoint(root, TrackPointType.BottomTask);
        tree.RegistTrackPoint(new(), TrackPointType.AchievementTap, TrackPointType.BottomTask);
        tree.RegistTrackPoint(new(), TrackPointType.AchRedDot, TrackPointType.AchievementTap);
        var second = tree.RegistTrackPoint(new(), TrackPointType.AchRedDot, TrackPointType.AchievementTap);

        tree.SetTrackPoint(TrackPointType.MainLineTap, true);
        // A point joins its parent when it is registered, so a parent registered later is not
        // told.
        Assert.False(root.IsActive, "That one came before its parent.");
        second.Show(true);
        tree.SetTrackPoint(TrackPointType.AchRedDot, false);
        Assert.True(root.IsActive);
        second.Show(false);
        Assert.False(root.IsActive);

        second.Show(true);
        tree.ClearAllTrackPoint(TrackPointType.AchievementTap);
        // Clearing empties the points below without putting out the root.
        Assert.Equal((0, true), (second.GetShowNum(), root.IsActive));
    }
}
