namespace Korvanta.Game;

/// <summary>The root of the city models. It plays the cinematic of every upgrade, after the profile has the new level.</summary>
public sealed partial class BuildingManager : MonoSingletonBase<BuildingManager>
{
    const float CameraMoveTime = 0.3f;

    static readonly Vector3 CameraRestPos = new(0, 50, 50);

    readonly List<CityItem> cityList = [];

    /// <summary>
    /// The cinematics of level-ups that ads paid for while another was shown or their city was off the screen, in the order they
    /// were paid, each with the level-up it shows.
    /// </summary>
    readonly Queue<(LevelUp LevelUp, Action Cinematic)> keptUpgrades = [];

    /// <summary>The level-up of the running cinematic.</summary>
    LevelUp shown;
    Sequence? sequence;

    /// <summary>Where the pressed button was, for the spark to start from.</summary>
    Vector2 EffStartPos;

    /// <summary>A city has been finished, and its hero is still to be offered.</summary>
    bool upCity;

    /// <summary>From the press of an upgrade button until the buttons come back.</summary>
    public bool IsRebuilding { get; private set; }

    UpgradePosConfig Staging =>
        BuildingUpgradeData.Instance.GetUpgradePosConfig(shown.CityIndex, shown.BuildingIndex, shown.RepairedModule)!;
    CityItem ShownCity => cityList[shown.CityIndex];

    /// <summary>
    /// The city whose buttons the city page shows: the one being rebuilt, or one that a level-up finished off the screen, until
    /// the cinematic of that level-up has been shown there.
    /// </summary>
    public int RebuiltCity => keptUpgrades.TryPeek(out var next) ? next.LevelUp.CityIndex : PlayerData.Instance.MaxCityIndex;

    /// <summary>A building as analytics name it.</summary>
    public static string BuildingId(int cityIndex, int buildingIndex) => $"{cityIndex + 1}_{buildingIndex + 1}";

    public override void Init()
    {
        for (var index = 0; index <= PlayerData.LastCityIndex; index++)
        {
            if (Node.Child($"city{index + 1}")?.Require<CityItem>() is { } city)
            {
                city.Init(index);
                cityList.Add(city);
            }
        }
        CreateMonster();
    }

    public string GetBuildingId() => BuildingId(shown.CityIndex, shown.BuildingIndex);

    public void CreateMonster()
    {
        if (PlayerData.Instance.MaxCityIndex <= CityController.LastShownCity)
        {
            DressCityAtOrigin(city => city.CreateMonster());
        }
    }

    public void RefreshMonster() => DressCityAtOrigin(city => city.RefreshMonster());

    /// <summary>Holds the input until the camera has pushed in, whatever dialog closes meanwhile.</summary>
    public void BeginUpgrade(Vector2 buttonPos)
    {
        (IsRebuilding, EffStartPos) = (true, buttonPos);
        UIManager.Instance.HoldInput();
    }

    /// <summary>
    /// Plays the cinematic of a level-up now, or, while another is running, after it and those kept before; while the city of
    /// the level-up is off the screen, when the city page has come back to it.
    /// </summary>
    public void ShowUpgrade(LevelUp levelUp, Action cinematic)
    {
        keptUpgrades.Enqueue((levelUp, cinematic));
        ShowKeptUpgrade();
    }

    public void UpgradeBuilding(LevelUp levelUp)
    {
        shown = levelUp;
        HideUI();
        sequence = Tween.Sequence()
            .InsertCallback(0.5f, PreUpgrade)
            .InsertCallback(0.67f, ShowParticle)
            .InsertCallback(1.833f, HideRole)
            .InsertCallback(1.833f, PushCamera)
            .InsertCallback(2.333f, Upgrade)
            .InsertCallback(3.3f, HideRole)
            .InsertCallback(3.3f, () => ShownCity.UpgradeBuilding(shown.BuildingIndex, shown.RepairedModule));
    }

    public void SkipUpgradeBuilding()
    {
        sequence?.Kill();
        AudioManager.Instance.StopSound(SoundName.Fight);
        HideRole();
        ShownCity.SkipUpgradeBuilding(shown.BuildingIndex, shown.RepairedModule);
    }

    public void CheckCityIndex()
    {
        if (shown.FinishedCity)
        {
            ShownCity.FixGround();
        }
    }

