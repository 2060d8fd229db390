namespace Korvanta.Game;

/// <summary>A trigger above a roadblock that counts the hero jumping over it.</summary>
public sealed class JumpCheck : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Tags.Player && !PlayerController.Instance.playerMoveController.IsPlayerGrounded())
        {
            GameData.Instance.SkipRoadblocks++;
        }
    }
}
