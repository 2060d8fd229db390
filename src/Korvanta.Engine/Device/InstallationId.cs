namespace Korvanta.Engine;

/// <summary>Tells one installation from all others, and says nothing about its machine or its user.</summary>
public static class InstallationId
{
    /// <summary>In hexadecimal digits.</summary>
    public const int Length = 32;

    const string FileName = "installation.id";

    /// <summary>The id kept in that folder. Where there is no sound one, <paramref name="fresh"/> is kept from now on.</summary>
    public static string In(string folder, string fresh)
    {
        var file = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(file))
            {
                if (File.ReadAllText(file).Trim() is { Length: Length } kept && kept.All(char.IsAsciiHexDigit))
                {
                    return kept;
                }
                File.Move(file, DurableFile.NameForDamaged(file));
            }
            DurableFile.Write(file, fresh);
        }
        catch (Exception failure) when (DurableFile.IsStorageFailure(failure))
        {
            // The game can be played under an id that lasts for one launch.
        }
        return fresh;
    }
}
