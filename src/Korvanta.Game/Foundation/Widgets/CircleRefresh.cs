namespace Korvanta.Game;

/// <summary>Spins its node in the plane of the screen.</summary>
public sealed class CircleRefresh : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 200;

    protected override void OnStart() => Node.LocalAngles = Vector3.Zero;

    protected override void Update() => Node.Rotate(new(0, 0, speed * Time.DeltaTime));
}
