/*
 * Visits each gallery scene by name as a test case of its own, and fails if the game logs a
 * message beginning with "Missing sprite" there.
 */
namespace Korvanta.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> SceneNames => [.. Gallery.Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void The_scene_can_be_reached_and_misses_no_sprite(string name) =>
        Gallery.Scenes.Single(scene => scene.Name == name).Visit(game =>
    {
        var missing = game.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("Missing sprite")).ToHashSet();
        Assert.Empty(missing);
    });
}
