namespace Korvanta.Game;

/// <summary>Where a run takes place. A city's value is its index; <see cref="Normal"/> marks what belongs everywhere.</summary>
public enum SceneType
{
    City,
    City2,
    City3,
    City4,
    City5,
    SkyCity = 10,
    Null = 1000,
    Normal = 10000,
}
