namespace Korvanta.Game;

/// <summary>The box around the hero that draws coins in. It is always there, and far bigger while the magnet runs.</summary>
public sealed class MagnetCheck : Component, ITriggerListener
{
    public required Vector3 normalCenter, normalSize;
    public required Vector3 bigCenter, bigSize;

    public enum MType { Big, Normal }

    public MType mType { get; private set; } = MType.Normal;

    public void SetType(MType type)
    {
        mType = type;
        var box = Node.Require<BoxCollider>();
        (box.Center, box.Size) = type == MType.Big ? (bigCenter, bigSize) : (normalCenter, normalSize);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.ItemProp)
        {
            other.Node.Parent?.Get<CoinProp>()?.Magnet();
        }
    }

    protected override void OnCreate() => SetType(mType);
}
