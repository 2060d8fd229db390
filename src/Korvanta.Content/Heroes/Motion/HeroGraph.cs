/*
 * Builds the one animator graph that Shared hands out, in a private constructor that runs when the
 * class is initialised. States needed by more than one Add method are made first and kept in
 * fields; the Add methods then make the remaining states as locals and join them up. Transitions
 * come in two kinds: interrupts, which may start from any state, and To links, which leave one
 * state on a trigger, a condition or the end of its clip. RunClips and MenuClips supply the clips.
 */
using static Korvanta.Game.AnimatorNameDefine;

namespace Korvanta.Content;

/// <summary>
/// The state graph that every hero plays. It is gameplay: entering the run, roll, jump, fall, take-off and death states
/// is what sets the hero's move state. A state drops the triggers that would be stale by the time it ends.
/// </summary>
sealed class HeroGraph
{
    const float Snap = 0.05f;

    /// <summary>
    /// Must stay above Shared, as must Airwork. Static initializers run from top to bottom, and the
    /// one for Shared runs the constructor, which spreads both arrays.
    /// </summary>
    static readonly string[] Footwork = ["TurnLeftTrigger", "TurnRightTrigger", "AttackTrigger"];
    static readonly string[] Airwork = ["FlyTurnLeftTrigger", "FlyTurnRightTrigger", "FlyTrigger", "LastFlyTrigger"];

    readonly AnimatorGraph graph = new();
    readonly AnimatorState idle, run, jumpDown, jumpLand, fallDown;

    HeroGraph()
    {
        // These five have to exist before any Add method runs, because those methods link to them.
        // AddFlight, for example, ends in jumpLand or jumpDown.
        idle = graph.State(IdleState, MenuClips.Idle);
        run = graph.State(RunState, RunClips.Run).Dropping([.. Airwork, "idleTrigger"]);
        jumpDown = Airborne(graph.State(JumpDownState, RunClips.Falling));
        jumpLand = graph.State(JumpLandState, RunClips.Land);
        fallDown = graph.State(FallDownState, RunClips.Falling).Dropping(Footwork);

        // In the order in which they may interrupt one another.
        AddDeath();
        AddFlight();
        AddJumps();
        AddGround();
        AddMenus();
    }

    public static AnimatorGraph Shared { get; } = new HeroGraph().graph;

    void AddDeath()
    {
        // RebornTrigger is left out on purpose: it is the way out of death and must not be dropped
        // with the moves.
        string[] moves =
        [
            .. Footwork, .. Airwork, "JumpTrigger", "RollTrigger", "QuickRoll",
            "PreFlyTrigger", "HurtTrigger", "hurtInJumpTrigger", "deadWallTrigger",
        ];
        var dead = graph.State(DeadState, "DeadBlend", RunClips.Deaths).Dropping(moves);
        var revive = graph.State("BaseLayer.reborn", RunClips.Revive);
        // Does not go through Interrupt, which refuses to fire while IsDead is set and so could
        // never lead here.
        graph.AnyTo(dead).If("IsDead").Fading(Snap);
        Interrupt("RebornTrigger", revive).Fading(0.2f);
        // This state gets no link of its own, so only an any-state transition takes the hero out
        // of it.
        Interrupt("deadWallTrigger", graph.State("BaseLayer.deadWall", RunClips.AgainstWall).Dropping(moves));
        // Does not wait for the clip to end: the hero runs as soon as IsDead is cleared while
        // IsStartRun is set.
        dead.To(run).Unless("IsDead").If("IsStartRun");
        revive.To(run).AtEnd();
    }

    void AddFlight()
    {
        var takeOff = Airborne(graph.State(PreFlyState, RunClips.TakeOff)).Dropping("JumpTrigger", "QuickRoll");
        var fly = Airborne(graph.State(FlyState, RunClips.Fly)).Dropping("FlyTrigger");
        var left = graph.State("BaseLayer.fly.turnLeft", RunClips.BankLeft);
        var right = graph.State("BaseLayer.fly.turnRight", RunClips.BankRight);
        var brake = Airborne(graph.State(LastFlyState, RunClips.Brake));
        Interrupt("PreFlyTrigger", takeOff);
        // The list holds the targets too, so a second turn trigger can restart a turn, and a
        // finished turn or take-off goes on to fly.
        foreach (var state in new[] { takeOff, fly, left, right })
        {
            state.To(brake).On("LastFlyTrigger");
            state.To(left).On("FlyTurnLeftTrigger");
            state.To(right).On("FlyTurnRightTrigger");
            state.To(fly).AtEnd().Fading(0.2f);
        }
        // The trigger cuts the braking short and lands at once. Without it the clip plays out and
        // the hero falls until jumpDown sees IsGround.
        brake.To(jumpLand).On("LastFlyToGroundTrigger");
        brake.To(jumpDown).AtEnd();
    }

    void AddJumps()
    {
        var jump = Airborne(graph.State(JumpState, "JumpBlend", RunClips.Jumps));
        Interrupt("JumpTrigger", jump);
        // Touching the ground early skips the rest of the jump; a jump that outlasts its clip
        // carries on as a fall.
        jump.To(jumpLand).If("IsGround").Fading(Snap);
        jump.To(jumpDown).AtEnd().Fading(0.15f);
        jumpDown.To(jumpLand).If("IsGround").Fading(Snap);
        // Goes straight back to running, with no landing clip between.
        fallDown.To(run).Unless("IsFallDown");
    }

