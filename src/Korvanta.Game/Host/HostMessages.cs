namespace Korvanta.Game;

/// <summary>A component that takes the host's messages to the node it is on.</summary>
public interface IHostReceiver
{
    /// <returns>False if there is no such message.</returns>
    bool Receive(string method, string text);
}

/// <summary>The way from the host to the game: one text, addressed to a method of a named object.</summary>
public static class HostMessages
{
    public const string AdObject = "ADInterface";
    public const string PlatformObject = "PlatformSetting";
    public const string PayObject = "PayManage";

    /// <summary>Delivers a message at the start of the next frame. Any thread may call this.</summary>
    public static void Post(World world, string objectName, string method, string text = "") =>
        world.Post(() => Deliver(objectName, method, text));

    /// <summary>Tells the game, at the start of the next frame, whether the rewarded ad was watched to its end.</summary>
    public static void PostAdOutcome(World world, bool watched) =>
        Post(world, AdObject, watched ? "FinishAdvertisement" : "FailAdvertisement");

    /// <summary>Delivers a message at once, on the world's own thread.</summary>
    /// <returns>False, with a line in the log, if nothing took it.</returns>
    public static bool Deliver(string objectName, string method, string text = "")
    {
        var taken = World.Current.Root.Descendant(objectName)?.Get<IHostReceiver>()?.Receive(method, text) ?? false;
        if (!taken)
        {
            Log.Warning($"Nothing takes the host message {objectName}.{method}");
        }
        return taken;
    }
}
