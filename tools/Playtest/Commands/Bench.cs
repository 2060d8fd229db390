using System.Diagnostics;
using System.Runtime;
using System.Text.Json;
using Korvanta.Content;

namespace Korvanta.Playtest;

/// <summary>
/// Times one sitting with the shipped game, at high quality and 540 x 960, with sound: the launch, the home screen, an upgrade,
/// and a run through all six scenes. Nothing is warmed up, so whatever is slow the first time counts.
/// </summary>
sealed class Bench(Playthrough game, FrameMeter meter)
{
    // Seconds of the game.
    const float PageTime = 4;
    const float SceneTime = 10;
    const float UndrawnTime = 5;

    // Seconds of the machine's, which keep the whole under 40.
    const float LaunchAllowance = 5;
    const float PageAllowance = 2;
    const float UpgradeAllowance = 4;
    const float SceneAllowance = 3.5f;

    const int Wealth = 9999;

    /// <summary>The run starts in the first. The fifth city's single lane comes last, as no gate undoes it.</summary>
    static readonly SceneType[] Tour =
        [SceneType.City4, SceneType.City, SceneType.City2, SceneType.City3, SceneType.SkyCity, SceneType.City5];

    public static string Run()
    {
        // As the executable sets it.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        var launching = Task.Run(() => new Playthrough(Arrange()));
        using var screen = new Offscreen();
        using var game = launching.GetAwaiter().GetResult();
        return new Bench(game, new(game, screen)).Play();
    }

    /// <summary>
    /// The same sitting's start, then one run on the autopilot for that many minutes of game time, undrawn but for stretches of
    /// <see cref="SceneTime"/> that end at the first minute, the middle one and the last.
    /// </summary>
    public static string RunLong(int minutes)
    {
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        using var screen = new Offscreen();
        using var game = new Playthrough(Arrange());
        return new Bench(game, new(game, screen)).PlayLong(minutes);
    }

    /// <summary>The fourth city in ruins has the most monsters and fires.</summary>
    static Arrangement Arrange() => new Arrangement { Drawn = true, Heard = true }
        .TutorialDone()
        .Rebuilding(CityController.LastShownCity, levels: 0, Wealth)
        .Profile(_ => PlayerSettingData.Instance.QualityLevel = DeviceQualityLevel.High);

    static bool CanTakeGate(RunReport run) =>
        run.State == PlayerMoveController.PlayerMoveState.Run && !SpaceController.Instance.isSpaceState;

    string Play()
    {
        using var process = Process.GetCurrentProcess();
        meter.Measure("launch", LaunchAllowance, () => game.Step().Until(() => ScreenReader.TakesInput));
        var start = DateTime.Now - process.StartTime;

        var home = meter.Measure("home", PageAllowance, () => game.Wait(PageTime));
        var city = meter.Measure("city page", PageAllowance, () => game.OpenCity().Wait(PageTime));
        var upgrade = meter.Measure("upgrade", UpgradeAllowance, Upgrade);
        game.Tap("MainPageOnClick").Wait(PageTime);
        meter.Measure("take-off", PageAllowance, TakeOff);

        var collections = GC.CollectionCount(2);
        var (scenes, steps) = (new List<FrameSample>(), new List<double>());
        foreach (var scene in Tour)
        {
            game.Until(() => CanTakeGate(game.DismissOffers().Run));
            scenes.Add(meter.Measure($"{scene}", SceneAllowance, () => Drive(SceneTime, scene)));
            steps.Add(meter.MeanStepMs(() => Drive(UndrawnTime)));
        }
        process.Refresh();
        return JsonSerializer.Serialize(new
        {
            step_ms = steps.Max(),
            frame_ms_p50 = scenes.Max(scene => scene.FrameMsAt(0.5)),
            frame_ms_p99 = scenes.Max(scene => scene.FrameMsAt(0.99)),
            home_ms_p50 = home.FrameMsAt(0.5),
            city_ms_p50 = city.FrameMsAt(0.5),
            upgrade_ms_p50 = upgrade.FrameMsAt(0.5),
            alloc_bytes_per_frame = scenes.Max(scene => scene.BytesPerFrame),
            gen2_collections = GC.CollectionCount(2) - collections,
            start_s = Math.Round(start.TotalSeconds, 2),
            rss_mb = process.PeakWorkingSet64 >> 20,
        });
    }

