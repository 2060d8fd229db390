/*
 * Sets the current atmosphere's fog to the values configured for a scene and quality level, at
 * once or over three seconds. The last scene asked for is remembered, so asking for it again
 * leaves colour and distances alone.
 */
namespace Korvanta.Game;

public sealed class FogController : MonoSingletonBase<FogController>
{
    const float ChangeTime = 3;

    public SceneType curFogSceneType { get; private set; } = SceneType.Null;

    public override void Init() { }

    /// <summary>Shows the fog of a scene; <see cref="SceneType.Null"/> has none.</summary>
    public void ChangeFog(DeviceQualityLevel level, SceneType type, bool IsAnim)
    {
        var air = Atmosphere.Current;
        // Has to be worked out before the field is overwritten, or no change would ever be seen.
        var changes = type != curFogSceneType;
        curFogSceneType = type;
        air.Fog = type != SceneType.Null;
        if (!air.Fog || !changes)
        {
            return;
        }
        if (FogSettingData.Instance.GetFogConfigure(type, level) is not { } fog)
        {
            Log.Error($"Doesn't has {type} Configure!");
        }
        else if (IsAnim)
        {
            // Each tween sets out from the value now in the air, so the fade continues from the
            // fog on show.
            Tween.To(() => air.FogColor, value => air.FogColor = value, fog.fogColor, ChangeTime);
            Tween.To(() => air.FogStart, value => air.FogStart = value, fog.fogStart, ChangeTime);
            Tween.To(() => air.FogEnd, value => air.FogEnd = value, fog.fogEnd, ChangeTime);
        }
        else
        {
            (air.FogColor, air.FogStart, air.FogEnd) = (fog.fogColor, fog.fogStart, fog.fogEnd);
        }
    }
}
