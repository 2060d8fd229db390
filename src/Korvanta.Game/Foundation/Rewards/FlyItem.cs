namespace Korvanta.Game;

/// <summary>The icon of a reward on its way to a counter. The particle pool lends them.</summary>
public sealed class FlyItem : Component
{
    const float Scatter = 50;
    const float Interval = 0.1f;

    public required Image itemIcon;

    /// <summary>Icons pop up around one point of the canvas and fly to another, one after the other.</summary>
    public static void Launch(PropType kind, Vector3 start, Vector3 end, int count, Node? layer)
    {
        for (var i = 0; i < count && Pools.Particles.Spawn(nameof(FlyItem), layer) is { } icon; i++)
        {
            icon.Require<FlyItem>().SetIcon(kind);
            icon.Position = start + new Vector3(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter), 0);
            icon.LocalScale = Vector3.Zero;
            Tween.Sequence()
                .Append(icon.TweenScale(0.8f, Rng.Range(0.2f, 0.25f)))
                .Append(icon.TweenMove(end, 0.32f))
                .WithDelay(i * Interval)
                .OnComplete(() => Pools.Particles.Despawn(icon));
        }
    }

    public void SetIcon(PropType propType) => itemIcon.Sprite = AtlasManager.Instance.GetIcon(propType);

    public void SetIcon(int propId) => SetIcon((PropType)propId);
}
