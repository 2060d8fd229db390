namespace Korvanta.Game;

/// <summary>A drum that rolls down the road.</summary>
public sealed class RollingObs : ObstacleBase
{
    public required Node modelTran;
    public float moveSpeed;

    /// <summary>In degrees a second.</summary>
    public float rollSpeed;

    public override void OnUpdate(float deltaTime)
    {
        MoveBack(moveSpeed * deltaTime);
        modelTran.Rotate(new(-rollSpeed * deltaTime, 0, 0));
    }
}
