/*
 * Places the home camera for each page, with its field of view, angle and sight distance. Init has
 * to run before ShowPage, since it finds the camera that ShowPage adjusts. Pages are cut to at
 * once, except that the city page tilts the camera from its present angle.
 */
namespace Korvanta.Game;

/// <summary>The one camera of the home screen.</summary>
public sealed class CityCamera : MonoSingletonBase<CityCamera>
{
    const float ShortSight = 100;
    const float CitySight = 220;
    const float LongSight = 320;
    const float TiltTime = 0.8f;

    public static readonly Vector3 CityAngles = new(30, 0, 0);

    public Camera cityCamera { get; private set; } = null!;
    public float farClipPlane { get => cityCamera.Far; private set => cityCamera.Far = value; }

    public override void Init()
    {
        Show();
        cityCamera = Node.Require<Camera>();

        // The track is laid while the hero still takes off from the main page, and would show below the city.
        cityCamera.Overlooked = [Pools.Roads.Node, Pools.Items.Node];
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    public void ShowPage(HomePageType pageType)
    {
        // A tilt still running from the city page would go on turning the camera, and its
        // completion would set the sight distance of another page.
        Tween.Kill(Node);
        var places = CameraPosData.Instance;
        (var placement, farClipPlane) = pageType switch
        {
            HomePageType.CityPage => (places.cityCamConfig, LongSight),
            HomePageType.MainPage => (places.mainCamConfig, LongSight),
            HomePageType.RolePage => (places.roleCamConfig, ShortSight),
            HomePageType.EquipPage => (places.equipCamConfig, ShortSight),
            _ => (places.mainCamConfig, ShortSight),
        };
        Node.Position = placement.showPos;
        cityCamera.FieldOfView = placement.showFieldOfView;
        if (pageType == HomePageType.CityPage)
        {
            // The long sight of 320 lasts through the 0.8 second tilt and drops to 220 only at its
            // end.
            Node.TweenRotate(CityAngles, TiltTime).OnComplete(() => farClipPlane = CitySight);
        }
        else
        {
            Node.Angles = placement.showRotation;
        }
    }
}
