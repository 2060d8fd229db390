namespace Korvanta.Game;

/// <summary>An item that ends the run, or costs the shield, when the hero runs into its front.</summary>
public class ObstacleBase : ItemBase
{
    public enum DeadAnimType { Back, Screen, Drop, HitFeet, SitDown, Random }

    const float AboveHiddenTime = 0.6f;

    public DeadAnimType deadType = DeadAnimType.Random;

    Node? above;

    protected static bool PlayerIsRolling => Player.playerMoveController.playerState == PlayerMoveController.PlayerMoveState.Roll;

    public override void GetItem()
    {
        if (GameData.Instance.IsProtectShield)
        {
            Player.BreakShield();
        }
        else
        {
            Player.PreDead();
        }
    }

    /// <summary>Takes the top away for a moment, so that a hero who has hit the front does not end up standing on it.</summary>
    public void HideAboveColliderForSec()
    {
        above = Node.Child(ItemColliderType.AboveName) ?? Node.Child(ItemColliderType.RoadAboveName);
        if (above is not null)
        {
            above.SetActive(false);
            CallAfter(AboveHiddenTime, ShowAboveCollider);
        }
    }

    public void ShowAboveCollider() => above?.SetActive(true);

    protected void LetPlayerUnder() => Node.Child(ItemColliderType.AboveName)?.SetActive(false);
}

public sealed class CommonObs : ObstacleBase;

/// <summary>Something that has fallen across a lane.</summary>
public sealed class FallDownObs : ObstacleBase;
