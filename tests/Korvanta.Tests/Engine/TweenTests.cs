/*
 * Tests tweens, sequences and their callbacks against values worked out by hand. The tests start
 * tweens on the shared field value or on nodes, let the world run for some seconds and compare
 * what has been reached. Time runs at 45 frames to the second, so a callback noted at frame 135
 * came after 3 s.
 */
namespace Korvanta.Tests;

public sealed class TweenTests : IDisposable
{
    readonly BareWorld bare = new();
    readonly List<string> told = [];
    float value;

    public void Dispose() => bare.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_eases_out()
    {
        Tween.To(() => value, now => value = now, 20, 2).WithDelay(1).OnComplete(Note("done"));
        bare.Wait(0.4f);
        // Changed during the delay, so the tween must start from 10 and not 0. At 2 s it is
        // halfway, where the default ease has covered three quarters: 10 + 10 * 0.75 = 17.5.
        value = 10;
        bare.Wait(1.6f);
        Assert.Equal(17.5f, value, 0.01f);

        bare.Wait(2);
        Assert.Equal(20, value);
        Assert.Equal(["done@135"], told);
    }

    [Theory]
    [InlineData(LoopType.Restart, 2, 10)]
    [InlineData(LoopType.Yoyo, 8, 0)]
    [InlineData(LoopType.Incremental, 12, 20)]
    public void Loops_go_on_in_their_own_way(LoopType type, float earlyInSecondLoop, float atEnd)
    {
        Rise(10, 1).WithLoops(2, type).OnStepComplete(Note("step"));
        // At 1.2 s the second loop is a fifth done: a restart gives 2, a yoyo comes back to 8 and
        // an incremental loop goes on to 12.
        bare.Wait(1.2f);
        Assert.Equal(earlyInSecondLoop, value, 0.01f);

        bare.Wait(2);
        Assert.Equal(atEnd, value, 0.01f);
        Assert.Equal(["step@45", "step@90"], told);
    }

