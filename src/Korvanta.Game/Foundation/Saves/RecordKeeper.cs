namespace Korvanta.Game;

/// <summary>A manager that saves its own record whenever the player leaves the app, for a while or for good.</summary>
public abstract class RecordKeeper<T> : MonoSingletonBase<T> where T : RecordKeeper<T>
{
    protected abstract void SaveRecord();

    /// <summary>Saves a claim with what it paid. The profile alone is saved after every run, so a crash could repeat the claim.</summary>
    protected void SaveClaim()
    {
        PlayerData.Instance.SaveData();
        SaveRecord();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            SaveRecord();
        }
    }

    protected override void OnAppQuit() => SaveRecord();
}
