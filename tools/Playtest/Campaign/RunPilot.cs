using Korvanta.LevelDesign;

namespace Korvanta.Playtest;

/// <summary>Plays one run with swipes. It follows the coins of the safe line until it tires, and then runs into what comes.</summary>
sealed class RunPilot(Playthrough game, float stamina, bool takesDoors)
{
    /// <summary>The lane of a door is clear for this far before it.</summary>
    const float DoorApproach = 20;

    /// <summary>How far ahead a wall must go on for a swerve to meet its side.</summary>
    const float WallAhead = 4;

    static readonly List<SectionPlan> Plans = Design.Read().Sections;

    /// <summary>A section is gone once it has placed everything, long before the hero is through it.</summary>
    readonly List<(Section Section, SectionPlan Plan, float Start)> laid = [];

    /// <summary>Seconds on the road, without the dialogs.</summary>
    public float Seconds { get; private set; }

    /// <summary>The run as last seen on the road. The result screen clears its counters.</summary>
    public RunReport Tally { get; private set; }

    static PlayerController Player => PlayerController.Instance;

    static bool IsAskedToBrushAWall =>
        MainPage.Instance.btnTask.IsActive && PlayerDailyTaskData.Instance.Current is { IsComplete: false } task
        && DailyTaskSetting.Instance.GetTaskType(task.taskId) == DailyTaskType.SlidCrash;

    /// <summary>Plays a frame, or the few frames of one swipe.</summary>
    public void Steer()
    {
        NoteNewSections();
        if (game.Run is not { Running: true, Paused: false, Dead: false } run)
        {
            game.Step();
            return;
        }
        var before = Time.Frame;
        var move = Seconds < stamina && !Player.playerInputController.isGuidePlayerInput ? NextMove() : PlayerInputType.Null;
        _ = move == PlayerInputType.Null ? game.Step() : game.Swipe(Enum.Parse<SwipeDirection>($"{move}"));
        Seconds += (Time.Frame - before) * World.FrameTime;
        Tally = run;
    }

    static LaneType? LaneOfDoorAhead(float z) =>
        CreateSectionManager.Instance.Items.FirstOrDefault(
            item => item is TurnDoorProp { IsActiveAndEnabled: true } && item.Node.Position.Z - z is > 0 and < DoorApproach) is { } door
            ? Player.playerLaneController.GetItemLaneType(door.Node.Position.X)
            : null;

    static bool IsWallToward(Vector3 side) => Array.TrueForAll([0, WallAhead], ahead =>
        Physics.Raycast(Player.Node.Position + new Vector3(0, 0.5f, ahead), side, Player.playerLaneController.laneWidth, out var hit, ~0)
        && hit.Collider.Node.FindAbove<ItemBase>()?.handleCode == HandleCodes.Dodge);

    void NoteNewSections()
    {
        foreach (var node in CreateSectionManager.Instance.Node.Children)
        {
            if (node.Get<Section>() is { } section && !laid.Exists(known => known.Section == section))
            {
                laid.Add((section, Plans.Single(plan => plan.Id == section.sectionId), node.Position.Z));
            }
        }
    }

    PlayerInputType NextMove()
    {
        var z = Player.Node.Position.Z;
        var isFlying = Player.playerMoveController.playerState == PlayerMoveController.PlayerMoveState.Fly;
        if (takesDoors && !isFlying && LaneOfDoorAhead(z) is { } lane)
        {
            return SafeLineSteering.MoveToward(lane);
        }

        // A second stumble in a row would end the run.
        if (!Player.isDizz && IsAskedToBrushAWall && IsWallToward(Vector3.UnitX))
        {
            return PlayerInputType.Right;
        }
        var (_, plan, start) = laid.FindLast(each => each.Start <= z && (each.Plan.Scene == SceneType.Null) == isFlying);
        return plan?.SafeLine.MoveAt(z - start) ?? PlayerInputType.Null;
    }
}
