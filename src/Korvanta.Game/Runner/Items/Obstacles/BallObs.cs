namespace Korvanta.Game;

/// <summary>A ball that rolls toward the hero, and may first drop out of the sky as he comes near.</summary>
public class BallObs : ObstacleBase
{
    const float totalFallDownTime = 1.4f;

    public required Node modelTran;
    public float moveSpeed;

    /// <summary>In degrees a second.</summary>
    public float rollSpeed = 250;
    public bool isFallDown;
    public float gravity = 20;

    Phase phase;
    float fallDownTime;

    enum Phase { Hanging, Falling, Rolling }

    public override void InitData(int id)
    {
        base.InitData(id);
        isMoving = moveSpeed > 0;
        phase = isFallDown ? Phase.Hanging : Phase.Rolling;
        fallDownTime = 0;
        modelTran.SetActive(!isFallDown);
        if (isFallDown)
        {
            PlaceInFall();
        }
    }

    public override void OnUpdate(float deltaTime)
    {
        switch (phase)
        {
            case Phase.Hanging when DistanceAhead < SectionSettingData.Instance.fallDownDistance:
                modelTran.SetActive(true);
                phase = Phase.Falling;
                break;
            case Phase.Falling:
                Fall(deltaTime);
                break;
            case Phase.Rolling when moveSpeed != 0:
                MoveBack(moveSpeed * deltaTime);
                modelTran.Rotate(new(-rollSpeed * deltaTime, 0, 0));
                break;
        }
    }

    /// <summary>It has just hit the road.</summary>
    public virtual void ShakeCamera() { }

    void Fall(float deltaTime)
    {
        fallDownTime += deltaTime;
        PlaceInFall();
        if (fallDownTime >= totalFallDownTime)
        {
            ShakeCamera();
            phase = Phase.Rolling;
        }
    }

    // Twice as fast as a real fall, which makes the ball look heavy.
    void PlaceInFall()
    {
        var height = gravity * (totalFallDownTime * totalFallDownTime - fallDownTime * fallDownTime);
        Node.Position = Node.Position with { Y = Math.Max(0, height) };
    }
}

public sealed class SmallBallObs : BallObs;

public sealed class BigBallObs : BallObs
{
    public override void ShakeCamera()
    {
        if (!Player.playerMoveController.isFly)
        {
            PlayerCamera.Instance.ShakeCamera(total: 8, interval: 3, shakeScale: 0.3f);
        }
    }
}
