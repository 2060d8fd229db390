namespace Korvanta.Game;

/// <summary>The particles around the stages of the home screen.</summary>
public sealed class PSController : MonoSingletonBase<PSController>
{
    public required Node platformPS;
    public required Node platformBottomPS;
    public required Node roleBgPS;
    public required Node equipBgPS;
    public required Node roleSelectPS;
    public required Node equipSelectPS;

    public override void Init() { }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void ShowPage(HomePageType pageType)
    {
        Switch(roleSelectPS, roleBgPS, pageType == HomePageType.RolePage);
        Switch(equipSelectPS, equipBgPS, pageType == HomePageType.EquipPage);
        Switch(platformPS, platformBottomPS, on: false);
    }

    /// <summary>The main page's platform lights up once the hero stands on it.</summary>
    public void ShowPlatformPS() => Switch(platformPS, platformBottomPS, on: true);

    static void Switch(Node front, Node back, bool on)
    {
        front.SetActive(on);
        back.SetActive(on);
    }
}
