using System.Text;

namespace Korvanta.Engine;

/// <summary>Writes files so that a crash or a full disk leaves either the old content or the new, never a part of it.</summary>
public static class DurableFile
{
    public static void Write(string path, string text)
    {
        var draft = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>A name beside <paramref name="path"/>, not yet taken, under which its damaged bytes can be kept.</summary>
    public static string NameForDamaged(string path) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(number => $"{path}.damaged{number}").First(name => !Path.Exists(name));

    /// <summary>Whether this is the disk's or the folder's doing, rather than a bug.</summary>
    public static bool IsStorageFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
