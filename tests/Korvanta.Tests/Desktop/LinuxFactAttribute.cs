namespace Korvanta.Tests;

sealed class LinuxFactAttribute : FactAttribute
{
    public override string? Skip { get; set; } = OperatingSystem.IsLinux() ? null : "Needs Linux, with Xvfb and xdotool.";
}

sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public override string? Skip { get; set; } = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
