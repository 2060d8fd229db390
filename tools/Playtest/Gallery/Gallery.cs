/*
 * Gathers the scenes of every area once, by reflection, and saves a picture of each one asked for.
 * Save picks scenes by name, and TrySave visits each in a game of its own and reports the file or
 * the failure.
 */
namespace Korvanta.Playtest;

public static class Gallery
{
    /// <summary>
    /// A new area needs only a class with a parameterless constructor. Sorting by type name keeps
    /// the order independent of reflection.
    /// </summary>
    public static IReadOnlyList<GalleryScene> Scenes { get; } =
    [
        .. typeof(Gallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryArea)))
            .OrderBy(type => type.Name)
            .SelectMany(type => ((IGalleryArea)Activator.CreateInstance(type)!).Scenes),
    ];

    /// <summary>Saves the scenes whose names contain one of the filters or, without any, all. False if one failed.</summary>
    public static bool Save(string folder, string[] filters, TextWriter report)
    {
        var chosen = Scenes
            .Where(scene => filters.Length == 0 || filters.Any(filter => scene.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        if (chosen.Count == 0)
        {
            throw new PlaytestException($"No scene has such a name. There are: {string.Join(", ", Scenes.Select(scene => scene.Name))}.");
        }
        // Count visits every chosen scene, where All would stop at the first failure.
        return chosen.Count(scene => TrySave(scene, Path.Combine(folder, $"{scene.Name}.png"), report)) == chosen.Count;
    }

    static bool TrySave(GalleryScene scene, string file, TextWriter report)
    {
        try
        {
            scene.Visit(game => game.Shot(file));
            report.WriteLine(file);
            // A PlatformException is not caught below, so it ends the whole run instead of failing
            // one scene.
            return true;
        }
        catch (Exception failure) when (failure is not PlatformException)
        {
            report.WriteLine($"{scene.Name} failed: {failure}");
            return false;
        }
    }
}
