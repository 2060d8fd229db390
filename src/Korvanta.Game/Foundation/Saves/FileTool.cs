namespace Korvanta.Game;

/// <summary>Files in the data folder. Names are relative to <see cref="RootPath"/> unless they are called paths.</summary>
public static class FileTool
{
    const string RememberedFolder = "DataPath";

    /// <summary>The data folder, ending in a slash. The first one ever seen stands in when the platform reports none.</summary>
    public static string RootPath
    {
        get
        {
            var folder = World.Current.Setup.DataFolder;
            if (folder.Length == 0)
            {
                Log.Info("Persistent data path Is Null.");
                return Preferences.GetString(RememberedFolder) + "/";
            }
            if (Preferences.GetString(RememberedFolder).Length == 0)
            {
                Preferences.SetString(RememberedFolder, folder);
            }
            return folder + "/";
        }
    }

    public static string ServerExtensionDataPath => RootPath + "ServerExtensionData/";

    /// <summary>Replaces the file with one line of text. A failure is logged, leaves the old file and answers false.</summary>
    public static bool createORwriteFile(string fileName, string info) =>
        Attempt($"write {fileName}", () => DurableFile.Write(RootPath + fileName, info + "\n"));

    /// <summary>The whole text; a failure is logged and answers null.</summary>
    public static string? ReadAllFile(string fileName)
    {
        string? text = null;
        Attempt($"read {fileName}", () => text = File.ReadAllText(RootPath + fileName));
        return text;
    }

    /// <summary>The first line only.</summary>
    public static string? ReadFile(string fileName) => new StringReader(ReadAllFile(fileName) ?? "").ReadLine();

    /// <summary>Copies a damaged file to a name of its own, where nothing overwrites it. False if that failed.</summary>
    public static bool KeepDamaged(string fileName) =>
        Attempt($"keep the damaged {fileName}", () => File.Copy(RootPath + fileName, DurableFile.NameForDamaged(RootPath + fileName)));

    public static bool IsFileExists(string fileName) => File.Exists(RootPath + fileName);

    public static bool IsFolderExists(string folderName) => Directory.Exists(RootPath + folderName);

    public static void CreateFolder(string folderName) => Directory.CreateDirectory(RootPath + folderName);

    public static void DelectFile(string fileName) => File.Delete(RootPath + fileName);

    public static void CopyFile(string fromPath, string toPath) => File.Copy(fromPath, toPath, overwrite: true);

    public static void CopyFolder(string fromPath, string toPath)
    {
        Directory.CreateDirectory(toPath);
        foreach (var entry in new DirectoryInfo(fromPath).GetFileSystemInfos())
        {
            Action<string, string> copy = entry is DirectoryInfo ? CopyFolder : CopyFile;
            copy(entry.FullName, Path.Combine(toPath, entry.Name));
        }
    }

    static bool Attempt(string what, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (DurableFile.IsStorageFailure(failure))
        {
            Log.Error($"Cannot {what}: {failure.Message}");
            return false;
        }
    }
}
