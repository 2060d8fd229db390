namespace Korvanta.Engine;

/// <summary>
/// Makes its node a small scene apart, such as the model in a dialog. Only a camera below it sees what is below it, in
/// the stage's own space and light, without the world's bend and fog.
/// </summary>
public sealed class Stage : Component
{
    public Vector3 LightDirection { get; init; } = Vector3.Normalize(new(0.4f, -0.6f, 0.7f));
    public Color LightColor { get; init; } = Color.White;
}
