/*
 * Steps a small animator graph with an idle and a wave state in a bare world and checks triggers,
 * blending and resetting. State entries and a clip event write to one shared list, so their order
 * can be compared, while the arm's position shows the pose.
 */
namespace Korvanta.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly BareWorld world = new();
    /// <summary>
    /// The clips move the arm from this resting place, so the second variant's 3 along Z gives (1,
    /// 0, 3).
    /// </summary>
    readonly Node arm = new Node("arm").At(1, 0, 0);
    readonly List<string> heard = [];
    readonly Animator animator;

    public AnimatorTests()
    {
        var graph = new AnimatorGraph();
        var idle = graph.State("idle", Clip.Looping(1));
        var wave = graph.State("wave", "Variant",
            new Clip(1).Move("arm", (0, 0, 2, 0)).Event(0.5f, _ => heard.Add("half")),
            new Clip(1).Move("arm", (0, 0, 0, 3)));
        idle.To(wave).On("Wave").Unless("Busy").Fading(0.2f);
        wave.To(idle).AtEnd();
        // Starts disabled so that the arm hangs below the node before the animator is switched on.
        animator = world.Add(new Animator(graph) { Enabled = false, Behaviours = { new Listener(heard) } });
        animator.Node.Holding(arm);
        animator.Enabled = true;
        world.Step();
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_trigger_waits_for_its_transition_and_is_used_once()
    {
        animator.SetBool("Busy", true);
        animator.SetTrigger("Wave");
        world.Wait(1);
        Assert.Equal("idle", animator.StatePath);

        animator.SetBool("Busy", false);
        world.Wait(3);
        // Three seconds outlast the one-second wave, so a trigger that was not used up would add a
        // second wave.
        Assert.Equal(["idle", "wave", "half", "idle"], heard);
    }

    [Fact]
    public void The_chosen_variant_fades_in_over_the_resting_pose_and_stands_still_at_speed_zero()
    {
        animator.SetFloat("Variant", 1);
        animator.SetTrigger("Wave");
        world.Step(3);
        Assert.InRange(arm.LocalPosition.Z, 0.5f, 2.5f);

        world.Wait(0.3f);
        // The 0.2-second fade is over by now; at normal speed the wave would end within the next
        // five seconds.
        animator.Speed = 0;
        world.Wait(5);
        Assert.Equal(new Vector3(1, 0, 3), arm.LocalPosition);
    }

    [Fact]
    public void Switching_it_off_and_on_resets_state_pose_and_triggers()
    {
        animator.SetTrigger("Wave");
        world.Wait(0.3f);
        // Set during the wave, this trigger is still pending when the node goes off, and must not
        // start another.
        animator.SetTrigger("Wave");
        animator.Node.SetActive(false);
        animator.Node.SetActive(true);
        world.Step(2);
        Assert.Equal(("idle", Vector3.UnitX), (animator.StatePath, arm.LocalPosition));
    }

    sealed class Listener(List<string> heard) : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, string statePath) => heard.Add(statePath);
    }
}
