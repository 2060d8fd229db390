/*
 * Plays by reading a trigger box ahead of the hero and short rays. Items that enter or leave the
 * box are kept in a sorted list per lane, from which CheckLane works out the open lanes and steers
 * back to the middle when all are clear. LateUpdate casts a ray forward and answers each new
 * obstacle with one swipe, up or down in an open lane and sideways in a blocked one. Swipes go out
 * through SimulatePlayerInput, and RobotSetup supplies the box, the input and the move state
 * event.
 */
namespace Korvanta.Game;

/// <summary>The autopilot. It keeps to the middle, notes which lanes are blocked ahead, and swipes when it faces an obstacle.</summary>
public sealed class RobotPlayer : Component, ITriggerListener
{
    const int Mask = 1 << Layers.Item;
    const float ForwardReach = 4, SideReach = 2;
    static readonly Vector3 rayOffset = new(0, 0.5f, 0);

    public required PlayerInputControllor m_playerInput;
    public required PlayerLaneController m_laneController;

    /// <summary>The items in sight in each lane, nearest first.</summary>
    readonly List<ItemBase>[] threeLaneItemList = [[], [], []];
    /// <summary>
    /// Indexed by LaneType from left to right, like the lists above. CheckLane rewrites it whole,
    /// and LookAside may close a lane until then.
    /// </summary>
    readonly bool[] canGoLaneState = [true, true, true];

    /// <summary>An item is in sight while any of these is one of its faces.</summary>
    readonly List<Collider> facesInSight = [];

    /// <summary>The last obstacle that it swiped for.</summary>
    ItemBase? faceItem;

    LaneType Lane => m_laneController.curLaneType;

    public void OnTriggerEnter(Collider other)
    {
        if (ItemOf(other) is { } item)
        {
            // Faces are counted one by one because an item can have several colliders, while the
            // lane's list holds the item once.
            facesInSight.Add(other);
            DealWithItemList("Add", item);
            CheckLane();
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (ItemOf(other) is not { } item)
        {
            return;
        }
        facesInSight.RemoveAll(face => face == other || !face.IsActiveAndEnabled);
        // The item stays listed while another of its faces is in the box. With two colliders, the
        // first to leave changes nothing and the second removes it.
        if (!facesInSight.Exists(face => face.Node.IsWithin(item.Node)))
        {
            DealWithItemList("Remove", item);
        }
        CheckLane();
    }

    public void DealWithItemList(string handle, ItemBase item)
    {
        var position = item.Node.Position;
        // The lane comes from where the item is now, on removal too, so an item is found again
        // only if it has kept its lane.
        var items = threeLaneItemList[(int)m_laneController.GetItemLaneType(position.X)];
        if (handle == "Remove")
        {
            items.Remove(item);
        }
        else if (!items.Contains(item))
        {
            // Keeps the list sorted by Z: with items at 10, 20 and 30, one at 25 goes in at index
            // 2. If none is farther, FindIndex gives -1 and the item goes to the end.
            var farther = items.FindIndex(other => other.Node.Position.Z > position.Z);
            items.Insert(farther < 0 ? items.Count : farther, item);
        }
    }

    public void CheckLane()
    {
        if (LadderChangeSpeed.isLaddering)
        {
            return;
        }
        for (var lane = 0; lane < threeLaneItemList.Length; lane++)
        {
            // Only the nearest item to dodge or climb decides. A climb before a dodge leaves the
            // lane open, a dodge before a climb closes it, and a lane with neither is open. Items
            // to jump or roll under are passed over.
            var first = threeLaneItemList[lane].Find(static item => item.Asks(HandleCodes.Dodge) || item.Asks(HandleCodes.Climb));
            canGoLaneState[lane] = first?.Asks(HandleCodes.Dodge) != true;
        }
        if (canGoLaneState is [false, false, false])
        {
            Log.Info("我无路可走了啊。");
        }
        else if (canGoLaneState is [true, true, true] && Lane != LaneType.Center)
        {
            // From an outer lane WayOutOfLane has one answer, the swipe toward the middle.
            m_playerInput.SimulatePlayerInput = WayOutOfLane();
        }
    }

    public void OnPlayerMoveStateChange(PlayerMoveController.PlayerMoveState state)
    {
        if (state == PlayerMoveController.PlayerMoveState.Dead)
        {
            Array.ForEach(threeLaneItemList, static items => items.Clear());
            Array.Fill(canGoLaneState, true);
        }
    }

    protected override void LateUpdate()
    {
        // Comes first, so that a reused item is not mistaken for the obstacle already answered.
        ForgetVanished();
        // The ray hits the same obstacle for many frames; comparing with faceItem keeps it to one
        // swipe.
        if (LadderChangeSpeed.isLaddering || ObstacleToward(Vector3.UnitZ, ForwardReach) is not { } item || item == faceItem)
        {
            return;
        }
        faceItem = item;
        // Needs its own test: "0" has no second character, so Asks would deny a roll and an open
        // lane would lead to a jump.
        if (item.handleCode == HandleCodes.Ignore)
        {
            return;
        }
        Log.Info($"Face {item.handleCode}");
        if (canGoLaneState[(int)Lane])
        {
            // Whatever is not a roll gets a jump, so "13" swipes down while "11" and "15" swipe
            // up.
            m_playerInput.SimulatePlayerInput = item.Asks(HandleCodes.Roll) ? PlayerInputType.Down : PlayerInputType.Up;
            return;
        }
        // The side rays have to come before the choice below, which reads the lane states they may
        // close.
        LookAside(Lane - 1, -Vector3.UnitX, "左边有野 ： ");
        LookAside(Lane + 1, Vector3.UnitX, "右边有野 ： ");
        m_playerInput.SimulatePlayerInput = WayOutOfLane();
    }

    /// <summary>
    /// The collider may sit on a child, so the item is looked for above it. Other tags give null.
    /// </summary>
    static ItemBase? ItemOf(Collider collider) =>
        collider.Node.Tag is Tags.ItemProp or Tags.ItemObs ? collider.Node.FindAbove<ItemBase>() : null;

    /// <summary>An item that is taken off the track ends no contact, and would block its lane for good once it is reused.</summary>
    void ForgetVanished()
    {
        facesInSight.RemoveAll(static face => !face.IsActiveAndEnabled);
        foreach (var items in threeLaneItemList)
        {
            items.RemoveAll(static item => !item.IsActiveAndEnabled);
        }
        faceItem = faceItem is { IsActiveAndEnabled: true } ? faceItem : null;
    }

    /// <summary>
    /// A prop in the way gives null, as only obstacles call for a swipe.
    /// </summary>
    ItemBase? ObstacleToward(Vector3 direction, float reach) =>
        Physics.Raycast(Node.Position + rayOffset, direction, reach, out var hit, Mask) && hit.Collider.Node.Tag == Tags.ItemObs
            ? ItemOf(hit.Collider)
            : null;

    void LookAside(LaneType lane, Vector3 direction, string report)
    {
        // From an outer lane one side is no lane at all; IsLane rules it out before it is used as
        // an index.
        if (PlayerLaneController.IsLane(lane) && ObstacleToward(direction, SideReach) is { } item)
        {
            Log.Info(report + item.Node.Name);
            canGoLaneState[(int)lane] = false;
        }
    }

    /// <summary>
    /// From the middle, left is preferred if it is open and right is the answer otherwise.
    /// </summary>
    PlayerInputType WayOutOfLane() =>
        Lane == LaneType.Right || (Lane == LaneType.Center && canGoLaneState[(int)LaneType.Left])
            ? PlayerInputType.Left
            : PlayerInputType.Right;
}
