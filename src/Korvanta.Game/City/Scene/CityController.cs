/*
 * Moves the container of the cities, the clouds and the page props as the home screen changes.
 * ShowPage sets most pages at once through SetToCur, while the city page is approached with a
 * tween, and swipes go through SlideTo. Approaches and slides both end in MoveEndCallback, which
 * brings back the city page's buttons and lets BuildingManager go on with a new hero or a kept
 * cinematic. The field index names the target city from the start of a move.
 */
namespace Korvanta.Game;

/// <summary>Sets the scene behind the home screen for each page, and slides from one city to the next.</summary>
public sealed class CityController : MonoSingletonBase<CityController>
{
    /// <summary>The last city that is rebuilt, and so the last that a slide reaches.</summary>
    public const int LastShownCity = 3;

    const float OutOfView = -1000;
    const float ApproachTime = 0.8f;
    const float SlideTime = 1;
    const float TvRetreat = 20;
    const float CloudReach = 20;

    static readonly Vector3 TvPos = new(0, 44.6f, 59);

    public required Node cityContainer;
    public required Node tvTran, roleTran, equipTran;
    public required Node cloudTran;

    Node leftTran = null!, rightTran = null!;
    Sequence? sequence;
    float posX;
    bool isShowMaxCity;

    /// <summary>The city on screen, which a swipe changes without choosing it for the run.</summary>
    public int index { get; private set; }

    static CityPosData Places => CityPosData.Instance;

    public override void Init()
    {
        (leftTran, rightTran) = (cloudTran.Child("Left")!, cloudTran.Child("Right")!);
        SetToCur();
    }

    public void Show()
    {
        Node.SetActive(true);
        BuildingManager.Instance.RefreshMonster();
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>
    /// Takes effect at the next Approach, and does not move the scene by itself.
    /// </summary>
    public void ShowMaxCity(bool isShow) => isShowMaxCity = isShow;

    public void ShowPage(HomePageType pageType)
    {
        var showsCity = pageType is not (HomePageType.RolePage or HomePageType.EquipPage);
        // Set before SetToCur, which reads it to put the cities 1000 units aside on the role and
        // equipment pages.
        posX = showsCity ? 0 : OutOfView;
        tvTran.SetActive(showsCity);
        roleTran.SetActive(pageType == HomePageType.RolePage);
        equipTran.SetActive(pageType == HomePageType.EquipPage);
        if (pageType == HomePageType.CityPage)
        {
            Approach();
        }
        else
        {
            SetToCur();
        }
    }

    /// <param name="drag">True on the city page, false on the main page.</param>
    public void MoveToNext(bool drag)
    {
        // At the last shown city nothing moves, so no MoveEndCallback follows either.
        if (index < LastShownCity)
        {
            SlideTo(index + 1, drag);
        }
    }

    /// <inheritdoc cref="MoveToNext"/>
    public void MoveToPre(bool drag)
    {
        if (index > 0)
        {
            SlideTo(index - 1, drag);
        }
    }

    void SetToCur()
    {
        // Returns to the city chosen for the run, dropping whatever a swipe had brought up.
        index = PlayerData.Instance.CurCityIndex;
        Put(cityContainer, Places.GetMainPagePos(index) with { X = posX });
        Put(tvTran, TvPos);
        Put(cloudTran, Places.GetCloudPos(index));
        // The sequence is killed before the cloud halves are reset, or it would move them away
        // again.
        sequence?.Kill();
        leftTran.LocalPosition = rightTran.LocalPosition = Vector3.Zero;
    }

    void Approach()
    {
        // The rebuilt city can lie beyond the last one shown: index 4 is capped to 3.
        index = isShowMaxCity ? Math.Min(BuildingManager.Instance.RebuiltCity, LastShownCity) : PlayerData.Instance.CurCityIndex;
        // Brings the cities back from the side where the role and equipment pages left them, so
        // the approach does not sweep in from there.
        Put(cityContainer, cityContainer.LocalPosition with { X = 0 });
        cityContainer.TweenLocalMove(Places.GetCityPagePos(index) with { X = 0 }, ApproachTime).WithEase(Ease.InOutQuad)
            .OnComplete(MoveEndCallback);
        Tween.Kill(cloudTran);
        cloudTran.TweenLocalMove(Places.GetCloudPos(index), ApproachTime).WithEase(Ease.InOutQuad);
        CityPage.Instance.SetCityIndex(index);
        tvTran.TweenMove(tvTran.Position + tvTran.Forward * TvRetreat, 0.5f).WithEase(Ease.InOutQuad);
    }

    void SlideTo(int city, bool drag)
    {
        index = city;
        Tween.Kill(cityContainer);
        cityContainer.TweenLocalMove(drag ? Places.GetCityPagePos(index) : Places.GetMainPagePos(index), SlideTime)
            .OnComplete(MoveEndCallback);
        CityPage.Instance.SetCityIndex(index);
        CloudMove();
    }

    void CloudMove()
    {
        // The halves of the cloud cross over in 0.5 seconds and return in 0.5, so they are back in
        // place just as the 1 second slide ends.
        const float Half = SlideTime / 2;
        Tween.Kill(cloudTran);
        cloudTran.TweenLocalMove(Places.GetCloudPos(index), SlideTime);
        sequence?.Kill();
        sequence = Tween.Sequence()
            .Append(leftTran.TweenLocalMoveX(CloudReach, Half)).Join(rightTran.TweenLocalMoveX(-CloudReach, Half))
            .Append(leftTran.TweenLocalMoveX(0, Half)).Join(rightTran.TweenLocalMoveX(0, Half));
    }

    static void MoveEndCallback()
    {
        // The buttons come back first, because the manager's callback may start a cinematic that
        // hides them again.
        CityPage.Instance.ScaleShow(showCityName: true);
        BuildingManager.Instance.CityMoveEndCallBack();
    }

    static void Put(Node node, Vector3 localPosition)
    {
        // A tween still running on the node would overwrite the new position.
        Tween.Kill(node);
        node.LocalPosition = localPosition;
    }
}
