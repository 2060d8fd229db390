namespace Korvanta.Game;

/// <summary>Covers every panel while the game waits for the host or a server.</summary>
public sealed class WaitForPanel : MonoSingletonBase<WaitForPanel>
{
    public override void Init() => Hide();

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
