/*
 * Shows and hides a page by switching its node's active state, and gives derived pages a click
 * sound and a shortcut that opens a panel through UIManager.
 */
namespace Korvanta.Game;

/// <summary>A page of the home screen. It starts hidden.</summary>
public abstract class BasePage : Component
{
    public virtual void Init() => Node.SetActive(false);

    public virtual void Show() => Node.SetActive(true);

    public virtual void Hide() => Node.SetActive(false);

    public virtual void PageUpdate(float dt) { }

    protected static void Click() => AudioManager.Instance.PlaySound(SoundName.ButtonClick);

    protected static void ClickOpen(PanelType panel)
    {
        Click();
        UIManager.Instance.ShowPanel(panel);
    }
}
