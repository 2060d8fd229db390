namespace Korvanta.Engine;

/// <summary>Runs a game callback so that an exception in it is logged and costs no one else their frame.</summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
        {
            Run(callback, static action => action());
        }
    }

    public static void Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