    public void EndUpgradeBuilding()
    {
        PullCamera();
        sequence = Tween.Sequence().InsertCallback(0.5f, EndUpgrade).InsertCallback(1.2f, HideRole).InsertCallback(1.5f, Celebrate);
    }

    public void CityMoveEndCallBack()
    {
        if (upCity)
        {
            upCity = false;
            UIManager.Instance.ShowPanel(PanelType.NewRolePanel);
            GiveInputBack();
        }
        else
        {
            ShowKeptUpgrade();
        }
    }

    static void GiveInputBack()
    {
        UIManager.Instance.ReleaseInput();
        UIManager.Instance.SetGraphicRaycasterState(true);
    }

    static void HideUI()
    {
        HomePanel.Instance.HideTopBottom();
        CityPage.Instance.ScaleHide();
    }

    static void ShowUI()
    {
        if (PlayerGuideData.Instance.IsCityPageUpgrade)
        {
            GuidePanel.Instance.Show(GuideStep.CityUpgradeFinish);
            UIManager.Instance.SetGraphicRaycasterState(true);
        }
        HomePanel.Instance.ShowTopBottom();
        CityPage.Instance.ScaleShow(showCityName: false);
    }

    static Tween MoveCamera(Vector3 position) => CityCamera.Instance.Node.TweenMove(position, CameraMoveTime).WithEase(Ease.Linear);

    static void PullCamera()
    {
        MoveCamera(CameraRestPos);
        CityPage.Instance.HideBtnSkip();
    }

    /// <summary>Gifts are granted by the dialog's ad alone, so they can be declined.</summary>
    static void CheckEquipClip(int level)
    {
        PropType[] gift = level switch
        {
            PlayerData.GearLevel => [PropType.Plane_Clip_1_1],
            6 => [PropType.Plane_Clip_2_1, PropType.Wing_Clip_1_1],
            13 => [PropType.Plane_Clip_4_1, PropType.Wing_Clip_3_1],
            _ => [],
        };
        if (gift.Length == 0)
        {
            return;
        }
        RewardPanel.Instance.ShowAdRewardPart();
        RewardPanel.Instance.PresentOneEach(gift, level == PlayerData.GearLevel ? LeadToGear : null);
        CollectInfoEvent.SendEvent(EventType.EquipUnitGet, "type", "基地升级赠送");
    }

    static void LeadToGear() => GuidePanel.Instance.Show(GuideStep.EnterEquipPage);

    void PushCamera() => MoveCamera(Staging.cameraFocusPoint).OnComplete(() =>
    {
        GiveInputBack();
        CityPage.Instance.ShowBtnSkip();
    });

    void Celebrate()
    {
        IsRebuilding = false;
        CityPage.Instance.ShowUpEff(EffStartPos);
        AudioManager.Instance.PlaySound(SoundName.Trailing);
        CityPage.Instance.ScoreMultipleTween(shown.ScoreMultiple);
        ShowUI();
        CheckNewRole();
        CheckEquipClip(shown.CityTotalLevel);
        ShowKeptUpgrade();
    }

    void ShowKeptUpgrade()
    {
        if (!IsRebuilding && keptUpgrades.TryPeek(out var next) && CityPage.Instance.ShowsButtonsOf(next.LevelUp.CityIndex))
        {
            keptUpgrades.Dequeue();
            next.Cinematic();
        }
    }

    void CheckNewRole()
    {
        if (!shown.FinishedCity)
        {
            return;
        }
        CityPage.Instance.PlayYanHuaEff();
        upCity = true;
        UIManager.Instance.HoldInput();
        if (PlayerData.Instance.MaxCityIndex <= CityController.LastShownCity)
        {
            CallAfter(2, () => CityController.Instance.MoveToNext(drag: true));
        }
        else
        {
            CallAfter(1.5f, CityMoveEndCallBack);
        }
        CreateMonster();
    }

    /// <summary>Monsters are placed in the world, so the cities stand at its origin meanwhile.</summary>
    void DressCityAtOrigin(Action<CityItem> dress)
    {
        if (cityList.ElementAtOrDefault(PlayerData.Instance.MaxCityIndex) is { } city)
        {
            var place = Node.LocalPosition;
            Node.Position = Vector3.Zero;
            dress(city);
            Node.LocalPosition = place;
        }
    }
}
