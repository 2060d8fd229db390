namespace Korvanta.Game;

/// <summary>The title screen, shown while the panels load.</summary>
public sealed class LoadingPanel : MonoSingletonBase<LoadingPanel>
{
    static readonly string[] Tips =
    [
        "通关宝箱奖励空间可获得装备宝箱",
        "成长有一系列有趣的挑战任务，完成可获得丰富的奖励",
        "每拯救一个城市都可获得新的Zelmar英雄！",
    ];

    public required Slider slider;
    public required Label tipsTxt;

    /// <summary>The publisher's mark and details, which only some stores want.</summary>
    public required Node Logo;
    public required Node infoGo;

    public override void Init() => Show();

    public void Show()
    {
        Node.SetActive(true);
        CollectInfoEvent.SendEvent(EventType.UI_Loading);
        tipsTxt.Text = Rng.Pick(Tips);
        infoGo.SetActive(BuildSetting.Instance.showCompanyInfo);
        Logo.SetActive(BuildSetting.Instance.isShowLogo);
    }

    public void Hide() => Node.SetActive(false);

    public void SetProgress(float value) => slider.Value = value;
}
