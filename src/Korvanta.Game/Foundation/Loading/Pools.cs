namespace Korvanta.Game;

/// <summary>The four pools of the game scene.</summary>
public static class Pools
{
    public const string RoadPool = nameof(RoadPool);
    public const string ItemPool = nameof(ItemPool);
    public const string ParticlePool = nameof(ParticlePool);
    public const string ModelPool = nameof(ModelPool);

    public static Pool Roads => Pool.Named(RoadPool);
    public static Pool Items => Pool.Named(ItemPool);

    /// <summary>Lends what the catalog has under "Particle/".</summary>
    public static Pool Particles => Pool.Named(ParticlePool);

    /// <summary>Lends what the catalog has under "Model/".</summary>
    public static Pool Models => Pool.Named(ModelPool);
}
