namespace Korvanta.Playtest;

/// <summary>Every step that shows something, reached by playing the tutorial from its start.</summary>
sealed class TutorialScenes : IGalleryArea
{
    public IEnumerable<GalleryScene> Scenes => Enum.GetValues<GuideStep>()
        .Except([GuideStep.Null, GuideStep.ChangeRoleSelect])
        .Select(step => new GalleryScene($"Guide_{(int)step:00}_{step}", game => Reach(step, game)) { FromLaunch = true });

    static void Reach(GuideStep step, Playthrough game)
    {
        new Pupil(game.UntilLoaded()).PlayTo(step);
        game.Wait(step == GuideStep.GameSlowOperation ? 0 : 1.1f);
    }
}
