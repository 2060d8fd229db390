namespace Korvanta.Game;

/// <summary>Makes the cities' water a mirror for the home camera.</summary>
public sealed class Reflection : Mirror
{
    protected override void OnEnable()
    {
        base.OnEnable();
        TakeCameras();
    }

    /// <summary>The first time that it is enabled, with the scene, the cameras do not exist yet.</summary>
    protected override void OnStart() => TakeCameras();

    void TakeCameras() => (Viewer, Reflector) = (ReflectionManager.Instance.GetMainCamera(), ReflectionManager.Instance.GetReflectCamera());
}
