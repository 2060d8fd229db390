/*
 * Builds a disabled second camera on a parentless node of its own, with the city camera's field of
 * view and a mask for the player layer alone. Both getters return null until Init has run.
 */
namespace Korvanta.Game;

/// <summary>Provides the cameras of the home scene's <see cref="Reflection"/>.</summary>
public sealed class ReflectionManager : MonoSingletonBase<ReflectionManager>
{
    Camera? mainCamera, reflectCamera;

    public override void Init()
    {
        mainCamera = CityCamera.Instance.cityCamera;
        reflectCamera = new() { FieldOfView = mainCamera.FieldOfView, LayerMask = 1 << Layers.Player, Enabled = false };
        new Node("ReflectCamera").With(reflectCamera).SetParent(null);
    }

    public Camera? GetMainCamera() => mainCamera;

    public Camera? GetReflectCamera() => reflectCamera;
}
