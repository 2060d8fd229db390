namespace Korvanta.Game;

/// <summary>Tells the player that progress is not being kept. On a full disk the log cannot say so either.</summary>
public sealed class SaveFailureNotice : SingletonBase<SaveFailureNotice>
{
    public const string Text = "进度未能保存，请检查存储空间";

    /// <summary>A save writes a dozen records, and they all fail together.</summary>
    static readonly TimeSpan Quiet = TimeSpan.FromSeconds(30);

    DateTime lastShown;

    public void Show()
    {
        if ((Time.Now - lastShown).Duration() > Quiet)
        {
            lastShown = Time.Now;
            Host.TryCall(host => host.ShowToast(Text));
        }
    }
}
