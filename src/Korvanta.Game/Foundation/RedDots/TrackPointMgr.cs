namespace Korvanta.Game;

/// <summary>The tree of red dots. Parents are registered before their children; a kind reaches the first dot registered with it.</summary>
public sealed class TrackPointMgr : SingletonBase<TrackPointMgr>
{
    readonly Dictionary<TrackPointType, TrackPoint> trackPointDic = [];

    /// <summary>Adds a dot, as a root if it has no parent. Its owner keeps the result to light it.</summary>
    public TrackPoint RegistTrackPoint(Node trackPoint, TrackPointType type, TrackPointType parentType = TrackPointType.None)
    {
        var node = new TrackPoint(trackPoint, type);
        AddTrackPoint(node, parentType == TrackPointType.None ? type : parentType);
        return node;
    }

    /// <summary>A root names its own kind as the parent.</summary>
    public void AddTrackPoint(TrackPoint node, TrackPointType parentType)
    {
        if (parentType == TrackPointType.None)
        {
            Log.Warning("请指定 TrackPointType , 若作为根结点则指定和 newTrackPoint 一样的 TrackPointType");
        }
        else if (parentType == node.trackPointType)
        {
            if (!trackPointDic.TryAdd(parentType, node))
            {
                Log.Error("结点已存在 创建失败 结点类型：" + parentType);
            }
        }
        else if (trackPointDic.TryGetValue(parentType, out var parent))
        {
            trackPointDic.TryAdd(node.trackPointType, node);
            parent.Adopt(node);
        }
        else
        {
            Log.Error("找不到父结点 类型：" + parentType);
        }
    }

    public void SetTrackPoint(TrackPointType type, bool isShow) => trackPointDic.GetValueOrDefault(type)?.Show(isShow);

    public void ClearAllTrackPoint(TrackPointType type)
    {
        if (trackPointDic.TryGetValue(type, out var node))
        {
            node.Clear();
        }
        else
        {
            Log.Warning("找不到结点 类型：" + type);
        }
    }
}
