/*
 * Builds the pause dialog over a dimmed run. The two city pictures lie on top of each other, and
 * the card with the daily task and the card for having none are both built, each kept in a panel
 * field so that it can be switched.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

static class PauseDialog
{
    /// <summary>
    /// The length of rewardList; Build lays the same cells out in one row.
    /// </summary>
    const int RewardCells = 3;

    public static PausePanel Build()
    {
        var panel = new PausePanel
        {
            music = MusicSwitch(),
            sound = SoundSwitch(),
            topContent = Picture("pause_city_rebuilt"),
            topContentLock = Picture("pause_city_rising"),
            descText = Paragraph(width: 720).As(out var task),
            progressBar = ProgressBarOf(660, BarColor.Green).As(out var bar),
            progressText = Title(size: 36).As(out var progress),
            jingDuEff = TipGlow(bar.progressRect),
            rewardList = Several(RewardCells, _ => RewardCell(156)),
            dailyTaskGo = Well(Heading("每日任务"), task, bar).As(out var daily),
            tipsTaskTxt = Text().NoWiderThan(540).As(out var note),
            noDailyTaskGo = Well(Row(Icon("icon_daily", 120).Containing(Icon("icon_lock", 60).At(40, -36)), note)),
        };
        // The number is added to the bar, and the reward row to the daily card, only now that the
        // initializer has produced both ends.
        bar.Containing(progress);
        daily.Containing(Row(panel.rewardList));
        var dialog = Dialog("暂停",
            Overlay(panel.topContent, panel.topContentLock),
            Row(panel.music.Toggle, panel.sound.Toggle).Spaced(60),
            daily,
            panel.noDailyTaskGo,
            Row(PlainButton("返回基地", panel.HomeOnClick).Wide(348), PrimaryButton("继续", panel.ContinueOnClick).Wide(432)));
        return panel.AsScreen(Dim(0.7f), dialog.Containing(CloseButton(panel.CloseOnClick)));
    }
}