    void AddGround()
    {
        var roll = graph.State(RollState, "RollBlend", RunClips.Rolls).Dropping(Footwork);
        var quickRoll = graph.State(QuickRollState, RunClips.QuickRoll).Dropping(Footwork);
        var stumble = graph.State("BaseLayer.hurt", RunClips.Stumble).Dropping(Footwork);
        // Cannot use Airborne, which would drop HurtTrigger: that trigger is what takes this state
        // to the stumble on the ground.
        var stumbleInAir = graph.State("BaseLayer.hurtInJump", RunClips.StumbleInAir).Dropping([.. Footwork, "RollTrigger"]);
        var left = graph.State("BaseLayer.turnLeft", RunClips.TurnLeft);
        var right = graph.State("BaseLayer.turnRight", RunClips.TurnRight);
        var punch = graph.State("BaseLayer.attack", "AttackBlend", RunClips.Punches);
        // Borrows the last punch, the right uppercut, for taking a prop.
        var grab = graph.State(PropUpgrade, RunClips.Punches[^1]);
        Interrupt("QuickRoll", quickRoll);
        Interrupt("hurtInJumpTrigger", stumbleInAir);
        stumbleInAir.To(stumble).On("HurtTrigger");
        run.To(grab).On("GetPropTrigger");
        run.To(fallDown).If("IsHighToLow").If("IsFallDown");
        run.To(idle).On("StopTrigger");
        // The common exits of the ground states: fall, roll, stumble, or run once the clip is
        // over. A new state on the ground belongs in this list, or it will have no way back to
        // run.
        foreach (var state in new[] { run, jumpLand, roll, quickRoll, stumble, left, right, punch, grab })
        {
            state.To(fallDown).If("IsFallDown");
            state.To(roll).On("RollTrigger").Fading(Snap);
            state.To(stumble).On("HurtTrigger").Fading(Snap);
            state.To(run).AtEnd();
        }
        // Only these may go into a punch or a turn. roll, quickRoll and stumble stay out and also
        // drop Footwork, so a turn asked for during a roll is not played after it.
        foreach (var state in new[] { run, jumpLand, left, right, punch })
        {
            state.To(punch).On("AttackTrigger").Fading(0.02f);
            state.To(left).On("TurnLeftTrigger").Fading(Snap);
            state.To(right).On("TurnRightTrigger").Fading(Snap);
        }
    }

    void AddMenus()
    {
        idle.To(run).If("IsStartRun");
        // The condition keeps a running hero from being pulled to idle, from where the link above
        // would send it straight back to run.
        Interrupt("idleTrigger", idle).Unless("IsStartRun").Fading(0.2f);
        Gesture("ShowTrigger", graph.State(ShowState, "ShowBlend", MenuClips.Shows));
        Gesture("selectTrigger", graph.State("BaseLayer.select", MenuClips.Select));
        Gesture("ChangeTrigger", graph.State("BaseLayer.change", MenuClips.Select));
        Gesture("TurnTrigger", graph.State("BaseLayer.turn", MenuClips.Arrive));
        Gesture("EndUpgradeTrigger", graph.State(UpgradeToIdle, MenuClips.AfterRepair));
        Pose("PreUpgradeTrigger", graph.State("BaseLayer.upgrade.preUpgrade", MenuClips.BeforeRepair));
        Pose("UpgradeTrigger", graph.State("BaseLayer.upgrade.upgrade", MenuClips.Repair));
        Pose("ReplaceTrigger", graph.State("BaseLayer.replace", MenuClips.Leave));
        Pose("EnterTrigger", graph.State("BaseLayer.enter", MenuClips.SetOff));
        Pose("WinTrigger", graph.State("BaseLayer.win", MenuClips.Win));
        Pose("FlyShowTrigger", graph.State("BaseLayer.flyShow", MenuClips.FlyBy));
        Pose("uiShopTrigger", graph.State("BaseLayer.uiShop", MenuClips.Shop));
        Pose("uiTaskTrigger", graph.State("BaseLayer.uiTask", MenuClips.Task));
        Pose("uiRebornTrigger", graph.State("BaseLayer.uiReborn", MenuClips.Plead));
    }

    /// <summary>A menu clip that is held until something else is asked for.</summary>
    void Pose(string trigger, AnimatorState state)
    {
        // Menu clips can start only while IsStartRun is off; Interrupt adds that the hero must not
        // be dead.
        Interrupt(trigger, state).Unless("IsStartRun").Fading(0.12f);
        // No fade, so the run shows its own first drawing at once.
        state.To(run).If("IsStartRun").Fading(0);
    }

    /// <summary>A menu clip that goes back to standing.</summary>
    void Gesture(string trigger, AnimatorState state)
    {
        // Takes over the exit to run from Pose, so a start of the run also cuts a gesture short.
        Pose(trigger, state);
        state.To(idle).AtEnd().Fading(0.2f);
    }

    /// <summary>
    /// Returns the transition so that a caller can add conditions or ask for another fade, as Pose
    /// does with both.
    /// </summary>
    Transition Interrupt(string trigger, AnimatorState state) => graph.AnyTo(state).On(trigger).Unless("IsDead").Fading(Snap);

    /// <summary>
    /// jumpLand answers to roll, hurt and footwork triggers, so one left over from the air would
    /// otherwise go off on touching down.
    /// </summary>
    static AnimatorState Airborne(AnimatorState state) => state.Dropping([.. Footwork, "RollTrigger", "HurtTrigger", "hurtInJumpTrigger"]);
}
