/*
 * Lists the pictures of the home page, its task tip, the start of a run, and the hero and gear
 * pages seen from home. Scenes of the bare page tap the task tip first, while the Home_TaskTip
 * scenes leave it alone and arrange its task instead. Veteran fills the page for a check of
 * crowded layouts.
 */
namespace Korvanta.Playtest;

sealed class HomeScenes : IGalleryArea
{
    const int LongTask = 36;

    /// <summary>
    /// Home_TakeOff calls StartOnClick directly, and MainPage.Instance is read only after the 1 s
    /// wait before it.
    /// </summary>
    public IEnumerable<GalleryScene> Scenes =>
    [
        new("Home_Main", game => game.Tap("OnTaskTipClick").Wait(1.5f)),
        new("Home_Main_Veteran", game => game.Tap("OnTaskTipClick").Wait(1.5f), Veteran),
        new("Home_TaskTip", game => game.Wait(1.5f), given => given.Profile(_ => PlayerTaskData.Instance.TaskId = LongTask)),
        new("Home_TaskTip_Done", game => game.Wait(1.5f), given => given.Profile(_ => PlayerTaskData.Instance.TaskCount = 2)),
        new("Home_Hand", game => game.Tap("OnTaskTipClick").Do(() => HandPanel.Instance.Show(HandShowType.MainPageStart)).Wait(1.5f)),
        new("Home_TakeOff", game => game.Tap("OnTaskTipClick").Wait(1).Do(MainPage.Instance.StartOnClick).Wait(0.6f)),
        new("Home_TrialStart", game => game.Tap("TrailBtnClick").Tap("TrialButtom").Wait(0.48f), given => given.InCity(3)),
        new("Home_HeroHall", game => game.Tap("RolePageOnClick").Wait(1.5f), Veteran),
        new("Home_Hangar", game => game.Tap("EquipPageOnClick").Wait(1.5f), Veteran),
    ];

    /// <summary>Every button is out and every figure is long.</summary>
    static void Veteran(Arrangement given) => given
        .WheelsOn()
        .InCity(2)
        .Profile(profile =>
        {
            (profile.CurCityIndex, profile.ScoreMultiple, profile.ScoreRecord) = (1, 25, 1284650);
            // Sets the balance outright, so all three figures have exactly seven digits whatever
            // the player started with.
            profile.SetPropNum(PropType.Energy, 9999999);
            profile.SetPropNum(PropType.Crystal, 8888888);
            profile.SetPropNum(PropType.Jewel, 7777777);
        });
}
