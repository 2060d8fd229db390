namespace Korvanta.Game;

/// <summary>What a broken piece does while it is repaired.</summary>
public abstract class EffectBase : Component
{
    /// <summary>Seconds that the repair takes.</summary>
    public float effectTime = 2;

    public virtual void Init() { }

    public virtual void Show() { }
}

/// <summary>For a piece that just waits for its repair.</summary>
public sealed class EmptyEffect : EffectBase;

/// <summary>For a piece that the dust of the fight shakes enough.</summary>
public sealed class ShakeEffect : EffectBase;
