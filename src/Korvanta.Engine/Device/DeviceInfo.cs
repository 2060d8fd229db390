using System.Runtime.InteropServices;

namespace Korvanta.Engine;

/// <summary>The machine that the game runs on. The defaults describe a capable one.</summary>
public sealed record DeviceInfo
{
    public static DeviceInfo Current => World.Current.Setup.Device;

    /// <summary>Stays the same for one installation from start to start.</summary>
    public string UniqueId { get; init; } = "0123456789abcdef";
    public string Model { get; init; } = "Desktop";
    public string ProcessorType { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>The screen's size and refresh rate, as in "1920x1080@60".</summary>
    public string Display { get; init; } = "";
    public string GraphicsVendor { get; init; } = "";
    public string GraphicsName { get; init; } = "";
    public string GraphicsVersion { get; init; } = "OpenGL 3.3";

    /// <summary>Whether the graphics interface offers everything that OpenGL ES 3 does, as desktop OpenGL 3.3 does.</summary>
    public bool HasModernGraphics { get; init; } = true;
    public int GraphicsMemoryMb { get; init; } = 1024;
    public int SystemMemoryMb { get; init; } = 4096;
    public int ProcessorCount { get; init; } = 4;
}
