namespace Korvanta.Engine;

/// <summary>A node, or a component standing for its node; what a layout is written from.</summary>
public interface ISceneItem
{
    Node Node { get; }
}
