namespace Korvanta.Playtest;

/// <summary>The game did not do what a script asked for or waited for.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
