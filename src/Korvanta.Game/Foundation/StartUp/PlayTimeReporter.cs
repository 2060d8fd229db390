/*
 * Adds up frame time until 180 seconds pass without a touch or the app pauses, sends the total at
 * that point, and counts on after a touch or a resume.
 */
namespace Korvanta.Game;

/// <summary>Reports the time played since start-up whenever the player leaves the app or lets it lie.</summary>
public sealed class PlayTimeReporter : Component
{
    const float IdleSeconds = 180;

    bool inPause;
    double onlineTimer;
    double leaveTimer;

    protected override void Update()
    {
        if (Input.Touch is not null)
        {
            (leaveTimer, inPause) = (0, false);
        }
        if (inPause)
        {
            return;
        }
        onlineTimer += Time.DeltaTime;
        leaveTimer += Time.DeltaTime;
        if (leaveTimer >= IdleSeconds)
        {
            inPause = true;
            Report();
        }
    }

    protected override void OnAppPause(bool paused)
    {
        inPause = paused;
        if (paused && onlineTimer > 0)
        {
            Report();
        }
    }

    void Report()
    {
        // Only the idle timer restarts. onlineTimer keeps growing, so each report carries the
        // whole total, rounded up: 61.2 seconds is sent as 62.
        leaveTimer = 0;
        CollectInfoEvent.SendEvent(EventType.GameTimeLog, "Time", (int)Math.Ceiling(onlineTimer));
    }
}
