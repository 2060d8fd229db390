using Korvanta.Platform;

namespace Korvanta.Desktop;

/// <summary>The folder for saves and logs, held for this process alone: two games would overwrite each other's saves.</summary>
sealed class DataFolder : IDisposable
{
    /// <summary>How Linux, macOS and Windows say that another process has locked a file.</summary>
    static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x80070020)];

    readonly FileStream claim;

    /// <exception cref="PlatformException">The folder cannot be written to, or another game holds it.</exception>
    public DataFolder(string folder)
    {
        FullName = Explaining(() => Directory.CreateDirectory(folder).FullName,
            problem => $"The data folder cannot be made ({problem.Message}). Choose another with --data DIR.");

        // The system lets go of the file when the process ends, however it ends.
        var lockFile = Path.Combine(FullName, "game.lock");
        claim = Explaining(() => new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None),
            problem => problem is IOException && HeldElsewhere.Contains(problem.HResult)
                ? $"The game is already running on {FullName}. Close it first, or choose another folder with --data DIR."
                : CannotWrite(problem));

        // A folder that takes no new files may still let a lock from an earlier game be opened.
        try
        {
            Explaining(() => new FileStream(Path.Combine(FullName, "game.probe"), FileMode.Create, FileAccess.Write, FileShare.None,
                bufferSize: 1, FileOptions.DeleteOnClose), CannotWrite).Dispose();
        }
        catch (PlatformException)
        {
            claim.Dispose();
            throw;
        }
    }

    public static string Standard => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "KorvantaRunner");

    public string FullName { get; }

    public void Dispose() => claim.Dispose();

    static string CannotWrite(Exception problem) =>
        $"The data folder cannot be written to ({problem.Message}). Choose another with --data DIR.";

    static T Explaining<T>(Func<T> attempt, Func<Exception, string> advice)
    {
        try
        {
            return attempt();
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new PlatformException(advice(problem));
        }
    }
}
