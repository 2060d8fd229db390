namespace Korvanta.Game;

/// <summary>The first scene: it readies the host's switches and gives way to the game.</summary>
public sealed class StartScene : Component
{
    public const string GameSceneName = "GameScene";

    protected override void OnStart()
    {
        PlatformSetting.Instance.Init();
        Scenes.Load(GameSceneName);

        // Coming to the foreground for the first time counts as resuming.
        var world = World.Current;
        world.Post(() => world.NotifyPaused(false));
    }
}
