namespace Korvanta.Game;

/// <summary>The button that raises one building, for its price or for an ad.</summary>
public sealed class BuildingItem : Component
{
    const int PaidUpgradesPerAd = 3;

    /// <summary>Above any price, so that <see cref="GetUpgradeCost"/> orders by currency first.</summary>
    const int CurrencyWeight = 100000;

    /// <summary>The top level that the first entry of <see cref="maskBg"/> is for.</summary>
    const int FewestLevels = 2;

    public required Node btnProp, btnVideo;
    public required Image iconImage, progressImage;
    public required Label nameText, countText;
    public required MaskProgressBar progressBar;

    /// <summary>The level marks over the bar, one set for each top level.</summary>
    public required List<Node> maskBg;

    int cityIndex, buildingIndex;
    PropType propType;
    int costCount;
    TrackPoint? redDot;

    public bool IsAffordable => Profile.HasProp(propType, costCount);

    static PlayerData Profile => PlayerData.Instance;

    BuildingConfig Config => CityUpgradeData.Instance.GetBuildingConfig(cityIndex, buildingIndex);
    int Level => Profile.GetBuildingLevel(cityIndex, buildingIndex);

    /// <summary>An ad's answer can come late, when the button has left the screen or another upgrade has begun.</summary>
    bool CanRise => Node.IsActiveInScene && Level < Config.maxLevel && !BuildingManager.Instance.IsRebuilding;

    public void Init(int cityIndex, int buildingIndex)
    {
        (this.cityIndex, this.buildingIndex) = (cityIndex, buildingIndex);
        SetData();
    }

    public void SetData()
    {
        if (Level >= Config.maxLevel)
        {
            redDot?.Show(false);
            Node.SetActive(false);
            return;
        }
        Node.LocalPosition = Config.btnPos;
        nameText.Text = Config.name;
        ShowLevel();
        ShowPrice();
    }

    public void Refresh()
    {
        SetData();
        BottomPage.Instance.CheckRedDot();
    }

    public int GetUpgradeCost() => IsAffordable ? (int)propType * CurrencyWeight + costCount : int.MaxValue;

    public string GetBuildingId() => BuildingManager.BuildingId(cityIndex, buildingIndex);

    public void PropOnClick()
    {
        HandPanel.Instance.Hide();
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        if (!CanRise)
        {
            return;
        }
        if (!IsAffordable)
        {
            CityUpMatPanel.Instance.InitData(propType, this);
            UIManager.Instance.ShowPanel(PanelType.CityUpMatPanel);
            return;
        }
        Profile.ReducePropNum(propType, costCount);
        UpGrade();
        Report(EventType.BuidingUpgrade_Money);
        if (++Profile.VideoMatUpgradeBuilding >= PaidUpgradesPerAd)
        {
            Profile.VideoMatUpgradeBuilding = 0;
            AdManager.Instance.ShowAD(ADSpot.chengshi_sj_01);
        }
    }

    public void VideoOnClick()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        Report(EventType.BuidingUpgrade_ADClick);
        AdReward.Watch(ADSpot.chengshi_sj_04, () => PayWithAd(EventType.AD_BuidingUpgrade));
    }

    /// <summary>An ad for this building has been watched.</summary>
    public void PayWithAd(EventType watchedEvent)
    {
        PostAdGate.Then(UpGrade, OfferWait.ThroughWheel);
        Report(watchedEvent);
    }

    /// <summary>Raises the building without charging for it.</summary>
    public void UpGrade()
    {
        if (CanRise)
        {
            Profile.UpgradeBuilding(cityIndex, buildingIndex);
            SetProgress();
            CityPage.Instance.Refresh();
        }
    }

    public void Report(EventType what) => CollectInfoEvent.SendEvent(what, "ID", GetBuildingId());

    protected override void OnCreate() => redDot = TrackPointMgr.Instance.RegistTrackPoint(
        btnProp.Child("buildingItemRedDot")!, TrackPointType.BuildingItem, TrackPointType.BottomCity);

    void ShowLevel()
    {
        progressImage.Sprite = AtlasManager.Instance.GetSprite($"bg-jzsj-{Config.maxLevel}");
        progressBar.SetProgress(Maths.Fraction(Level, Config.maxLevel));
        foreach (var (i, marks) in maskBg.Index())
        {
            marks.SetActive(Config.maxLevel == i + FewestLevels);
        }
    }

    void ShowPrice()
    {
        var buildingId = Util.GetBuildingId(cityIndex, buildingIndex, Level);
        (propType, costCount) = (BuildingData.Instance.GetCostType(buildingId), BuildingData.Instance.GetCostCount(buildingId));
        iconImage.ShowNative(propType);
        countText.SetNumber(costCount);
        btnVideo.SetActive(!IsAffordable);
        redDot?.Show(IsAffordable);
    }

    void SetProgress()
    {
        BuildingManager.Instance.BeginUpgrade(Node.Position.XY);
        var percent = Maths.Fraction(Level - 1, Config.maxLevel);
        Tween.Sequence()
            .Append(Tween.To(() => percent, progressBar.SetProgress, Maths.Fraction(Level, Config.maxLevel), 0.3f))
            .AppendCallback(() => BuildingManager.Instance.UpgradeBuilding(cityIndex, buildingIndex))
            .AppendInterval(0.5f)
            .AppendCallback(SetData);
    }
}
