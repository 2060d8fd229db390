/*
 * Converts between the last field of a layout record and the state of a placed node. For items,
 * the component found on the node decides how many values are read and in which order;
 * CreateOtherInfo writes them back in that order, so the two switches have to change together. For
 * roads, the field names one environment object, held under a child node that serves only as its
 * group.
 */
namespace Korvanta.Game;

/// <summary>Reads and writes the last field of a layout record: a road's environment, or an item's values joined by ampersands.</summary>
public sealed class ItemOtherInfo : SingletonBase<ItemOtherInfo>
{
    const string EnvironmentGroup = "EnvironmentGroup";
    const char ValueSeparator = '&';

    public static string VectorToString(Vector3 vector) => $"{vector.X}*{vector.Y}*{vector.Z}";

    /// <summary>
    /// Parts after the third are ignored, so "1*2*3*4" reads as (1, 2, 3), while "1*2" throws.
    /// </summary>
    public static Vector3 StringToVector(string text) => text.Split('*') is [var x, var y, var z, ..]
        ? new(float.Parse(x), float.Parse(y), float.Parse(z))
        : throw new FormatException($"\"{text}\" is no vector.");

    public static string Join(params object[] values) => string.Join(ValueSeparator, values);

    public static Node? EnvironmentOf(Node roadTran) => roadTran.Child(EnvironmentGroup)?.Children is [var first, ..] ? first : null;

    public void SetOtherInfoWithEnvironment(Node roadTran, string info)
    {
        // The group is made before the field is looked at, so a road without an environment still
        // has one.
        if (roadTran.Child(EnvironmentGroup) is not { } group)
        {
            roadTran.Holding(group = new(EnvironmentGroup));
        }
        if (info.Length > 0)
        {
            Pools.Roads.Spawn(info, group)?.ResetLocalPose();
        }
    }

    /// <summary>
    /// An empty field leaves the item's values as they are. Too few values or unreadable ones
    /// throw, which SpawnItem catches and reports before it initialises the item anyway.
    /// </summary>
    public void SetOtherInfoOfTrans(Node tran, string info)
    {
        if (info.Length == 0)
        {
            return;
        }
        var values = info.Split(ValueSeparator);
        string Value(int index) => index < values.Length ? values[index] : throw new FormatException($"\"{info}\" has too few values.");
        float Number(int index) => float.Parse(Value(index));

        switch (tran.Get<ItemBase>())
        {
            // A tuple's right side is evaluated in full before anything is assigned, so a bad
            // third value leaves all three fields unchanged.
            case GroupBase group:
                (group.groupId, group.moveSpeed, group.itemLength) = (int.Parse(Value(0)), Number(1), Number(2));
                break;
            case MovingObs vehicle:
                // The whole field is parsed here, so a second value makes it fail instead of being
                // ignored.
                vehicle.moveSpeed = float.Parse(info);
                break;
            case RollingObs drum:
                (drum.moveSpeed, drum.rollSpeed) = (Number(0), Number(1));
                break;
            case BallObs ball:
                (ball.moveSpeed, ball.isFallDown) = (Number(0), bool.Parse(Value(1)));
                // Only a big ball takes a third value, and it may be missing: "5&True" keeps the
                // present roll speed, "5&True&90" sets it to 90.
                ball.rollSpeed = ball is BigBallObs && values.Length > 2 ? Number(2) : ball.rollSpeed;
                break;
            case RisingObs riser:
                (riser.riseDistance, riser.riseSpeed) = (Number(0), Number(1));
                break;
            case CameraProp marker:
                marker.isSingleRun = bool.Parse(info);
                break;
            case BgPsProp marker:
                marker.isShowPS = bool.Parse(info);
                break;
            case GuideProp marker:
                marker.inputType = (PlayerInputType)int.Parse(info);
                break;
        }
    }

    public string CreateOtherInfoWithEnvironment(Node roadTran) => EnvironmentOf(roadTran)?.Name ?? "";

    /// <summary>
    /// A riser with distance 3 and speed 2 gives "3&amp;2". Kinds without parameters give an empty
    /// text, which the reader skips.
    /// </summary>
    public string CreateOtherInfo(Node tran) => tran.Get<ItemBase>() switch
    {
        GroupBase group => Join(group.groupId, group.moveSpeed, group.itemLength),
        MovingObs vehicle => Join(vehicle.moveSpeed),
        RollingObs drum => Join(drum.moveSpeed, drum.rollSpeed),
        SmallBallObs ball => Join(ball.moveSpeed, ball.isFallDown),
        BigBallObs ball => Join(ball.moveSpeed, ball.isFallDown, ball.rollSpeed),
        RisingObs riser => Join(riser.riseDistance, riser.riseSpeed),
        CameraProp marker => Join(marker.isSingleRun),
        BgPsProp marker => Join(marker.isShowPS),
        GuideProp marker => Join((int)marker.inputType),
        _ => "",
    };
}
