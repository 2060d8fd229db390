using System.Reflection;

namespace Korvanta.Game;

/// <summary>
/// Events by name. A trigger reaches the handlers that take as many arguments as it brings, in the order they were added.
/// </summary>
public static class EventManager
{
    static Dictionary<string, List<Events>> FuncDict => World.Current.Shared<Dictionary<string, List<Events>>>();

    /// <summary>Adds a handler of any number of arguments. One that is added twice runs twice.</summary>
    public static void Add(string key, Delegate handler) => Add(key, handler.Target, handler.Method, handler.Method.GetParameters().Length);

    public static void Add(string key, object? target, MethodInfo method, int paramNum)
    {
        FuncDict.TryAdd(key, []);
        FuncDict[key].Add(new(method, target, paramNum));
    }

    public static void Remove(string key, Delegate handler) =>
        Remove(key, handler.Target, handler.Method, handler.Method.GetParameters().Length);

    public static void Remove(string key, object? target, MethodInfo method, int paramNum) =>
        FuncDict.GetValueOrDefault(key)?.RemoveAll(entry => entry.Target == target && entry.info == method && entry.ParamCount == paramNum);

    public static void Clear() => FuncDict.Clear();

    public static void Trigger(string key, params object?[] objlist)
    {
        if (!FuncDict.TryGetValue(key, out var handlers))
        {
            return;
        }
        foreach (var handler in handlers)
        {
            if (handler.ParamCount == objlist.Length)
            {
                handler.info.Invoke(handler.Target, BindingFlags.DoNotWrapExceptions, binder: null, objlist, culture: null);
            }
        }
    }

    readonly record struct Events(MethodInfo info, object? Target, int ParamCount);
}
