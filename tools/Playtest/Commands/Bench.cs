using System.Diagnostics;
using System.Text.Json;

namespace Korvanta.Playtest;

/// <summary>Times the shipped game at high quality, drawn at 540 x 960. The figures of a run are the worst of its scenes.</summary>
static class Bench
{
    const int WarmUpFrames = World.FrameRate;
    const int MostFrames = 10 * World.FrameRate;

    static readonly TimeSpan TimePerScene = TimeSpan.FromSeconds(3.5);
    static readonly SceneType[] Scenes =
        [SceneType.City, SceneType.City2, SceneType.City3, SceneType.City4, SceneType.City5, SceneType.SkyCity];

    public static string Run()
    {
        using var screen = new Offscreen();
        var (startSeconds, home) = MeasureStartAndHome(screen);
        var cityPage = MeasureCityPage(screen);
        var runs = Scenes.Select(scene => MeasureRun(screen, scene)).ToList();
        return JsonSerializer.Serialize(new
        {
            step_ms = Math.Round(runs.Max(run => run.StepMs.Average()), 2),
            frame_ms_p50 = runs.Max(run => run.FrameMsAt(0.5)),
            frame_ms_p99 = runs.Max(run => run.FrameMsAt(0.99)),
            home_ms_p50 = home.FrameMsAt(0.5),
            city_ms_p50 = cityPage.FrameMsAt(0.5),
            alloc_bytes_per_frame = runs.Max(run => run.Bytes / run.FrameMs.Count),
            gen2_collections = runs.Max(run => run.Gen2Collections),
            start_s = Math.Round(startSeconds, 2),
            rss_mb = runs.Max(run => run.ResidentBytes) >> 20,
        });
    }

    static Arrangement Arrange() =>
        new Arrangement { Drawn = true }.TutorialDone().Profile(_ => PlayerSettingData.Instance.QualityLevel = DeviceQualityLevel.High);

    static (double StartSeconds, Sample Home) MeasureStartAndHome(Offscreen screen)
    {
        using var game = new Playthrough(Arrange());
        void Draw() => screen.Draw(game.World);
        game.Stepped += Draw;
        game.UntilLoaded();
        var startSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        game.Stepped -= Draw;
        return (startSeconds, Measure(game.Until(PanelType.HomePanel), screen, "home", ready: () => true));
    }

    /// <summary>The last city in ruins, which has the most monsters and fires.</summary>
    static Sample MeasureCityPage(Offscreen screen)
    {
        using var game = new Playthrough(Arrange().Rebuilding(CityController.LastShownCity, levels: 0));
        return Measure(game.UntilLoaded().OpenCity(), screen, "city page", ready: () => true);
    }

    static Sample MeasureRun(Offscreen screen, SceneType scene)
    {
        using var game = new Playthrough(Arrange().InCity(scene == SceneType.SkyCity ? 0 : (int)scene));
        game.UntilLoaded().StartRun().Autopilot();
        if (scene == SceneType.SkyCity)
        {
            game.Warp(scene);
        }

        // What is left of the last scene's world is not this one's garbage.
        GC.Collect();
        return Measure(game, screen, $"{scene}", ready: () => !game.DismissOffers().Run.Dead);
    }

    /// <param name="ready">Prepares for a frame, untimed; false ends the sample.</param>
    static Sample Measure(Playthrough game, Offscreen screen, string name, Func<bool> ready)
    {
        var sample = new Sample();
        for (var frame = 0; frame < WarmUpFrames && ready(); frame++)
        {
            screen.Draw(game.Step().World);
        }
        var clock = Stopwatch.StartNew();
        while (sample.FrameMs.Count < MostFrames && clock.Elapsed < TimePerScene && ready())
        {
            sample.TakeFrame(game, screen);
        }
        if (sample.FrameMs.Count == 0)
        {
            throw new PlaytestException($"No frame of {name} could be measured. {game.Look().Summary()}");
        }
        sample.ResidentBytes = Environment.WorkingSet;
        Console.Error.WriteLine($"{name}: {sample}");
        return sample;
    }

    sealed class Sample
    {
        public List<double> StepMs { get; } = new(MostFrames);
        public List<double> FrameMs { get; } = new(MostFrames);
        public long Bytes { get; private set; }
        public int Gen2Collections { get; private set; }
        public long ResidentBytes { get; set; }

        public void TakeFrame(Playthrough game, Offscreen screen)
        {
            var (bytes, collections, start) = (GC.GetAllocatedBytesForCurrentThread(), GC.CollectionCount(2), Stopwatch.GetTimestamp());
            game.Step();
            StepMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            screen.Draw(game.World);
            FrameMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            Gen2Collections += GC.CollectionCount(2) - collections;
        }

        public double FrameMsAt(double quantile) => Math.Round(FrameMs.Order().ElementAt((int)(quantile * FrameMs.Count)), 2);

        public override string ToString() =>
            $"{FrameMs.Count} frames, step {StepMs.Average():0.00} ms, p50 {FrameMsAt(0.5)} ms, p99 {FrameMsAt(0.99)} ms, "
            + $"{Bytes / FrameMs.Count} bytes a frame";
    }
}
