namespace Korvanta.Game;

public static class Host
{
    /// <summary>This world's host. Without one, reports are dropped and ads and payments fail.</summary>
    public static IHost? Current => World.Current.Find<IHost>();

    /// <summary>Calls into a store's own code, whose failures are logged and must never take the game down.</summary>
    /// <returns>False if there is no host or the call threw.</returns>
    public static bool TryCall(Action<IHost> call)
    {
        if (Current is not { } host)
        {
            return false;
        }
        try
        {
            call(host);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            return false;
        }
    }
}
