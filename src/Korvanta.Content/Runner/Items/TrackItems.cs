/*
 * Lists the item kinds, pairing an id and a name with a function that turns an ItemLook into a
 * Node and, for some, the scene they belong to. Most functions end in Prop or Marker, which put
 * the behaviour on a new node and hang a touch box under it; Prop hangs the look there too, while
 * a marker has nothing to show. Volumes supplies the boxes, and the scenes append their own
 * obstacle kinds at the end of the list. Looks are wired up by part name, so renaming a part means
 * changing it here as well.
 */
using static Korvanta.Content.Volumes;

namespace Korvanta.Content;

/// <summary>Every kind of item. The item table is generated from this list.</summary>
public static class TrackItems
{
    /// <summary>
    /// Shared by the turn door's item length, its side faces and the frame modelled in GateLooks,
    /// so all three stretch together.
    /// </summary>
    public const float DoorLength = 3;

    /// <summary>
    /// Reaches 0.7 to either side, from the ground to 1.8 up, and half a unit before and behind the
    /// item's origin.
    /// </summary>
    static readonly Bounds PickupReach = Span(1.4f, 0, 1.8f, -0.5f, 0.5f);

    /// <summary>
    /// The height of a curtain decides who meets it: one of BelowFlight lets a flying hero pass
    /// over, as at TransferGate, while one of AboveFlight catches him too, as at SkyGate. CoinStack
    /// and CoinHeap share one behaviour and differ here in id and name.
    /// </summary>
    public static IReadOnlyList<ItemKind> All { get; } =
    [
        new(ItemIds.Coin, "Coin", Coin),
        new(2, "Magnet", Pickup<MagnetProp>),
        new(3, "Shield", Pickup<ProtectShieldProp>),
        new(4, "Aircraft", Pickup<AircraftProp>),
        new(5, "DoubleCoin", Pickup<DoubleCoinProp>),
        new(ItemIds.Group, "Group", _ => new Node().With(new GroupBase { isOpenSetCollider = false })),
        new(7, "DoubleScore", Pickup<DoubleScoreProp>),
        new(8, "RandomProp", _ => new Node().With(new RandomProp { isOpenSetCollider = false })),
        new(9, "GiftBox", Pickup<GiftBoxProp>),
        new(10, "SkyBox", SkyBox) { Scene = SceneType.SkyCity },
        new(11, "CoinStack", Pickup<CoinStackProp>),
        new(12, "CoinHeap", Pickup<CoinStackProp>),
        new(13, "Jewel", Pickup<CrackerProp>),

        new(20, "CheckPoint", look => Prop(new CheckPointProp(), Curtain(AboveFlight), look)),
        new(21, "TransferGate", look => Prop(new TransforGateProp(), Curtain(BelowFlight), look)),
        new(ItemIds.TurnDoor, "TurnDoorObs", TurnDoor),
        new(23, "SkyGate", look => Prop(new TransforGateProp(), Curtain(AboveFlight), look)) { Scene = SceneType.SkyCity },

        new(30, "SpeedPad", SpeedPad) { Scene = SceneType.SkyCity },
        new(31, "SpeedDown", _ => Marker(new SkyCitySpeedDownProp(), AboveFlight)) { Scene = SceneType.SkyCity },
        new(32, "SpeedRing", SpeedRing) { Scene = SceneType.SkyCity },

        new(60, "GuideMarker", _ => Marker(new GuideProp(), BelowFlight)) { Scene = SceneType.City },
        new(61, "CameraMarker", _ => Marker(new CameraProp(), BelowFlight)) { Scene = SceneType.City5 },
        new(ItemIds.LaneMarker, "LaneMarker", _ => Marker(new LaneProp(), AboveFlight)) { Scene = SceneType.City5 },
        new(63, "SkyEffectMarker", _ => Marker(new BgPsProp(), AboveFlight)),
        new(64, "CurveMarker", _ => Marker(new SceneCurveProp(), AboveFlight)),
        new(65, "WhiteScreenMarker", _ => Marker(new WhiteScreenProp(), AboveFlight)),

        new(ItemIds.Monster, "Monster", Monster),
        .. TrackScene.All.SelectMany(scene => scene.ObstacleKinds),
    ];

    static Node Prop(PropBase prop, Bounds reach, ItemLook look) => new Node().With(prop).Holding(Touch(reach), look.Node);

    /// <summary>
    /// The new() constraint gives every node a behaviour of its own, so no state is shared between
    /// two pickups of a kind.
    /// </summary>
    static Node Pickup<T>(ItemLook look) where T : PropBase, new() => Prop(Floating(new T(), look), PickupReach, look);

    static Node Marker(PropBase marker, float height) => new Node().With(marker).Holding(Touch(Curtain(height)));

    /// <summary>
    /// Fills in the parts that a floating item moves and lights, then hands back the same object,
    /// so that the call can be nested inside Prop.
    /// </summary>
    static PropBase Floating(PropBase prop, ItemLook look)
    {
        prop.floatTran = look.Part("Float");
        prop.particleGO = look.Part("Glow");
        return prop;
    }

    static Node Coin(ItemLook look)
    {
        var coin = new CoinProp
        {
            singleTran = look.Part("Single"),
            double1Tran = look.Part("Double1"),
            double2Tran = look.Part("Double2"),
            singlePSTran = look.Part("SingleSparkle"),
            doublePSTran = look.Part("DoubleSparkle"),
        };
        // A cube of 0.9, raised 0.15 off the ground: narrower and lower than PickupReach.
        return Prop(coin, Span(0.9f, 0.15f, 1.05f, -0.45f, 0.45f), look);
    }

    // It is the whole point of the trip, so it is caught in any lane.
    static Node SkyBox(ItemLook look) => Prop(
        Floating(new EquipBoxProp { equipBox = look.Part("EquipBox"), roleEffectBox = look.Part("RoleEffectBox") }, look),
        Curtain(AboveFlight),
        look);

    /// <summary>
    /// The box runs from 0 to 4, the same as itemLength, so a change to one belongs in the other.
    /// </summary>
    static Node SpeedPad(ItemLook look) => Prop(new SkyCitySpeedProp { itemLength = 4 }, Span(1.4f, 0, 2.2f, 0, 4), look);

    /// <summary>
    /// Does without Prop, and so gets no touch box here, only the behaviour and the look.
    /// </summary>
    static Node SpeedRing(ItemLook look) => new Node().With(Floating(new SkyCitySpeedParticleProp(), look)).Holding(look.Node);

    /// <summary>
    /// The touch box fills the first 0.5 of the door and the side faces start at 1, so a hero who
    /// runs in at the front meets the trigger before the sides. The 1.4 and 3.2 repeat DoorWidth
    /// and DoorHeight in GateLooks.
    /// </summary>
    static Node TurnDoor(ItemLook look) => Prop(new TurnDoorProp { itemLength = DoorLength }, Span(1.4f, 0, 3.2f, 0, 0.5f), look)
        .Holding(ObstacleFaces.Sides(width: 1.4f, top: 3.2f, near: 1, far: DoorLength));

    // Its box is on from the start, because the attack wave runs far ahead of the hero.
    static Node Monster(ItemLook look) =>
        Prop(new MonsterObs { isOpenSetCollider = false }, Span(1.2f, 0, 1.4f, -0.9f, 0.5f), look).Holding(look.Part("shadow"));
}
