namespace Korvanta.Game;

public static class Host
{
    /// <summary>This world's host. Without one, reports are dropped and ads and payments fail.</summary>
    public static IHost? Current => World.Current.Find<IHost>();
}
