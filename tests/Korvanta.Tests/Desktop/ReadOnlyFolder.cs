using System.Diagnostics;

namespace Korvanta.Tests;

/// <summary>
/// Keeps anything from being made, renamed or deleted in a folder until disposed; the files in it stay writable, as those of a
/// folder whose owner took its write permission away. The administrator ignores permissions, so for him the folder is made
/// immutable instead.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
sealed class ReadOnlyFolder : IDisposable
{
    readonly string folder;
    readonly UnixFileMode mode;

    /// <summary>Why no folder can be made read-only here, or null when one can. Some file systems refuse immutability.</summary>
    public static string? Unavailable => unavailable.Value;

    static readonly Lazy<string?> unavailable = new(() =>
    {
        var trial = Directory.CreateTempSubdirectory("korvanta-").FullName;
        try
        {
            using (new ReadOnlyFolder(trial))
            {
                return null;
            }
        }
        catch (Exception refusal) when (refusal is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return refusal.Message;
        }
        finally
        {
            Directory.Delete(trial, recursive: true);
        }
    });

    public ReadOnlyFolder(string folder)
    {
        this.folder = folder;
        mode = File.GetUnixFileMode(folder);
        if (Environment.IsPrivilegedProcess)
        {
            Attributes("+i");
        }
        else
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        }
        var probe = Path.Combine(folder, "probe");
        if (Record.Exception(() => File.WriteAllText(probe, "")) is null)
        {
            File.Delete(probe);
            Dispose();
            throw new InvalidOperationException($"This file system lets {folder} be written to whatever is done to it.");
        }
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess)
        {
            Attributes("-i");
        }
        File.SetUnixFileMode(folder, mode);
    }

    void Attributes(string change)
    {
        using var chattr = Process.Start("chattr", [change, folder]);
        chattr.WaitForExit();
    }
}
