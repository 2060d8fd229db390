/*
 * Two pads mark the ends of the fast stretch. The first sets the hero's speed to skySpeed, puts
 * the equipment under his node and shows the sky effect; the second reverses these in the same
 * order. The second takes nothing from the first, as both act on the shared player and managers.
 */
namespace Korvanta.Game;

/// <summary>A pad that sends the hero through the sky city at speed, until a <see cref="SkyCitySpeedDownProp"/>.</summary>
public sealed class SkyCitySpeedProp : PropBase
{
    Node? psTran;

    public override void InitData(int id)
    {
        base.InitData(id);
        psTran = SceneParticleController.Instance.PlayParticleLocalPos(
            "tx_jiasudai_01", new(0, 0.02f, 0), SceneParticleController.UntilRecycled, Node);
    }

    public override void GetItem()
    {
        Hide();
        AudioManager.Instance.PlaySound(SoundName.SpeedUp);
        EquipmentMgr.Instance.SetParent(Player.Node);
        Player.playerMoveController.moveSpeed = PlayerMoveData.Instance.skySpeed;
        Player.ShowSkyCityPS();
    }

    public override void Recycle()
    {
        // The effect plays until recycled, so this is where the pad ends it.
        SceneParticleController.Instance.Recycle(psTran);
        psTran = null;
    }
}

public sealed class SkyCitySpeedDownProp : PropBase
{
    public override void GetItem()
    {
        EquipmentMgr.Instance.SetParent(null);
        // Asks for the current level's speed, so no earlier speed has to be stored.
        Player.playerMoveController.moveSpeed = PlayerMoveData.Instance.GetCurLevelSpeed();
        Player.HideSkyCityPS();
    }
}

/// <summary>An ornament along the fast stretch.</summary>
public sealed class SkyCitySpeedParticleProp : PropBase;
