namespace Korvanta.Game;

/// <summary>Put on the player, it hands the run over to the autopilot for good.</summary>
public sealed class RobotSetup : Component
{
    /// <summary>The box ahead of the hero in which the autopilot notices items.</summary>
    public Vector3 colliderSize = new(10, 5, 14);

    protected override void OnStart()
    {
        var input = Node.Require<PlayerInputControllor>();
        input.simulateInput = true;
        input.touchInput = input.keyInput = false;

        var robot = new RobotPlayer { m_playerInput = input, m_laneController = Node.Require<PlayerLaneController>() };
        Node.Require<PlayerMoveController>().moveStateChangeEvent += robot.OnPlayerMoveStateChange;
        var sight = new BoxCollider { Center = (colliderSize / 2) with { X = 0 }, Size = colliderSize, IsTrigger = true, IsBody = true };
        Node.Holding(new Node(nameof(RobotPlayer)).With(robot, sight));
    }
}
