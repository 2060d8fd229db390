using Korvanta.Content;
using Korvanta.LevelDesign;

namespace Korvanta.Tests;

/// <summary>A run of the real game on the real track, with no HUD, and with every offer turned down at once.</summary>
public abstract class TrackTest : RunTest
{
    protected static IReadOnlyList<SectionPlan> Plans { get; } = Design.Read().Sections;

    protected static float HeroZ => Player.Node.Position.Z;

    /// <summary>Every active <typeparamref name="T"/>, wherever it hangs.</summary>
    protected static List<T> Live<T>() where T : class => World.Current.Root.FindAll<T>();

    protected static SectionPlan PlanOf(int sectionId) => Plans.Single(plan => plan.Id == sectionId);

    /// <summary>Places an item as a section would, that far ahead of the hero.</summary>
    protected static T Put<T>(string name, float ahead, float x = 0, string otherInfo = "") where T : ItemBase
    {
        var id = TrackItems.All.Single(kind => kind.Name == name).Id;
        var record = new ItemContentStru
        {
            itemId = $"{id}",
            prefabName = name,
            position = new(x, 0, HeroZ + ahead),
            otherInfo = otherInfo,
        };
        var item = record.SpawnItem(Pools.Items.Node)!;
        Track.AddItem(item);
        (item as GroupBase)?.Fill();
        return (T)item;
    }

    protected void StartRun() => Game.Do(() => GameController.Instance.StartRun()).Do(() => GameController.Instance.StartGame());

    /// <summary>Starts a run on nothing but that many empty roads, and answers where they end.</summary>
    protected float StartOnEmptyRoads(int count = 8, string road = "C1_Road1")
    {
        const float Behind = 20;
        StartRun();
        LayEmptyRoads(count, -Behind, road, firstId: Track.roadIndex);
        Track.roadIndex += count;
        return count * RoadBase.Length - Behind;
    }

    /// <summary>Runs on until something holds, and fails if the hero dies first.</summary>
    protected void RunUntil(Func<bool> done, float seconds = 60) => Game.Until(
        () =>
        {
            if (Player.IsDeadState())
            {
                Assert.Fail($"The hero crashed at {Whereabouts()}.");
            }
            if (Run.IsPause)
            {
                Game.DismissOffers().Do(GameController.Instance.Resume);
            }
            return done();
        },
        seconds);

    protected void RunTo(float z) => RunUntil(() => HeroZ >= z);

    protected static string Whereabouts()
    {
        var road = Track.GetCurRoad();
        var near = Live<ObstacleBase>().MinBy(obstacle => Vector3.Distance(obstacle.Node.Position, Player.Node.Position));
        var speed = Player.playerMoveController.moveSpeed;
        return $"{Player.Node.Position}, speed {speed:0.#}, section {road?.sectionId}, by {near?.Node.Name}";
    }
}
