using Korvanta.Content;

namespace Korvanta.Tests;

/// <summary>A real run on a long empty road, on which a test stands the items it needs. The HUD and its offers stay shut.</summary>
public abstract class OpenRoad : RunTest
{
    protected const float LeftX = -1.8f, RightX = 1.8f;

    const int Roads = 20;

    protected OpenRoad()
    {
        Launch();
        StartRun();
    }

    protected static PlayerMoveController Move => Player.playerMoveController;
    protected static PlayerCamera Camera => PlayerCamera.Instance;
    protected static Vector3 Hero => Player.Node.Position;
    protected static float LevelSpeed => PlayerMoveData.Instance.GetCurLevelSpeed();

    /// <summary>The effects of that name that are out of their pool.</summary>
    protected static int CountShown(string effect) =>
        World.Current.Root.FindAll<ParticleSystem>().Count(system => system.Node.Name == effect);

    /// <summary>Stands one of the first city's obstacles on the road.</summary>
    protected static ItemBase Put(Archetype obstacle, float z, float x = 0) => Put($"C1_{obstacle.Name}", z, x);

    protected static ItemBase Put(string name, float z, float x = 0)
    {
        var item = Pools.Items.Spawn(name, new(x, 0, z), Quaternion.Identity)!.Require<ItemBase>();
        item.InitData(TrackItems.All.First(kind => kind.Name == name).Id);
        Track.AddItem(item);
        return item;
    }

    protected void StartRun()
    {
        GameController.Instance.StartRun();
        LayEmptyRoads(Roads);
        Game.Do(GameController.Instance.StartGame).Step();
    }

    protected Playthrough RunTo(float z) => Game.Until(() => Hero.Z >= z || Player.IsDeadState());

    /// <summary>Swipes so that the move begins within one frame's run of <paramref name="z"/>.</summary>
    protected Playthrough SwipeAt(float z, SwipeDirection direction)
    {
        var end = Screen.Size / 2 + direction.ToVector() * new Vector2(100, -100);
        Game.Down(Screen.Width / 2, Screen.Height / 2);
        RunTo(z).Move(end.X, end.Y);
        return Game.Do(Input.Queue.TouchUp).Step();
    }

    /// <summary>The lowest and the highest that a value gets in that many seconds.</summary>
    protected (float Min, float Max) RangeOf(Func<float> value, float seconds)
    {
        var values = Enumerable.Range(0, (int)(seconds * World.FrameRate)).Select(_ => Game.Step()).Select(_ => value()).ToList();
        return (values.Min(), values.Max());
    }
}
