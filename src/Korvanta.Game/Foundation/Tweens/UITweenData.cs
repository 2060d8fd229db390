namespace Korvanta.Game;

/// <summary>The resting pose of a node, which animations leave and come back to.</summary>
public sealed class UITweenData
{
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
