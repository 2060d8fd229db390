namespace Korvanta.Game;

/// <summary>A manager, table or record of which a world has one, created on first use.</summary>
public abstract class SingletonBase<T> where T : class, new()
{
    public static T Instance => World.Current.Shared<T>();
}
