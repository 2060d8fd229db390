namespace Korvanta.Game;

/// <summary>Presents the hero that a rebuilt city has brought within reach. The first two cities add a gift, ad or no ad.</summary>
public sealed class NewRolePanel : BasePanel<NewRolePanel>
{
    const float GiftDelay = 0.3f;
    const float StepSeconds = 0.3f;

    public required Image titleBg;
    public required Image titleImg;
    public required Node titleEff;
    public required Image nameBg;
    public required Image nameImg;
    public required ShowUIModel showUIModel;
    public required CanvasGroup getBtn;
    public required CanvasGroup closeBtn;

    Dictionary<Image, UITweenData> rests = [];
    Sequence? reveal;

    static PlayerData Profile => PlayerData.Instance;
    static int NewHero => Profile.MaxCityIndex + 1;

    public override void Init()
    {
        base.Init();
        rests = new[] { titleBg, titleImg, nameBg, nameImg }.ToDictionary(image => image, image => new UITweenData(image));
    }

    public override void Show()
    {
        base.Show();
        Atmosphere.Current.Fog = false;
        nameImg.ShowNative(ModelData.Instance.GetNameImg(NewHero));
        showUIModel.LoadModel(NewHero, PanelType.NewRolePanel);
        Reveal();
        AudioManager.Instance.PlaySound(SoundName.NewRole);
    }

    /// <summary>The gift came, saved, with the level that finished the city; its dialog follows, whatever closed the panel.</summary>
    public override void Hide()
    {
        base.Hide();
        Atmosphere.Current.Fog = true;
        var gift = GiftOf(Profile.MaxCityIndex);
        CallAfter(GiftDelay, () => GetNewEquipClip(gift));
    }

    public void GetBtnClick()
    {
        if (!isClosing)
        {
            var hero = NewHero;
            AdReward.Watch(ADSpot.character_get_21, () => Obtain(hero));
        }
    }

    /// <summary>What comes with the new hero, by the highest city that has been rebuilt.</summary>
    public static PropType[] GiftOf(int maxCityIndex) => maxCityIndex switch
    {
        1 => [PropType.Plane_Clip_3_1, PropType.Wing_Clip_2_1],
        2 => [PropType.Capsule],
        _ => [],
    };

    /// <summary>Shows the gift that the level finishing the city has given.</summary>
    static void GetNewEquipClip(PropType[] gift)
    {
        if (Profile.MaxCityIndex == 1)
        {
            RewardPanel.Instance.PresentOneEach(gift, LeadToHeroPage);
            CollectInfoEvent.SendEvent(EventType.EquipUnitGet, "type", "基地升级赠送");
        }
        else if (Profile.MaxCityIndex == 2)
        {
            RewardPanel.Instance.PresentOneEach(gift);
            if (PlayerGuideData.Instance.IsRoleUpgrade)
            {
                GuidePanel.Instance.Show(GuideStep.RoleUpRewardTip);
            }
        }
    }

    static void LeadToHeroPage()
    {
        if (PlayerGuideData.Instance.IsRolePageChange)
        {
            GuidePanel.Instance.Show(GuideStep.EnterRolePage);
        }
    }

    /// <summary>The answer may come after the panel was closed, even when it shows the next city's hero.</summary>
    void Obtain(int hero)
    {
        if (hero == NewHero)
        {
            OnCloseClick();
        }
        Profile.UnlockList.Add(hero);
    }

    void Reveal()
    {
        titleEff.SetActive(false);
        reveal?.Kill();
        reveal = Tween.Sequence()
            .Insert(0.35f, rests[titleBg].GrowFrom(new(1, 0), StepSeconds).WithEase(Ease.InQuad).OnComplete(() => titleEff.SetActive(true)))
            .Insert(0.35f, titleBg.FadeIn(0.28f, from: 0.35f))
            .Insert(0.5f, rests[titleImg].GrowFrom(Vector2.Zero, StepSeconds).WithEase(Ease.InOutBack))
            .Insert(1.15f, rests[nameBg].ReturnFrom(new(0, -100), StepSeconds).WithEase(Ease.InOutBack))
            .Insert(1.23f, nameBg.FadeIn(StepSeconds))
            .Insert(1.3f, rests[nameBg].GrowFrom(new(0.3f, 1), StepSeconds).WithEase(Ease.InOutBack))
            .Insert(1.3f, rests[nameImg].ReturnFrom(new(0, 100), StepSeconds).WithEase(Ease.InOutBack))
            .Insert(1.3f, nameImg.FadeIn(StepSeconds))
            .Insert(2.1f, getBtn.FadeIn(0.4f))
            .Insert(3.1f, closeBtn.FadeIn(0.4f));
    }
}
