namespace Korvanta.Engine;

/// <summary>
/// A reflecting plane through its node, facing the node's up. Materials with a <see cref="Material.Reflectivity"/> show it.
/// A camera reflects in one mirror at a time: the first that is enabled.
/// </summary>
public class Mirror : Component
{
    /// <summary>The most pixels that a side of the reflected picture has.</summary>
    public const int Resolution = 1024;

    /// <summary>The camera that looks into the mirror.</summary>
    public Camera? Viewer { get; set; }

    /// <summary>A disabled camera whose layers are the ones reflected.</summary>
    public Camera? Reflector { get; set; }

    protected override void OnEnable() => Roster<Mirror>.Current.Add(this);

    protected override void OnDisable() => Roster<Mirror>.Current.Remove(this);
}
