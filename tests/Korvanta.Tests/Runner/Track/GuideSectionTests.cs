/*
 * Plays the tutorial section by answering its markers and nothing else. The test runs until the
 * hero's front reaches the next marker, notes what it asks for and lets Answer carry that out,
 * until a Null marker closes the list. The order of prompts and the final counters then show that
 * the guide can be completed.
 */
using static Korvanta.Game.PlayerInputType;

namespace Korvanta.Tests;

public sealed class GuideSectionTests : TrackTest
{
    [Fact]
    public void The_prompted_swipes_alone_get_through_the_guide_with_a_punch_and_a_slam()
    {
        Game.Do(() => PlayerGuideData.Instance.IsFirstEnterGame = true);
        StartRun();
        Assert.Equal(SectionSettingData.Instance.guideSectionId, Track.createSectionId);

        List<PlayerInputType> met = [];
        var passedZ = 0f;
        while (met is not [.., Null])
        {
            GuideProp? marker = null;
            // Looking strictly beyond passedZ keeps a marker already answered from being found
            // again. Death also ends the wait, and is reported just below.
            Game.Until(() => Player.IsDeadState()
                || (marker = Live<GuideProp>().Find(each => each.Node.Position.Z > passedZ && IsTouched(each))) is not null);
            Assert.False(Player.IsDeadState() || Player.isDizz, Whereabouts());
            passedZ = marker!.Node.Position.Z;
            met.Add(marker.inputType);
            Answer(marker.inputType);
        }

        Assert.Equal([Click, Up, Down, Left, Right, Right, Left, Up, Click, Slow, Up, Down, Slow, Null], met);
        Assert.Equal(4, Run.HitMonster);
        Assert.Equal((2, 1), (Run.SkipRoadblocks, Run.SlideThroughObstacle));
    }

    static bool IsTouched(GuideProp marker) => Player.characterController.Bounds.Max.Z >= marker.Node.Position.Z;

    /// <summary>Does what the tutorial does once the player has made the gesture.</summary>
    void Answer(PlayerInputType asked)
    {
        // Slow and Null markers let the run go on, whereas the other prompts pause it until they
        // are answered.
        Assert.Equal(asked is not (Slow or Null), Run.IsPause);
        if (Run.IsPause)
        {
            Game.Wait(0.5f);
            (GameTime.Instance.TimeScale, Run.IsPause) = (1, false);
            // A Click asks for no move, so it is passed on as Null.
            Player.playerInputController.GuidePlayerInput = asked == Click ? Null : asked;
        }
    }
}
