namespace Korvanta.Tests;

/// <summary>What the fixtures that play a run have in common. The game is launched when a test first asks for it.</summary>
public abstract class RunTest : IDisposable
{
    Playthrough? game;

    protected Playthrough Game => game ?? Launch();

    protected static GameData Run => GameData.Instance;
    protected static PlayerData Profile => PlayerData.Instance;
    protected static PlayerController Player => PlayerController.Instance;
    protected static PlayerPropControl Props => Player.playerPropController;
    protected static CreateSectionManager Track => CreateSectionManager.Instance;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Replaces the track with that many empty roads, from <paramref name="startZ"/> on.</summary>
    protected static void LayEmptyRoads(int count, float startZ = -10, string road = "C1_Road1", int firstId = 0)
    {
        Track.ClearAll();
        for (var i = 0; i < count; i++)
        {
            Track.PlaceRoad(new() { prefabName = road, position = new(0, 0, startZ + i * RoadBase.Length) }, firstId + i, RoadBase.NoId);
        }
    }

    protected Playthrough Launch(Action<Arrangement>? arrange = null, AdOutcome ads = AdOutcome.Finish)
    {
        game = Playthrough.AfterTutorial(arrange, ads);
        return Prepare();
    }

    /// <summary>Takes a launched game from the home screen to where the fixture's tests begin.</summary>
    protected virtual Playthrough Prepare() => Game.Do(() => UIManager.Instance.HidePanel(PanelType.HomePanel)).Settle();
}
