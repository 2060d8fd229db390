/*
 * Lists the pictures of the loading screen, the waiting and settings panels, and three forms of
 * the reward dialog. Reward fills the dialog before it is opened, so each form differs only in the
 * calls made on it beforehand.
 */
namespace Korvanta.Playtest;

sealed class FoundationScenes : IGalleryArea
{
    public IEnumerable<GalleryScene> Scenes =>
    [
        new(
            "LoadingPanel",
            game => game.Step(24),
            given => given.Setting("BuildSetting", new { isShowLogo = true, showCompanyInfo = true }))
        {
            // Keeps Visit from playing on until the game is loaded, so the 24 steps count from
            // launch.
            FromLaunch = true,
        },
        new("WaitForPanel", game => game.Do(() => WaitForPanel.Instance.Show()).Wait(0.5f)),
        GalleryScene.Of(PanelType.SettingPanel, given => given.SaveFile("PlayerSettingData", """{"SoundOn":false,"QualityLevel":3}""")),
        Reward("RewardPanel", dialog => dialog.InitData(PropType.Energy, 500)),
        Reward("RewardPanel-multiplier", dialog =>
        {
            dialog.InitData([PropType.Jewel, PropType.Crystal], [20, 1500]);
            dialog.ShowExtraReward(ADSpot.popup_getitem_20);
        }),
        Reward("RewardPanel-again", dialog =>
        {
            // Kinds and amounts pair up by position: 5 of Capsule, 2 of CardA, 1 of each other.
            dialog.InitData(
                [PropType.Capsule, PropType.Shield, PropType.Plane_Clip_2_3, PropType.CardA, PropType.CashReawrd3], [5, 1, 1, 2, 1]);
            dialog.ShowAdRewardPart();
        }),
    ];

    static GalleryScene Reward(string name, Action<RewardPanel> fill) =>
        new(name, game => game.Do(() => fill(RewardPanel.Instance)).Open(PanelType.RewardPanel).Wait(0.1f));
}
