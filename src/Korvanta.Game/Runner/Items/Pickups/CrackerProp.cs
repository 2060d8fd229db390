/*
 * Credits its reward to PlayerData at once, where a coin or a coin stack adds to the energy count
 * in GameData.
 */
namespace Korvanta.Game;

/// <summary>Jewels, which go straight into the player's purse.</summary>
public sealed class CrackerProp : PropBase
{
    public override void GetItem()
    {
        Hide();
        AudioManager.Instance.PlaySound(SoundName.GetCheckPointProp);
        PlayerData.Instance.AddPropNum(PropType.Jewel, RewardCount);
        Player.playerPropController.PropEffect();
        CollectInfoEvent.SendEvent(EventType.Level_Prop, "type", "导弹");
    }
}
