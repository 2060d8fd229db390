namespace Korvanta.Game;

/// <summary>The resting pose of a node, which animations leave and come back to.</summary>
public sealed class UITweenData
{
    const float DropHeight = 260;

    public readonly Node transform;
    public Vector3 LocalAngles;

    /// <summary>A free flag for whoever keeps the record.</summary>
    public bool isInit;

    readonly Vector2 oriAnchorPos;
    Vector2 oriLocalPos;
    Vector2 oriLocalScale;

    public UITweenData(Node node)
    {
        transform = node;
        oriAnchorPos = rtTrasform?.AnchoredPosition ?? default;
        UpdateData();
    }

    public RectNode? rtTrasform => transform as RectNode;

    /// <summary>Records position, scale and angles again, but not the anchored position.</summary>
    public void UpdateData() =>
        (oriLocalPos, oriLocalScale, LocalAngles) = (transform.LocalPosition.XY, transform.LocalScale.XY, transform.LocalAngles);

    public Vector2 GetOriPos() => oriLocalPos;

    public Vector2 GetOriScale() => oriLocalScale;

    public Vector2 GetOriAnchorPos() => oriAnchorPos;

    public void ResetPos() => transform.LocalPosition = new(oriLocalPos, 0);

    /// <summary>Lifts the node, and lets it fall into its resting pose with a squash.</summary>
    public Sequence DropIn()
    {
        var size = new Vector3(oriLocalScale, 1);
        transform.LocalPosition = new(oriLocalPos.X, oriLocalPos.Y + DropHeight, 0);
        return Tween.Sequence()
            .Join(transform.TweenLocalMoveY(oriLocalPos.Y, 0.25f).WithEase(Ease.InOutBack))
            .Insert(0.17f, transform.TweenScale(size * new Vector3(1.15f, 0.92f, 1), 0.11f))
            .Insert(0.28f, transform.TweenScale(size, 0.09f));
    }
}

/// <summary>The whole pose of a node at one moment.</summary>
public sealed class TweenRectransformData(Node node)
{
    public readonly Vector3 position = node.Position;
    public readonly Vector3 localPosition = node.LocalPosition;
    public readonly Vector3 localScale = node.LocalScale;

    /// <summary>Despite its name, the rotation in the world.</summary>
    public readonly Quaternion localRotation = node.Rotation;
}
