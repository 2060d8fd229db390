namespace Korvanta.Game;

/// <summary>The music of the menus and of the five cities. The member names its audio item.</summary>
public enum MusicName
{
    UIBackground,
    GameBackground1,
    GameBackground2,
    GameBackground3,
    GameBackground4,
    GameBackground5,
}
