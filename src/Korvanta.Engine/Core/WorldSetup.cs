namespace Korvanta.Engine;

/// <summary>What a <see cref="World"/> takes from outside. The same setup and input give the same game.</summary>
public sealed record WorldSetup
{
    /// <summary>Where saves are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where <see cref="Preferences"/> are kept, if not with the saves.</summary>
    public string? PreferencesFolder { get; init; }
    public DeviceInfo Device { get; init; } = new();
    public Catalog Catalog { get; init; } = new();
    public AssetFolders Assets { get; init; } = AssetFolders.Shipped;
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; } = Environment.TickCount;
    public Action<LogEntry> Log { get; init; } = entry => Console.Error.WriteLine(entry);

    /// <summary>Whether anything will be drawn. Without it, work that only feeds the picture is skipped.</summary>
    public bool Drawn { get; init; }
}
