/*
 * Builds the visible side of roads and obstacles in a bare world and compares mesh vertices and
 * bounds with the space the hero needs and the size the archetype declares. It also checks that
 * each scene has curve, light and fog settings.
 */
using Korvanta.Content;

namespace Korvanta.Tests;

public sealed class TrackLookTests : IDisposable
{
    readonly BareWorld bare = new(setup => setup with { Catalog = GameContent.Catalog });

    public void Dispose() => bare.Dispose();

    [Fact]
    public void Scenery_keeps_out_of_the_lanes_and_the_flight_path_and_within_its_budget() => Assert.All(TrackRoads.All, road =>
    {
        var mesh = Look(road.Name).Require<MeshRenderer>().Mesh.Data;
        var isSingleLine = road.Name == TrackRoads.Fork || TrackRoads.SingleLines.Contains(road.Name);

        Assert.InRange(mesh.TriangleCount, 100, 8000);
        // Two height bands are kept clear, one for running and one for flying. At X 1 and Y 2 a
        // vertex fails on a wide road but passes on a single line; at Y 7 it passes anywhere.
        Assert.DoesNotContain(mesh.Vertices.Select(vertex => vertex.Position),
            point => Math.Abs(point.X) < (isSingleLine ? 0.8f : 2.4f) && point.Y is (> 0.3f and < 5.8f) or (> 9.6f and < 14.5f));
    });

    [Fact]
    public void An_obstacle_looks_as_big_as_it_is() => Assert.All(TrackScene.All.SelectMany(scene => scene.ObstacleKinds), kind =>
    {
        var (look, size) = (Look(kind.Name), kind.Archetype!.Size);
        var seen = (look.Descendant("body") ?? look.Descendant("Spin"))!.Require<MeshRenderer>().Bounds;

        // A declared height of 1.5 allows a visible top from 1.35 to 1.9.
        Assert.InRange(seen.Max.Y, size.Y - 0.15f, size.Y + 0.4f);
        Assert.InRange(seen.Size.X, size.X - 0.1f, size.X + 1);
        Assert.InRange(seen.Min.Z, -0.4f, 0.3f);
    });

    [Fact]
    public void Every_scene_has_its_curve_light_and_fog() => Assert.All(TrackScene.All, scene =>
    {
        Assert.NotNull(SceneCurveData.Instance.GetSceneCurveConfig(scene.Type));
        Assert.NotNull(LightSettingData.Instance.GetLightConfigure(scene.Type));
        Assert.All([DeviceQualityLevel.Low, DeviceQualityLevel.Middle, DeviceQualityLevel.High],
            quality => Assert.NotNull(FogSettingData.Instance.GetFogConfigure(scene.Type, quality)));
    });

    static Node Look(string name) => new ItemLook(name).Node;
}
