using Korvanta.LevelDesign;

namespace Korvanta.Tests;

/// <summary>Plays the safe line of every section with the real movement and collisions. The scenes run side by side.</summary>
public abstract class PassageTests(SceneType scene) : TrackTest
{
    /// <summary>What moves comes farthest when it is placed at full distance before a slow hero, and least far just after a warp.</summary>
    const int LongRunUp = 4, ShortRunUp = 1;

    IEnumerable<(SectionPlan Plan, int Row)> Sections =>
        from entry in Plans.Index()
        where entry.Item.Scene == scene && !entry.Item.Holds("GuideMarker")
        select (entry.Item, entry.Index + 1);

    // A section is met at its step's own level, at the one below while the speed still eases up, and at the one after its checkpoint.
    [Fact]
    public void The_safe_line_of_every_section_gets_through_untouched_at_every_speed_it_can_be_met_at() => AssertNone(
        from section in Sections
        let slowest = Math.Max((int)section.Plan.Step - 1, 0)
        from level in Enumerable.Range(slowest, (int)section.Plan.Step + 2 - slowest)
        select Play(section.Plan, section.Row, level, level == slowest ? LongRunUp : ShortRunUp, section.Plan.SafeLine));

    [Fact]
    public void It_does_so_when_the_frames_are_uneven()
    {
        Game.NextFrameTime = FrameTimes.Uneven();
        AssertNone(
            Sections.Select(section => Play(section.Plan, section.Row, (int)section.Plan.Step + 1, ShortRunUp, section.Plan.SafeLine)));
    }

    [Fact]
    public void So_does_the_autopilot_at_the_fastest()
    {
        Game.Autopilot();
        AssertNone(Sections.Select(section => Play(section.Plan, section.Row, (int)section.Plan.Step + 1, LongRunUp, follow: null)));
    }

    static void AssertNone(IEnumerable<string?> mishaps)
    {
        var report = string.Join('\n', mishaps.OfType<string>());
        Assert.True(report.Length == 0, report);
    }

    /// <summary>Takes away what would carry the hero over the obstacles, change his speed or leave the section.</summary>
    static void Disarm()
    {
        foreach (var item in Track.Items)
        {
            (item as RandomProp)?.Recycle();
            if (item is TimedPropPickup or CheckPointProp or GateProp or EquipBoxProp)
            {
                item.Hide();
            }
        }
    }

    /// <summary>Answers where the hero came to grief, if he did.</summary>
    string? Play(SectionPlan plan, int row, int level, int leadRoads, SafeLine? follow)
    {
        var start = StartOnEmptyRoads(leadRoads);
        Track.CreateSection(new(SectionData.Instance, row), new(0, 0, start));
        PlayerMoveData.Instance.speedLevelIndex = level;
        Player.playerMoveController.moveSpeed = PlayerMoveData.Instance.GetCurLevelSpeed();
        Player.playerInputController.simulateInput = true;

        Game.Until(
            () =>
            {
                Disarm();
                if (follow is not null)
                {
                    Player.playerInputController.SimulatePlayerInput = follow.MoveAt(HeroZ - start);
                }
                return Player.isDizz || Player.IsDeadState() || HeroZ > start + plan.Length;
            },
            seconds: 90,
            what: $"the end of {plan}");
        var mishap = HeroZ > start + plan.Length ? null : $"{plan.PhraseAt(HeroZ - start)} of {plan.Id} at {Whereabouts()}";
        Player.StopAllRoutines();
        GameController.Instance.GameEnd();
        return mishap;
    }

    public sealed class InCity1() : PassageTests(SceneType.City);

    public sealed class InCity2() : PassageTests(SceneType.City2);

    public sealed class InCity3() : PassageTests(SceneType.City3);

    public sealed class InCity4() : PassageTests(SceneType.City4);

    public sealed class InCity5() : PassageTests(SceneType.City5);

    public sealed class InTheSky() : PassageTests(SceneType.SkyCity);
}
