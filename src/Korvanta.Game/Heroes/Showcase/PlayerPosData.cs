namespace Korvanta.Game;

/// <summary>Where the heroes stand on the pages of the home screen.</summary>
[SettingsPath("Config/Player Pos Data")]
public sealed class PlayerPosData : SettingsAsset<PlayerPosData>
{
    public ShowCharacterConfigure homeConfig = new();

    /// <summary>The slots of the hero page, the front one first.</summary>
    public List<ShowCharacterConfigure> roleConfigList = [];
    public ShowCharacterConfigure equipConfig = new();

    /// <summary>Where the hero appears in the rebuild cinematic.</summary>
    public ShowCharacterConfigure cityConfig = new();

    public ShowCharacterConfigure GetRoleConfig(int index) => roleConfigList[index];
}

public sealed class ShowCharacterConfigure
{
    public Vector3 pos;
    public Vector3 rotation;
    public float scale = 1;
}
