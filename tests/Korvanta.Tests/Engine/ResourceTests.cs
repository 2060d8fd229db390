/*
 * Tests how resources are looked up by path, from a catalog of built nodes and from asset files on
 * disk. The constructor writes real files into two temporary folders, of which the second shadows
 * the first, and hands both to the world. The tests then ask Resources and check the answer
 * together with the log and the scene.
 */
namespace Korvanta.Tests;

public sealed class ResourceTests : IDisposable
{
    /// <summary>
    /// The system gives each temporary folder a unique name, so tests running side by side do not
    /// meet.
    /// </summary>
    readonly DirectoryInfo shipped = Directory.CreateTempSubdirectory("korvanta-assets-");
    readonly DirectoryInfo shadow = Directory.CreateTempSubdirectory("korvanta-shadow-");
    readonly BareWorld bare;

    public ResourceTests()
    {
        Write(shipped, "Config/Tuning.json", "{\"speed\": 1}");
        Write(shipped, "Data/CSV/Items.csv", "id,name\n1,coin\n");
        Write(shadow, "Config/Tuning.json", "{\"speed\": 2}");
        var catalog = new Catalog();
        catalog.Add("UI/Panel/Shown", () => new Node());
        bare = new(setup => setup with { Catalog = catalog, Assets = new AssetFolders(shipped.FullName).ShadowedBy(shadow.FullName) });
    }

    public void Dispose()
    {
        // The world goes first, while the folders it was given still exist.
        bare.Dispose();
        shipped.Delete(recursive: true);
        shadow.Delete(recursive: true);
    }

    [Fact]
    public void A_resource_is_found_by_path_and_a_shadowing_file_wins()
    {
        // Paths carry no file extension, and a built node is named after the last part of its
        // path. Both folders hold Tuning.json, so the speed of 2 shows which one was read.
        Assert.Equal("Shown", Resources.Build("UI/Panel/Shown")?.Name);
        Assert.StartsWith("id,name", Resources.LoadText("Data/CSV/Items"));
        Assert.Equal("{\"speed\": 2}", Resources.LoadText("Config/Tuning"));
        Assert.Empty(bare.Logged);
    }

    [Fact]
    public void A_missing_resource_is_logged_by_path_and_answered_with_nothing()
    {
        Assert.Null(Resources.Instantiate("UI/Panel/Gone"));
        // This path is in the catalog, but as a node; asked for as a mesh it counts as missing
        // like the others.
        Assert.Null(Resources.Load<Mesh>("UI/Panel/Shown"));
        Assert.Null(Resources.LoadText("Data/CSV/Gone"));
        Assert.Null(Resources.LoadSettings<Dictionary<string, int>>("Config/Gone"));

        Assert.Equal(
            ["Missing resource: UI/Panel/Gone", "Missing resource: UI/Panel/Shown", "Missing resource: Data/CSV/Gone",
                "Missing resource: Config/Gone"],
            bare.Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message));
        // The failed Instantiate must not leave an empty node in the scene.
        Assert.Empty(bare.World.Root.Children);
    }

    static void Write(DirectoryInfo folder, string file, string text)
    {
        var path = Path.Combine(folder.FullName, file);
        // WriteAllText does not create folders, so those in the file's path are made first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
