/*
 * Tests the arithmetic of nodes and cameras: how angles turn, how poses pass from parent to child,
 * and how world points map to the screen and back. The expected numbers are worked out by hand and
 * compared within a tolerance, since rotations do not come out exact in floats.
 */
namespace Korvanta.Tests;

public sealed class PoseTests : IDisposable
{
    readonly BareWorld bare = new();

    public void Dispose() => bare.Dispose();

    [Fact]
    public void Space_is_left_handed_and_angles_read_back_within_one_turn()
    {
        Near.Equal(Vector3.UnitX, new Node().Turned(0, 90, 0).Forward);
        Near.Equal(-Vector3.UnitY, new Node().Turned(90, 0, 0).Forward);
        // Angles are read back from 0 up to 360: -20 becomes 340, 390 becomes 30 and -45 becomes
        // 315.
        Near.Equal(new(340, 30, 315), new Node().Turned(-20, 390, -45).LocalAngles, within: 0.01f);
    }

    [Fact]
    public void A_node_keeps_its_world_pose_under_a_new_parent_and_then_follows_it()
    {
        var parent = new Node().At(10, 0, 0).Turned(0, 90, 0).Scaled(2);
        var child = new Node().At(1, 2, 3).Turned(10, 20, 30);
        bare.World.Root.Holding(parent, child);

        // The parent is moved, turned and doubled in size, so the child's local values have to
        // change for its world pose to stay the same.
        child.SetParent(parent);
        Near.Equal(new(1, 2, 3), child.Position);
        Near.Equal(new(10, 20, 30), child.Angles, within: 0.01f);
        Near.Equal(Vector3.One, child.Scale);

        parent.LocalPosition += Vector3.UnitY;
        Near.Equal(new(1, 3, 3), child.Position);
        // A node cannot go under its own descendant, as that would close a loop.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void Fine_detail_survives_far_down_the_road()
    {
        var finger = new Node().At(0, 0, 0.0011f);
        var camera = bare.Add(new Camera());
        camera.Node.At(0, 0, 49_995);
        bare.World.Root.Holding(new Node().At(0, 0, 50_000).Holding(finger));

        // Floats near 50,000 are about 0.004 apart, so a world position would lose the 0.0011. The
        // camera's position has to be taken off the large parent offset before the small one is
        // added.
        Near.Equal(new(0, 0, 5.0011f), new Viewpoint(camera).Place(finger).Translation, within: 1e-5f);
    }

    [Fact]
    public void A_point_is_found_on_the_screen_where_the_bend_shows_it()
    {
        var camera = bare.Add(new Camera { FieldOfView = 90 });
        // With a vertical view of 90 degrees, half the height at depth 100 is 100 units and 960
        // pixels. So 50 units are 480 pixels and 25 are 240, counted from the centre of a 1080 by
        // 1920 screen.
        Near.Equal(new(540 + 480, 960 + 240, 100), camera.WorldToScreen(new(50, 25, 100)), within: 0.01f);

        var globals = Atmosphere.Current.Globals;
        globals.Set(ShaderNames.TurnOnCurve, 1);
        globals.Set(ShaderNames.CurveOffset, new Vector4(10, -20, 20, 0));
        globals.Set(ShaderNames.CurveDistance, 80);
        // At this depth 96 and -192 pixels are 10 and -20 units, the first two numbers of the
        // curve offset. The way back below has to undo the same bend.
        Near.Equal(new(540 + 96, 960 - 192, 100), camera.WorldToScreen(new(0, 0, 100)), within: 0.01f);

        camera.Node.At(3, 4, 5).Turned(20, 10, 0);
        Near.Equal(new(1, 2, 70), camera.ScreenToWorld(camera.WorldToScreen(new(1, 2, 70))));
    }
}
