namespace Korvanta.Tests;

/// <summary>A real run under the HUD, on an empty road so that nothing ends or interrupts it but the test.</summary>
public abstract class RunScreenTest : RunTest
{
    const int Roads = 24;

    protected static void WithFreeToys(Arrangement given) => given.WheelsOn(toy: true, cash: false);

    protected override Playthrough Prepare() => StartRun();

    protected Playthrough StartRun() => Game.StartRun().Do(() => LayEmptyRoads(Roads));

    /// <summary>Gives up the run with these counters, and stops in the frame in which the result opens.</summary>
    protected Playthrough EndRun(float score = 0, int monsters = 0, int energy = 0) => Game.Tap("PauseOnClick")
        .Do(() => (Run.ScoreCount, Run.HitMonster, Run.EnergyCount) = (score, monsters, energy))
        .Tap("PausePanel/HomeOnClick");

    protected void AssertPanels(params PanelType[] expected) => Assert.Equal(expected, Game.Look().Panels);

    protected void AssertRunning()
    {
        var z = Game.Settle().Run.Z;
        AssertPanels(PanelType.GameUIPanel);
        Assert.True(Game.Wait(1.5f).Run.Z > z + 1, "The hero stands still.");
    }
}
