/*
 * Lets a rolling hero pass and counts the slide; anyone else meets the shield-or-death rule of
 * ObstacleBase.
 */
namespace Korvanta.Game;

/// <summary>A bar to roll under.</summary>
public sealed class RollObstacle : ObstacleBase
{
    public override void GetItem()
    {
        if (!PlayerIsRolling)
        {
            base.GetItem();
            return;
        }
        LetPlayerUnder();
        GameData.Instance.SlideThroughObstacle++;
    }
}
