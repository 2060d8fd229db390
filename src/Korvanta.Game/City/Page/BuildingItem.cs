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

    bool CanRise => Level < Config.maxLevel;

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
        if (!Node.IsActiveInScene || !CanRise || BuildingManager.Instance.IsRebuilding)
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

        // Counted first, as the level that finishes a city is saved at once.
        if (++Profile.VideoMatUpgradeBuilding >= PaidUpgradesPerAd)
        {
            Profile.VideoMatUpgradeBuilding = 0;
            AdManager.Instance.ShowAD(ADSpot.chengshi_sj_01);
        }
        Show(LevelUp.Take(cityIndex, buildingIndex));
        Report(EventType.BuidingUpgrade_Money);
    }

    public void VideoOnClick()
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        Report(EventType.BuidingUpgrade_ADClick);
        AdReward.Watch(ADSpot.chengshi_sj_04, PayWithAd(EventType.AD_BuidingUpgrade));
    }

    /// <summary>
    /// What an ad asked for now pays when it has been watched: a level of this building, if that can still rise. The button
    /// may show another building by then, or have left the screen. The level is the profile's at once, so that the save after
    /// the ad holds it; only its cinematic waits, for the dialog after the ad, for a cinematic that is running, and for the
    /// city page to show this city again.
    /// </summary>
    public Action PayWithAd(EventType watchedEvent)
    {
        var askedFor = (cityIndex, buildingIndex);
        return () =>
        {
            if ((cityIndex, buildingIndex) != askedFor || !CanRise)
            {
                return;
            }
            var levelUp = LevelUp.Take(cityIndex, buildingIndex);
            Report(watchedEvent);
            PostAdGate.Then(() => BuildingManager.Instance.ShowUpgrade(levelUp, () => Show(levelUp)), OfferWait.ThroughWheel);
        };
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

    void Show(LevelUp levelUp)
    {
        SetProgress(levelUp);
        CityPage.Instance.Refresh();
    }

    void SetProgress(LevelUp levelUp)
    {
        BuildingManager.Instance.BeginUpgrade(Node.Position.XY);
        var percent = Maths.Fraction(levelUp.Level - 1, Config.maxLevel);
        Tween.Sequence()
            .Append(Tween.To(() => percent, progressBar.SetProgress, Maths.Fraction(levelUp.Level, Config.maxLevel), 0.3f))
            .AppendCallback(() => BuildingManager.Instance.UpgradeBuilding(levelUp))
            .AppendInterval(0.5f)
            .AppendCallback(SetData);
    }
}
