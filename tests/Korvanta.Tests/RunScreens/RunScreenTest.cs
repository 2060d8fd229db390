namespace Korvanta.Tests;

/// <summary>A real run under the HUD, on an empty road so that nothing ends or interrupts it but the test.</summary>
public abstract class RunScreenTest : IDisposable
{
    const int Roads = 24;

    Playthrough? game;

    protected Playthrough Game => game ?? Launch();

    protected static GameData Run => GameData.Instance;
    protected static PlayerData Profile => PlayerData.Instance;
    protected static PlayerPropControl Props => PlayerController.Instance.playerPropController;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void WithFreeToys(Arrangement given) => given.Setting("BuildSetting", new { isOpenFreeToy = true });

    protected Playthrough Launch(Action<Arrangement>? arrange = null, AdOutcome ads = AdOutcome.Finish)
    {
        game = Playthrough.AfterTutorial(arrange, ads);
        return StartRun();
    }

    protected Playthrough StartRun() => Game.StartRun().Do(() =>
    {
        var track = CreateSectionManager.Instance;
        track.ClearAll();
        for (var i = 0; i < Roads; i++)
        {
            track.PlaceRoad(new() { prefabName = "C1_Road1", position = new(0, 0, i * RoadBase.Length - 10) }, roadId: i, RoadBase.NoId);
        }
    });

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
