/*
 * Runs Xvfb for tests that need a screen. The constructor returns once the server has reported its
 * display number, and Name is what clients put in DISPLAY. Input goes through xdotool, while the
 * close request is sent with Xlib directly.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Korvanta.Tests;

/// <summary>An X server of the test's own, with a mouse and a keyboard but no window manager.</summary>
sealed class VirtualDisplay : IDisposable
{
    const string Xlib = "libX11.so.6";

    /// <summary>
    /// Xvfb keeps its screen in a file here. ColorCount reads the last 1280 × 720 × 4 bytes of it,
    /// which skips the header before the pixels.
    /// </summary>
    readonly DirectoryInfo frameFolder = Directory.CreateTempSubdirectory("korvanta-display-");
    readonly Process server;

    public VirtualDisplay()
    {
        // With -displayfd the server picks a free number and prints it to standard output;
        // -noreset keeps it from resetting when its last client leaves.
        string[] options = ["-displayfd", "1", "-noreset", "-screen", "0", "1280x720x24", "-fbdir", frameFolder.FullName];
        server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true })!;
        // Blocks until the number arrives: "99" becomes ":99".
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>How many different colours the screen shows.</summary>
    public int ColorCount =>
        MemoryMarshal.Cast<byte, uint>(File.ReadAllBytes(Path.Combine(frameFolder.FullName, "Xvfb_screen0")).AsSpan(^(1280 * 720 * 4)))
            .ToArray().Distinct().Count();

    /// <summary>Runs xdotool and returns what it prints.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = Name } };
        using var tool = Process.Start(start)!;
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public void Close(string window)
    {
        const int ClientMessage = 33;
        var display = XOpenDisplay(Text(Name));
        // An XEvent is as large as 24 longs. On 64-bit Linux slot 0 holds the type, 4 the window,
        // 5 the message type, 6 the format and 7 the first data item.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, nint.Parse(window), 32);
        (message[5], message[7]) = (XInternAtom(display, Text("WM_PROTOCOLS"), 0), XInternAtom(display, Text("WM_DELETE_WINDOW"), 0));
        Assert.NotEqual(0, XSendEvent(display, message[4], 0, 0, message));
        // Closing also flushes the queued event, which might otherwise never reach the server.
        _ = XCloseDisplay(display);

        // Xlib reads C strings, so each needs a closing zero byte.
        static byte[] Text(string text) => System.Text.Encoding.ASCII.GetBytes(text + "\0");
    }

    public void Dispose()
    {
        // TERM lets Xvfb remove its lock file and socket. The folder goes after the exit, since
        // the server uses the screen file until then.
        GameProcess.Signal(server, "TERM");
        server.WaitForExit();
        server.Dispose();
        frameFolder.Delete(recursive: true);
    }

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(byte[] name);

    [DllImport(Xlib)]
    static extern nint XInternAtom(nint display, byte[] name, int onlyIfExists);

    [DllImport(Xlib)]
    static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);
}
