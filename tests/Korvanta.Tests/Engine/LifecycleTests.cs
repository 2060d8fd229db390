/*
 * Tests when components are created, enabled, started, updated, disabled and destroyed, and how
 * routines and delayed calls run beside them. Probe components write each callback into the shared
 * list told, so a test can compare the exact order with what it expects. The world moves only when
 * it is stepped or waited on, at 45 frames to the second, which is where frame numbers such as 90
 * for two seconds come from.
 */
namespace Korvanta.Tests;

public sealed class LifecycleTests : IDisposable
{
    readonly BareWorld bare = new();
    readonly List<string> told = [];

    public void Dispose() => bare.Dispose();

    [Fact]
    public void A_detached_tree_sleeps_until_it_joins_the_scene()
    {
        var parent = new Node().With(new Probe("a", told)).Holding(new Node().With(new Probe("b", told)));
        bare.Step();
        Assert.Empty(told);

        // A null parent puts the tree into the scene, where create and enable run at once, parent
        // before child. Start waits for the next step and does not come again after the tree is
        // switched off and on.
        parent.SetParent(null);
        bare.Step();
        parent.SetActive(false);
        parent.SetActive(true);
        bare.Step();
        parent.Destroy();

        Assert.Equal(
            "a.create a.enable b.create b.enable a.start b.start a.update b.update a.disable b.disable "
            + "a.enable b.enable a.update b.update a.disable b.disable a.destroy b.destroy",
            string.Join(' ', told));
    }

    [Theory]
    [InlineData("hides")]
    [InlineData("shelves")]
    public void A_child_that_its_parent_puts_away_while_being_disabled_is_disabled_too(string how)
    {
        var (child, shelf) = (new Node().With(new Probe("child", told)), new Node());
        // The parent's probe writes to a list of its own, so told holds just the child's entries.
        // Its Disabling hook hides or moves the child in the middle of the parent's own disabling,
        // and the child must still hear of it exactly once.
        var parent = bare.Add(
            new Probe("parent", []) { Disabling = how == "hides" ? () => child.SetActive(false) : () => child.SetParent(shelf) });
        parent.Node.Holding(child);
        told.Clear();

        parent.Node.SetActive(false);
        bare.Step();

        Assert.Equal(["child.disable"], told);
    }

    [Fact]
    public void An_update_that_throws_or_changes_the_scene_costs_no_one_else_a_frame()
    {
        var victim = new Probe("victim", told);
        // Components update in the order they were added: the thrower fails first, then the
        // remover disables the victim before its turn. The last one must still be updated in this
        // same frame.
        bare.Add(new Probe("thrower", []) { Updating = () => throw new InvalidOperationException("boom") });
        bare.Add(new Probe("remover", []) { Updating = () => victim.Enabled = false });
        bare.Add(victim);
        bare.Add(new Probe("last", told));

        bare.Step();

        Assert.Equal(["last.update"], told.Where(entry => entry.EndsWith("update")));
        // RemoveAll both counts the logged exception and takes it out of the log.
        Assert.Equal(1, bare.Logged.RemoveAll(entry => entry.Message == "boom"));
    }

    [Fact]
    public void A_routine_runs_at_once_and_dies_with_its_node_while_delayed_calls_go_on()
    {
        var probe = bare.Add(new Probe("", []));
        IEnumerator<Wait> Count()
        {
            while (true)
            {
                told.Add($"routine@{Time.Frame}");
                yield return Wait.Seconds(1);
            }
        }
        void Repeat() => told.Add($"repeat@{Time.Frame}");
        probe.StartRoutine(Count());
        // Repeat falls due at 2 s and 3 s, frames 90 and 135. The call at 3.2 s cancels it before
        // 4 s, and for that CancelCall has to match an equal delegate, not the same object.
        probe.CallEvery(2, 1, Repeat);
        probe.CallAfter(3.2f, () => probe.CancelCall(Repeat));

        bare.Wait(1);
        // Switching the node off ends the routine, and switching it on again does not revive it,
        // so its last entry is at frame 45. The delayed calls go on although the node stays
        // inactive.
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);
        probe.Node.SetActive(false);
        bare.Wait(5);

        Assert.Equal(["routine@0", "routine@45", "repeat@90", "repeat@135"], told);
    }

    [Fact]
    public void Delayed_calls_made_over_and_over_allocate_nothing_and_a_cancelled_one_stays_cancelled()
    {
        var probe = bare.Add(new Idle());
        var (stale, fresh, ticks) = (0, 0, 0);
        Action goStale = () => stale++, freshen = () => fresh++;
        // Each tick cancels the goStale of the tick before, which had 0.5 s left to wait. In 7 s
        // there are ticks at 0 to 7, eight in all; the freshen of the last would come at 7.1 s, so
        // fresh stops at 7.
        probe.CallEvery(0, 1, () =>
        {
            ticks++;
            probe.CancelCall(goStale);
            probe.CallAfter(0.1f, freshen);
            probe.CallAfter(1.5f, goStale);
        });
        // These two seconds let the first allocations happen before the counter is read. The
        // delegates are made once up front, so the test adds none of its own.
        bare.Wait(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        bare.Wait(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal((8, 7, 0), (ticks, fresh, stale));
    }

    [Fact]
    public void A_frame_runs_its_stages_in_order_and_none_of_them_while_frozen()
    {
        var probe = bare.Add(new Probe("probe", told));
        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            told.Add("routine");
            yield return Wait.EndOfFrame;
            told.Add("end");
        }
        Tween.Sequence().AppendCallback(() => told.Add("tween"));
        probe.StartRoutine(Steps());
        bare.World.Post(() => told.Add("message"));
        told.Clear();

        // Everything is already waiting when the world is frozen, so an empty list shows that no
        // stage ran. The single step after thawing must then run them all, with "end" still in
        // that same frame.
        bare.World.IsFrozen = true;
        bare.Step(3);
        Assert.Empty(told);

        bare.World.IsFrozen = false;
        bare.Step();
        Assert.Equal(["message", "probe.start", "probe.update", "routine", "tween", "end"], told);
    }

    sealed class Idle : Component;

    sealed class Probe(string name, List<string> told) : Component
    {
        public Action? Updating { get; init; }
        public Action? Disabling { get; init; }

        protected override void OnCreate() => Tell("create");

        protected override void OnEnable() => Tell("enable");

        protected override void OnStart() => Tell("start");

        protected override void Update() => Tell("update", Updating);

        protected override void OnDisable() => Tell("disable", Disabling);

        protected override void OnDestroy() => Tell("destroy");

        /// <summary>
        /// The entry is written before the hook runs, so it is kept even when the hook throws.
        /// </summary>
        void Tell(string what, Action? then = null)
        {
            told.Add($"{name}.{what}");
            then?.Invoke();
        }
    }
}
