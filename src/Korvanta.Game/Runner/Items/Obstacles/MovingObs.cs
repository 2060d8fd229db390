namespace Korvanta.Game;

/// <summary>A vehicle that drives toward the hero, and flashes its lights once he is in its lane.</summary>
public class MovingObs : ObstacleBase
{
    const float SameLane = 0.3f;

    public required Node lightGO;
    public float moveSpeed;

    public bool isLight => lightGO.IsActive;

    public override void InitData(int id)
    {
        base.InitData(id);
        isMoving = moveSpeed > 0;
        lightGO.SetActive(false);
    }

    public override void OnUpdate(float deltaTime)
    {
        if (isMoving && !isLight && QualitySetting.Instance.IsHighQuality && SeesPlayer())
        {
            lightGO.SetActive(true);
            PlaySound();
        }
        MoveBack(moveSpeed * deltaTime);
    }

    public virtual void PlaySound() { }

    bool SeesPlayer()
    {
        var deltaZ = DistanceAhead - itemLength / 2;
        return Math.Abs(Node.Position.X - Player.Node.Position.X) < SameLane && deltaZ > 0
            && deltaZ < SectionSettingData.Instance.lightDistance;
    }
}

public sealed class BusObs : MovingObs
{
    public override void PlaySound()
    {
        if (!Player.playerMoveController.isFly)
        {
            AudioManager.Instance.PlaySound(SoundName.Bus);
        }
    }
}

/// <summary>A low flier. The hero can roll under it if it keeps <see cref="groundHight"/> above his ground.</summary>
public sealed class PlaneObs : MovingObs
{
    public float groundHight = 1;

    public override void GetItem()
    {
        var move = Player.playerMoveController;
        if (PlayerIsRolling && move.IsPlayerGrounded() && Node.Position.Y - move.lastGroundedY >= groundHight)
        {
            LetPlayerUnder();
        }
        else
        {
            base.GetItem();
        }
    }
}
