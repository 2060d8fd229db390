namespace Korvanta.Game;

/// <summary>Reaches back up under the notch that its layer keeps clear of, as a background should.</summary>
public sealed class FitHeight : Component
{
    protected override void OnStart() => this.RectNode.OffsetMax = new(0, Util.GetTopInset());
}

/// <summary>Keeps clear of the notch.</summary>
public sealed class ReverseFitHeight : Component
{
    protected override void OnStart() => this.RectNode.OffsetMax = new(0, -Util.GetTopInset());
}
