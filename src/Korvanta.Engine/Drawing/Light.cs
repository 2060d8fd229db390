namespace Korvanta.Engine;

/// <summary>The sun, shining along its node's forward.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    protected override void OnEnable() => Roster<Light>.Current.Add(this);

    protected override void OnDisable() => Roster<Light>.Current.Remove(this);
}
