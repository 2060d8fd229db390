/*
 * Tests the character controller, ray casts and trigger contacts. Every test starts with a capsule
 * of radius 0.3 and height 1.4 standing at the origin on a road whose top is y = 0. Place and Gate
 * add further colliders by their corners, and Listener components record the contacts reported to
 * their node. Move carries the capsule at once, while triggers are heard when the world is
 * stepped.
 */
namespace Korvanta.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly BareWorld world = new();
    readonly CharacterController capsule = new() { Radius = 0.3f, Height = 1.4f };
    readonly Listener heard = new();

    public PhysicsTests()
    {
        world.Add(capsule).Node.Add(heard);
        Place("road", new BoxCollider(), new(-5, -1, -10), new(5, 0, 100));
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0.45f, 0.45f, 8)]
    [InlineData(0.6f, 0, 2.7f)]
    public void A_mover_steps_onto_a_low_ledge_and_slides_along_a_high_one(float ledge, float endY, float endZ)
    {
        Place("ledge", new BoxCollider(), new(-5, 0, 3), new(5, ledge, 20));
        // The slight downward part presses the capsule to the ground. The ledge begins at z = 3,
        // so a capsule that cannot step up stops at 3 - 0.3 = 2.7 but still gets its full sideways
        // 1.
        capsule.Move(new(1, -0.01f, 8));
        Assert.True(Vector3.Distance(new(1, endY, endZ), capsule.Node.Position) < 0.02f, $"Ended at {capsule.Node.Position}");
        Assert.True(capsule.IsGrounded);
    }

    [Theory]
    [InlineData(20, 0.5f, true)]
    [InlineData(60, 0.5f, true)]
    [InlineData(60, 0, true)]
    [InlineData(80, 0, false)]
    public void A_mover_climbs_a_ramp_onto_its_roof_unless_it_is_too_steep(float degrees, float stepOffset, bool climbs)
    {
        // The ramp's length follows from its height and angle: at 60 degrees 2.6 / 1.732 is about
        // 1.5, so the roof begins near z = 4.5. The 40 moves of 0.5 are enough to cross even the
        // 20 degree ramp.
        var top = 3 + 2.6f / MathF.Tan(float.DegreesToRadians(degrees));
        Place("ramp", new RampCollider(), new(-1, 0, 3), new(1, 2.6f, top));
        Place("roof", new BoxCollider(), new(-1, 0, top), new(1, 2.6f, 40));
        capsule.StepOffset = stepOffset;
        for (var frame = 0; frame < 40; frame++)
        {
            capsule.Move(new(0, -0.002f, 0.5f));
            Assert.True(capsule.IsGrounded);
        }
        Assert.Equal(climbs ? 2.6f : 0, capsule.Node.Position.Y, 0.02f);
    }

    [Fact]
    public void A_mover_bumps_its_head_and_a_long_fall_ends_on_the_floor()
    {
        Place("ceiling", new BoxCollider(), new(-1, 2, -1), new(1, 2.05f, 1));
        // The head meets the ceiling at 2, so the feet stop at 2 - 1.4 = 0.6, though the ceiling
        // is just 0.05 thick and the move far longer.
        capsule.Move(new(0, 5, 0));
        Assert.Equal((0.6f, false), (MathF.Round(capsule.Node.Position.Y, 2), capsule.IsGrounded));
        capsule.Move(new(0, -9, 0));
        Assert.Equal((0, true), (capsule.Node.Position.Y, capsule.IsGrounded));
    }

    [Fact]
    public void A_ray_finds_the_nearest_surface_on_its_layers()
    {
        // At z = 3 the ramp is a quarter of its way up, 2 * 1 / 4 = 0.5. A ray from 1.5 therefore
        // needs a length of 1, and 0.9 falls short. Mask 1 lets through layer 0 alone, so the ray
        // passes the ramp on layer 9 and finds the road.
        Place("ramp", new RampCollider(), new(-1, 0, 2), new(1, 2, 6)).Node.Layer = 9;
        Assert.True(Physics.Raycast(new(0, 1.5f, 3), -Vector3.UnitY, 5, out var hit));
        Assert.Equal(("ramp", 0.5f), (hit.Collider.Node.Name, hit.Point.Y));
        Assert.True(Physics.Raycast(new(0, 1.5f, 3), -Vector3.UnitY, 5, out hit, layerMask: 1));
        Assert.Equal("road", hit.Collider.Node.Name);
        // A ray that starts exactly on a surface hits it, but one that starts inside a box does
        // not find that box.
        Assert.True(Physics.Raycast(new(3, 0, 3), -Vector3.UnitY, 0.2f, out _));
        Assert.False(Physics.Raycast(new(0, 1.5f, 3), -Vector3.UnitY, 0.9f, out _));
        Assert.False(Physics.Raycast(new(3, -0.5f, 3), -Vector3.UnitY, 5, out _));
    }

    [Fact]
    public void One_long_stride_meets_thin_triggers_in_order_but_none_removed_on_the_way()
    {
        var (far, removed) = (Gate("far", 7), Gate("removed", 5));
        Gate("near", 2);
        heard.OnEnter = () => removed.Enabled = false;
        world.Step();
        // One move crosses the gates at 2 and 5 and ends inside the one at 7, hence no exit from
        // "far". Entering "near" disables "removed", which must then stay silent although it lay
        // on the path.
        capsule.Move(new(0, 0, 7));
        world.Step(2);
        Assert.Equal(["+near", "-near", "+far"], heard.Contacts);

        // Disabling a touched trigger reports no exit, and enabling it again reports a new enter.
        far.Enabled = false;
        far.Enabled = true;
        world.Step();
        capsule.Move(new(0, 0, 1));
        world.Step();
        Assert.Equal(["+far", "-far"], heard.Contacts[3..]);
    }

    [Fact]
    public void A_leap_and_a_near_miss_past_a_corner_touch_nothing()
    {
        Gate("leapt", 2);
        // The corner is 0.25 away along both axes, about 0.354 in a straight line and so outside
        // the radius of 0.3. A test against the capsule's bounding box would wrongly report a
        // touch.
        Place("corner", new BoxCollider { IsTrigger = true }, new(0.25f, 0, 5.25f), new(1, 2, 6));
        world.Step();
        capsule.Node.Position = new(0, 0, 5);
        // Without this the change of position would count as a path travelled, and the gate at 2
        // would be heard.
        capsule.ForgetMotion();
        world.Step(2);
        Assert.Empty(heard.Contacts);
    }

    [Fact]
    public void A_trigger_that_rushes_through_a_trigger_body_is_heard_on_both_nodes()
    {
        var body = Place("body", new BoxCollider { IsTrigger = true, IsBody = true }, new(-1, 0.5f, 20), new(1, 1, 21));
        var rushing = Gate("rushing", 24);
        var (onBody, onRushing) = (body.Node.Add(new Listener()), rushing.Node.Add(new Listener()));
        world.Step();
        // The gate jumps from z = 24 to 16, right across the body at 20 to 21. Enter and exit both
        // belong to this one step, and each node hears the other's name.
        rushing.Node.Position -= new Vector3(0, 0, 8);
        world.Step();
        Assert.Equal(["+rushing", "-rushing"], onBody.Contacts);
        Assert.Equal(["+body", "-body"], onRushing.Contacts);
    }

    BoxCollider Gate(string name, float z) => Place(name, new BoxCollider { IsTrigger = true }, new(-1, 0, z), new(1, 2, z + 0.05f));

    /// <summary>
    /// The node stays at the origin and the collider's centre carries the place, so min and max are
    /// world coordinates as long as the node is not moved.
    /// </summary>
    BoxCollider Place(string name, BoxCollider collider, Vector3 min, Vector3 max)
    {
        (collider.Center, collider.Size) = ((min + max) / 2, max - min);
        world.Add(collider).Node.Name = name;
        return collider;
    }

    sealed class Listener : Component, ITriggerListener
    {
        public List<string> Contacts { get; } = [];
        public Action? OnEnter { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            Contacts.Add("+" + other.Node.Name);
            OnEnter?.Invoke();
        }

        public void OnTriggerExit(Collider other) => Contacts.Add("-" + other.Node.Name);
    }
}