    string PlayLong(int minutes)
    {
        game.Step().Until(() => ScreenReader.TakesInput);
        TakeOff();
        var (start, collections) = (Time.Elapsed, GC.CollectionCount(2));
        var marks = new Dictionary<string, object>();
        foreach (var minute in ((int[])[1, minutes / 2, minutes]).Distinct())
        {
            Drive((float)(start + (minute * 60) - SceneTime - Time.Elapsed));
            marks[$"minute_{minute}"] = Stretch($"minute {minute}", collections);
        }
        return JsonSerializer.Serialize(marks);
    }

    /// <summary>
    /// The frames, the pools, the nodes and the full collections since <paramref name="collections"/> at this moment of a long
    /// run, and how far the hero is from the origin. The jitter is how far the hero, as drawn relative to the camera, strays in a
    /// frame from the line through where he was drawn in the two before.
    /// </summary>
    object Stretch(string name, int collections)
    {
        var drawn = new List<Vector3>();
        void Track() => drawn.Add(new Viewpoint(PlayerCamera.Instance.playerCamera).Place(PlayerController.Instance.Node).Translation);
        game.Stepped += Track;
        var frames = meter.Measure(name, SceneAllowance, () => Drive(SceneTime));
        game.Stepped -= Track;
        var jitter = drawn.Skip(2).Select((now, index) => (now - (2 * drawn[index + 1]) + drawn[index]).Length() * 1000).Order().ToList();
        var distance = PlayerController.Instance.Node.Position.Length();
        return new
        {
            step_ms = meter.MeanStepMs(() => Drive(UndrawnTime)),
            frame_ms_p50 = frames.FrameMsAt(0.5),
            frame_ms_p99 = frames.FrameMsAt(0.99),
            alloc_bytes_per_frame = frames.BytesPerFrame,
            pools = ((string[])[Pools.RoadPool, Pools.ItemPool, Pools.ParticlePool, Pools.ModelPool])
                .ToDictionary(pool => pool, pool => Pool.Named(pool).Copies),
            nodes = Count(game.World.Root),
            distance_m = Math.Round(distance),
            float_step_mm = Math.Round((MathF.BitIncrement(distance) - distance) * 1000, 3),
            jitter_mm_p50 = Math.Round(jitter[jitter.Count / 2], 3),
            jitter_mm_p99 = Math.Round(jitter[(int)(jitter.Count * 0.99)], 3),
            gen2_collections = GC.CollectionCount(2) - collections,
        };
    }

    static int Count(Node node) => 1 + node.Children.Sum(Count);

    void Upgrade() => game.Tap("PropOnClick").Until(() => !BuildingManager.Instance.IsRebuilding);

    /// <summary>The fourth city's start button offers a hero on trial first, so the start is called for directly.</summary>
    void TakeOff()
    {
        game.World.Post(MainPage.Instance.StartOnClick);
        game.Until(PanelType.ADReward2Panel).DismissOffers().Autopilot();
    }

    void Drive(float seconds, SceneType? scene = null)
    {
        var end = Time.Elapsed + seconds;
        if (scene is { } destination && destination != game.Run.Scene)
        {
            PassGate(destination);
        }
        while (Time.Elapsed < end)
        {
            if (game.Step().DismissOffers().Run.Dead)
            {
                throw new PlaytestException($"The autopilot crashed. {game.Look().Summary()}");
            }
        }
    }

    /// <summary>Sets a gate just ahead of the hero, and lets him run into it.</summary>
    void PassGate(SceneType destination)
    {
        const string Gate = "TransferGate";
        const float Ahead = 4;

        var track = CreateSectionManager.Instance;
        var record = new ItemContentStru
        {
            itemId = $"{TrackItems.All.Single(kind => kind.Name == Gate).Id}",
            prefabName = Gate,
            position = PlayerController.Instance.Node.Position with { X = 0 } + Vector3.UnitZ * Ahead,
        };
        var gate = (GateProp)record.SpawnItem(track.Node)!;
        gate.sceneType = destination;
        track.AddItem(gate);
        game.Until(() => game.DismissOffers().Run.Scene == destination, seconds: 1, $"the gate to {destination}");
    }
}
