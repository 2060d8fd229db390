using Korvanta.LevelDesign;

namespace Korvanta.Playtest;

/// <summary>How a calm player keeps to the way that the level designer drew.</summary>
public static class SafeLineSteering
{
    /// <summary>Seconds before an obstacle at which he swipes.</summary>
    const float Lead = 0.28f;

    static PlayerController Player => PlayerController.Instance;

    /// <summary>The move that is due with the hero <paramref name="z"/> into the line's section.</summary>
    public static PlayerInputType MoveAt(this SafeLine line, float z)
    {
        var move = Player.playerMoveController;
        var sidestep = MoveToward(line.LaneAt(z));
        if (sidestep != PlayerInputType.Null || move.playerState != PlayerMoveController.PlayerMoveState.Run)
        {
            return sidestep;
        }
        Physics.Raycast(Player.Node.Position + Vector3.UnitY / 2, Vector3.UnitZ, move.moveSpeed * Lead, out var hit, 1 << Layers.Item);
        var code = hit.Collider?.Node.FindAbove<ItemBase>()?.handleCode;
        var isAtEdge = line.IsLeapAt(z + 1) || line.IsLeapAt(z + move.moveSpeed * Lead / 2);
        return code == HandleCodes.Jump || isAtEdge ? PlayerInputType.Up
            : code == HandleCodes.Roll ? PlayerInputType.Down
            : PlayerInputType.Null;
    }

    public static PlayerInputType MoveToward(LaneType lane) => (lane - Player.playerLaneController.curLaneType) switch
    {
        < 0 => PlayerInputType.Left,
        > 0 => PlayerInputType.Right,
        _ => PlayerInputType.Null,
    };
}
