namespace Korvanta.Game;

/// <summary>
/// Anything on the track that is not road. Items are pooled, so <see cref="InitData"/> must undo whatever an earlier use
/// changed. Their colliders stay off until the hero is near, so that far items cost no physics.
/// </summary>
public class ItemBase : Component
{
    const int FramesPerCheck = 5;

    /// <summary>How much wider than a lane an item may be and still count as standing in one.</summary>
    const float LaneSlack = 0.2f;

    public int id;

    /// <summary>How far it reaches along the track from its position.</summary>
    public float itemLength;

    /// <summary>How the autopilot treats it; see <see cref="HandleCodes"/>.</summary>
    public string handleCode = "";

    /// <summary>Whether it comes toward the hero.</summary>
    public bool isMoving;
    public bool isOpenSetCollider = true;
    public float colliderCheckDis = 20;

    /// <summary>Whether it may be wider than a lane, and so has to work out <see cref="laneList"/>.</summary>
    public bool isCheckMultiLane;
    public bool isMultiLane;
    public readonly List<LaneType> laneList = [];

    readonly List<Collider> selfColliders = [];
    readonly Action<float> colliderCheck;
    bool isCheckCollider;
    int checkFrame;

    public ItemBase() => colliderCheck = SetColliderEnable;

    /// <summary>Where it ends; it is taken away once the hero is well past this.</summary>
    public virtual float DespawnZ => Node.Position.Z + itemLength;

    protected static PlayerController Player => PlayerController.Instance;

    protected float DistanceAhead => Node.Position.Z - Player.Node.Position.Z;

    public virtual void InitData(int id)
    {
        this.id = id;
        handleCode = ItemData.Instance.GetHandleCode(id);
        isMoving = false;
    }

    public virtual void OnUpdate(float deltaTime) { }

    /// <summary>It is leaving the track, and gives back whatever it has borrowed.</summary>
    public virtual void Recycle() { }

    /// <summary>The hero has picked it up or crashed into it.</summary>
    public virtual void GetItem() { }

    public virtual void Hide() => Node.SetActive(false);

    public void SetColliderEnable(float delta)
    {
        if (!isCheckCollider || ++checkFrame % FramesPerCheck != 0
            || Vector3.DistanceSquared(Node.Position, Player.Node.Position) >= colliderCheckDis * colliderCheckDis)
        {
            return;
        }
        isCheckCollider = false;
        selfColliders.ForEach(static collider => collider.Enabled = true);
        CheckItemLane();
    }

    public void CheckItemLane()
    {
        if (!isCheckMultiLane)
        {
            return;
        }
        laneList.Clear();
        var lanes = Player.playerLaneController;
        var face = Node.Child(ItemColliderType.RoadAboveName) ?? Node.Child(ItemColliderType.AboveName)
            ?? Node.Child(ItemColliderType.FrontName);
        var bounds = face?.Require<Collider>().Bounds ?? default;
        isMultiLane = bounds.Size.X >= lanes.laneWidth + LaneSlack;
        if (!isMultiLane)
        {
            return;
        }
        laneList.Add(LaneType.Center);
        if (bounds.Min.X < lanes.GetLanePos(LaneType.Left))
        {
            laneList.Add(LaneType.Left);
        }
        if (bounds.Max.X > lanes.GetLanePos(LaneType.Right))
        {
            laneList.Add(LaneType.Right);
        }
    }

    protected void MoveBack(float distance)
    {
        if (distance != 0)
        {
            Node.Position -= Node.Forward * distance;
        }
    }

    protected override void OnEnable()
    {
        if (!isOpenSetCollider)
        {
            return;
        }
        selfColliders.Clear();
        Node.FindAll(selfColliders, Search.All);
        selfColliders.ForEach(static collider => collider.Enabled = IsTurnDoorTrigger(collider.Node));
        isCheckCollider = selfColliders.Count > 0;
        checkFrame = -1;
        GameController.Instance.updateAction += colliderCheck;
    }

    protected override void OnDisable()
    {
        if (isOpenSetCollider)
        {
            GameController.Instance.updateAction -= colliderCheck;
        }
    }

    static bool IsTurnDoorTrigger(Node node) => node.Name == ItemColliderType.TriggerName && node.Parent!.Name.Contains("TurnDoorObs");
}
