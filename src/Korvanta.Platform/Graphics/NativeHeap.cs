using System.Runtime.InteropServices;

namespace Korvanta.Platform;

static partial class NativeHeap
{
    // The option numbers of the GNU C library's allocator.
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer takes and frees megabytes in every frame. By default Linux gets them back each time, and fetching
    /// them again page by page can double the frame time.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (RuntimeInformation.RuntimeIdentifier.Contains("musl") || !OperatingSystem.IsLinux())
        {
            return;
        }
        SetOption(TrimThreshold, 32 * Megabyte);
        SetOption(MapThreshold, Megabyte);
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial void SetOption(int option, int value);
}
