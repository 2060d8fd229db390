namespace Korvanta.Game;

// The hero's three entrances: a salute before the camera, the strike at the ruin, and a cheer.
public sealed partial class BuildingManager
{
    /// <summary>Among the buildings the hero is a giant, or he could not be seen.</summary>
    public const float StrikeScale = 3;

    static CharacterInstance Hero => CharacterShowManager.Instance.GetCharacter();
    static SceneParticleController Particles => SceneParticleController.Instance;

    static void HideRole() => Hero.modelTran.SetActive(false);

    static void ShowRole(ShowCharacterConfigure placement)
    {
        CharacterShowManager.Instance.SetRoleConfig(Hero, placement);
        Hero.tranControl.HideShadow();
        Hero.modelTran.SetActive(true);
    }

    static void ShowParticle() =>
        Particles.PlayParticle("tx_city_characterShow_01", Hero.modelTran.Position + new Vector3(0, 1.6f, 0), recycleTime: 1);

    static void PreUpgrade()
    {
        AudioManager.Instance.PlaySound(SoundName.RoleAppear);

        // The hero comes as the last page left him, which may be in a wing only tried on the equipment page.
        Hero.tranControl.ShowWing(PlayerEquipData.Instance.WingId, showLight: true);
        ShowRole(PlayerPosData.Instance.cityConfig);
        Hero.animManager.PreUpgrade();
    }

    static void EndUpgrade()
    {
        AudioManager.Instance.PlaySound(SoundName.RoleAppear);
        Hero.tranControl.ShowWing(PlayerEquipData.Instance.WingId, showLight: true);
        Hero.DressAsUsual();
        ShowRole(PlayerPosData.Instance.cityConfig);
        Hero.animManager.EndUpgrade();
        ShowParticle();
    }

    void Upgrade()
    {
        Hero.tranControl.ShowWing(0, showLight: true);
        Hero.DressForCity();
        ShowRole(new() { pos = Staging.rolePoint, rotation = Staging.roleDirection, scale = StrikeScale });
        Hero.animManager.Upgrade();
        Particles.PlayParticleLocalPos("tx_city_characterShow_01_vacuum", new(0, 0.8f, 0), recycleTime: 1, Hero.modelTran);
    }
}
