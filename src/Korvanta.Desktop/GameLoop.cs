using Korvanta.Platform;

namespace Korvanta.Desktop;

/// <summary>Steps and shows a world until its window closes. In the background it sleeps, as an app on a phone does.</summary>
sealed class GameLoop(World world, DesktopHost host, GameWindow window, AudioDevice? audio)
{
    readonly FramePacer pacer = new(TimeProvider.System);
    bool isPaused;

    public void Run()
    {
        for (window.ReadEvents(Input.Queue); !window.IsClosing; window.ReadEvents(Input.Queue))
        {
            SetPaused(window.IsInBackground);
            if (isPaused)
            {
                Doze();
            }
            else
            {
                Play();
            }
        }
        Log.Info("Quitting");
        world.NotifyQuitting();
    }

    void Play()
    {
        var deltaTime = pacer.BeginFrame();
        world.Step(deltaTime);
        host.Step(deltaTime);
        if (Input.Touch is { IsDown: false } lifted)
        {
            // With the last touches in the log, an error that follows can be repeated.
            Log.Info($"Touch {lifted.Phase} at {lifted.Position.X:0}, {lifted.Position.Y:0}");
        }
        window.Present(world);

        // Loading goes by frames, so there is no reason to keep it waiting.
        if (world.Find<UIManager>() is { IsLoaded: true } || world.IsFrozen)
        {
            Thread.Sleep(pacer.TimeLeft);
        }
    }

    void Doze()
    {
        pacer.Suspend();
        if (window.NeedsRedraw)
        {
            window.Present(world);
        }
        window.WaitForEvent();
    }

    void SetPaused(bool paused)
    {
        if (paused != isPaused)
        {
            isPaused = paused;
            Log.Info(paused ? "Paused" : "Resumed");
            audio?.Pause(paused);
            world.NotifyPaused(paused);
        }
    }
}
