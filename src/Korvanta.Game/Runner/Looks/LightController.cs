/*
 * Copies a scene's sun colour, position and angles onto the light that Init finds or adds; a scene
 * with no entry leaves the light as it was.
 */
namespace Korvanta.Game;

/// <summary>Colours and aims the <see cref="Light"/> on its node.</summary>
public sealed class LightController : MonoSingletonBase<LightController>
{
    Light light = null!;

    public override void Init() => light = Node.GetOrAdd<Light>();

    public void ChangeLight(SceneType sceneType)
    {
        if (LightSettingData.Instance.GetLightConfigure(sceneType) is { } sun)
        {
            light.Color = sun.lightColor;
            Node.Position = sun.lightPos;
            Node.Angles = sun.lightRot;
        }
    }
}
