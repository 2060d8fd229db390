using System.Reflection;

namespace Korvanta.Game;

/// <summary>Tuning values read once from the file that <see cref="SettingsPathAttribute"/> names. Without it the defaults hold.</summary>
public abstract class SettingsAsset<T> where T : SettingsAsset<T>, new()
{
    public static T Instance => World.Current.Find<T>() ?? RefreshData();

    /// <summary>Reads the file again and makes that the instance.</summary>
    public static T RefreshData()
    {
        var path = typeof(T).GetCustomAttribute<SettingsPathAttribute>()?.Path ?? $"Config/{typeof(T).Name}";
        return World.Current.Share(Resources.LoadSettings<T>(path) ?? new T());
    }
}

/// <summary>The resource path of a settings asset that is not at "Config/" and the name of its class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SettingsPathAttribute(string path) : Attribute
{
    public string Path => path;
}
