namespace Korvanta.Tests;

sealed class LinuxFactAttribute : FactAttribute
{
    public override string? Skip { get; set; } = OperatingSystem.IsLinux() ? null : "Needs Linux, with Xvfb and xdotool.";
}

/// <summary>A test that needs a folder which refuses new files; on a file system that cannot refuse them it is skipped.</summary>
sealed class ReadOnlyFolderFactAttribute : FactAttribute
{
    public override string? Skip { get; set; } = OperatingSystem.IsLinux() ? ReadOnlyFolder.Unavailable : "Needs Linux.";
}