    [Fact]
    public void A_looping_sequence_replays_its_nested_tweens_and_callbacks()
    {
        var inner = Tween.Sequence().Append(Rise(10, 1)).AppendCallback(Note("top"));
        Tween.Sequence().Append(inner).AppendInterval(1).Append(Rise(4, 1)).WithLoops(2).OnComplete(Note("done"));

        // A round lasts 3 s. At 2.4 s the last rise has gone 0.4 of the way from 10 to 4, which is
        // 7.6. At 3.2 s the second round is at 2, so it began again from the first start, 0, and
        // not from 4.
        bare.Wait(2.4f);
        Assert.Equal(7.6f, value, 0.01f);
        bare.Wait(0.8f);
        Assert.Equal(2, value, 0.01f);
        bare.Wait(4);
        Assert.Equal(4, value);
        Assert.Equal(["top@45", "top@180", "done@270"], told);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 10)]
    public void Killing_by_id_stops_it_or_completes_it(bool complete, float expected)
    {
        Tween.Sequence().Append(Rise(10, 1)).WithId("rise").OnComplete(Note("done"));
        bare.Wait(0.2f);
        // Killed after 0.2 s the value stays at 2. Completing it instead jumps to the end and
        // calls OnComplete once.
        Tween.Kill("rise", complete);
        bare.Wait(2);

        Assert.Equal(expected, value, 0.01f);
        Assert.Equal(complete ? 1 : 0, told.Count);
    }

    [Fact]
    public void An_ease_on_a_sequence_bends_the_time_of_all_it_holds()
    {
        // The ease is applied to the whole 2 s. Half the time squared is 0.25, or 0.5 s into the
        // rises, which gives 5; 0.8 squared is 0.64, or 1.28 s, which gives 12.8.
        Tween.Sequence().Append(Rise(10, 1)).Append(Rise(20, 1)).WithEase(Ease.InQuad);
        bare.Wait(1);
        Assert.Equal(5, value, 0.01f);
        bare.Wait(0.6f);
        Assert.Equal(12.8f, value, 0.01f);
    }

    [Fact]
    public void Killing_by_target_reaches_endless_tweens_and_only_those_of_that_target()
    {
        Node mover = new(), bystander = new();
        mover.TweenMove(new(0, 0, 9), 1).WithLoops(Tween.Endless, LoopType.Yoyo);
        mover.TweenScale(3, 4).OnComplete(() => told.Add("grown"));
        bystander.TweenMove(new(4, 0, 0), 1).WithEase(Ease.Linear);
        bare.Wait(2.5f);
        Assert.InRange(mover.Position.Z, 0.1f, 8.9f);

        // An endless tween has no end to jump to, so the movement stops where it is. The scaling
        // does have one, so it is finished and reports its completion.
        Tween.Kill(mover, complete: true);
        var stoppedAt = mover.Position;
        bare.Wait(1);

        Assert.Equal((stoppedAt, new Vector3(3, 3, 3), new Vector3(4, 0, 0)), (mover.Position, mover.LocalScale, bystander.Position));
        Assert.Equal(["grown"], told);
    }

    [Fact]
    public void Node_tweens_spin_hop_and_follow_paths_even_while_inactive()
    {
        Node spinner = new Node().Inactive(), shortcut = new(), hopper = new(), walker = new();
        spinner.TweenLocalRotate(new(0, 0, 1000), 1, RotateMode.Beyond360).WithEase(Ease.Linear);
        shortcut.TweenLocalRotate(new(0, 350, 0), 0.8f).WithEase(Ease.Linear);
        hopper.TweenJump(new(4, 0, 0), height: 3, jumps: 1, 0.8f);
        walker.TweenPath([new(1, 1, 0), new(2, 0, 0)], 0.8f).WithEase(Ease.Linear);

        // After 0.4 s the spinner has turned 400 degrees, which reads as 40. The shortcut takes
        // the short way to 350 and stands at -5, or 355. The hop is at its top, and the path, with
        // two legs of equal length, at its middle point.
        bare.Wait(0.4f);

        Near.Equal(new(0, 0, 40), spinner.LocalAngles, within: 0.05f);
        Near.Equal(new(0, 355, 0), shortcut.LocalAngles, within: 0.05f);
        Assert.Equal(3, hopper.Position.Y, 0.01f);
        Near.Equal(new(1, 1, 0), walker.Position, within: 0.01f);
    }

    [Fact]
    public void A_replayed_tween_plays_again_as_if_new_and_without_garbage()
    {
        var (first, second, completions) = (0f, 0f, 0);
        var glint = Tween.To(() => value, now => value = now, 10, 1).From(2).WithEase(Ease.Linear).OnComplete(() => completions++);
        var shake = Tween.Sequence()
            .Append(Tween.To(() => first, now => first = now, 5, 0.5f).WithEase(Ease.Linear))
            .Append(Tween.To(() => second, now => second = now, 8, 0.5f).WithEase(Ease.Linear));
        shake.WithDelay(0.5f);
        bare.Wait(1.6f);
        Assert.Equal((10, 5, 8, 1), (value, first, second, completions));

        // Besides checking the replay, this round lets the first allocations happen before garbage
        // is measured.
        glint.Replay();
        shake.Replay();
        bare.Wait(1.6f);

        // Its start is shown again at once; a start it reads is read again once the delay is over.
        Tween.Kill(glint);
        (first, second) = (1, 4);
        var before = GC.GetAllocatedBytesForCurrentThread();
        glint.Replay();
        shake.WithDelay(0.2f).Replay();
        var shown = value;
        bare.Wait(0.4f);
        // After 0.4 s value is 2 + 8 * 0.4 = 5.2. The sequence is 0.2 s past its delay, so first
        // is 1 + 4 * 0.4 = 2.6 and second has not begun.
        var halfway = (MathF.Round(value, 2), MathF.Round(first, 2), second);
        bare.Wait(1);
        // Read before the assertions, whose own allocations would otherwise be counted.
        var garbage = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal((2, (5.2f, 2.6f, 4f)), (shown, halfway));
        Assert.Equal((10, 5, 8, 3), (value, first, second, completions));
        Assert.Equal(0, garbage);
    }

    /// <summary>
    /// A linear rise makes values easy to work out. No start is given, so the tween reads it from
    /// value.
    /// </summary>
    Tween Rise(float end, float seconds) => Tween.To(() => value, now => value = now, end, seconds).WithEase(Ease.Linear);

    /// <summary>
    /// The frame is read when the callback runs, not when it is made.
    /// </summary>
    Action Note(string what) => () => told.Add($"{what}@{Time.Frame}");
}
