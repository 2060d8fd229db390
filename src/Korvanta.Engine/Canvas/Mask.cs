namespace Korvanta.Engine;

/// <summary>Cuts what is drawn and touched below its node to the node's rectangle.</summary>
public sealed class Mask : Component;
