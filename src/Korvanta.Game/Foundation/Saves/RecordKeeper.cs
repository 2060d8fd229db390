namespace Korvanta.Game;

/// <summary>A manager that saves its own record whenever the player leaves the app, for a while or for good.</summary>
public abstract class RecordKeeper<T> : MonoSingletonBase<T> where T : RecordKeeper<T>
{
    protected abstract void SaveRecord();

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            SaveRecord();
        }
    }

    protected override void OnAppQuit() => SaveRecord();
}
