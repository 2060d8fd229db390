/*
 * Renders small 3D scenes offscreen and compares the pixels at given world points with expected
 * colours. Place puts an unlit, tinted card into the world and returns its renderer for further
 * changes; Shows takes one picture and finds each point's pixel through the main camera. Fog, bend
 * and cut are set on the current Atmosphere, whose Globals the shaders read. Most scenes rest on
 * one card hiding or revealing another, so depths and sizes matter.
 */
using Korvanta.Platform;

namespace Korvanta.Tests;

/// <summary>Draws small scenes for real and looks at their pixels. The camera stands at the origin and sees 90 degrees.</summary>
public sealed class SceneRendererTests : IDisposable
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Unlit, so a pixel has exactly the tint and needs no allowance for light.
    /// </summary>
    static readonly Material Plain = new("plain") { Shading = Shading.Unlit };

    /// <summary>Two units square, facing the camera.</summary>
    static readonly Mesh Card = new(() => new(
        [.. new Vector3[] { new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0) }
            .Select(corner => new Vertex { Position = corner, Normal = -Vector3.UnitZ, Color = Color.White.Pack() })],
        [0, 1, 2, 0, 2, 3]));

    readonly BareWorld bare = new(setup => setup with { Drawn = true });
    readonly Offscreen offscreen = new(108, 192);
    readonly Camera camera;

    public SceneRendererTests() => camera = bare.Add(new Camera { FieldOfView = 90, Background = Color.Black });

    static ShaderValues Globals => Atmosphere.Current.Globals;

    public void Dispose()
    {
        offscreen.Dispose();
        bare.Dispose();
    }

    [Fact]
    public void Near_things_hide_far_ones_and_only_front_faces_show_even_when_mirrored()
    {
        Place(Red, 0, 0, 5);
        // Placed after the red card and scaled to fill the background: drawing in order of
        // placement would cover the red.
        Place(Blue, 0, 0, 8).Node.Scaled(20);
        // A negative scale reverses the winding of the triangles, yet the card still has to count
        // as facing the camera.
        Place(Green, 0, 3, 5).Node.LocalScale = new(-1, 1, 1);
        // Turned away, so the blue behind it shows instead.
        Place(Green, 0, -3, 5).Node.Turned(0, 180, 0);

        Shows((new(0, 0, 5), Red), (new(0, 3, 5), Green), (new(0, -3, 5), Blue));
    }

    [Fact]
    public void Deeper_cameras_draw_their_own_layers_on_top_and_stages_stay_apart()
    {
        Place(Red, 0, 0, 2);
        Place(Green, 0, 0, 9).Node.Layer = 4;
        // At depth 1 this card would cover both points if the main cameras saw into the stage.
        bare.Add(new Stage()).Node.Holding(Place(Blue, 0, 0, 1));
        camera.LayerMask = 1;
        bare.Add(new Camera { FieldOfView = 90, Depth = 1, LayerMask = 1 << 4 });

        // Green is farther away but its camera draws later. It covers 1/9 of the depth either side
        // of the centre, and the second point lies at 0.8/2 = 0.4, where red must survive.
        Shows((new(0, 0, 2), Green), (new(0, 0.8f, 2), Red));
    }

    [Fact]
    public void A_stage_appears_upright_in_its_panel_untouched_by_the_fog_and_clear_around_its_model()
    {
        var (target, air) = (new RenderTarget(Screen.Size), Atmosphere.Current);
        (air.Fog, air.FogEnd, camera.Background) = (true, 1, Blue);
        // The stage's own camera moves and scales along with its model, so the offset and the
        // factor 7 must not alter the picture.
        var stage = new Node().With(new Stage()).At(300, 200, 0).Scaled(7)
            .Holding(Place(Red, 0, 3, 5), new Node().With(new Camera { FieldOfView = 90, Target = target }));
        bare.World.Root.Holding(Canvas.Create("canvas").With(new TargetView { Target = target }).Holding(stage));

        // Red only in the upper half rules out an upside-down image; blue below is the main
        // camera's background seen through the clear part.
        Shows((new(0, 3, 5), Red), (new(0, -3, 5), Blue));
    }

    [Fact]
    public void The_bend_brings_into_view_what_would_lie_outside_it()
    {
        // At depth 20 a 90 degree view reaches at most 20 units sideways, so 30 is out of sight
        // until bent. Shows finds the pixel through WorldToScreen, which has to follow the same
        // bend.
        Place(Red, 30, 0, 20);
        Globals.Set(ShaderNames.TurnOnCurve, 1);
        Globals.Set(ShaderNames.CurveOffset, new Vector4(-28, 5, 0, 0));
        Globals.Set(ShaderNames.CurveDistance, 20);

        Shows((new(30, 0, 20), Red));
    }

    [Fact]
    public void Fog_goes_by_distance_or_height_and_the_cut_by_width()
    {
        var wall = Place(Red, 0, 0, 20);
        wall.Node.Scaled(30);
        var air = Atmosphere.Current;
        (air.Fog, air.FogColor, air.FogStart, air.FogEnd) = (true, Blue, 10, 30);
        // Distance 20 lies half way between 10 and 30, hence an even blend.
        Shows((new(0, 0, 20), Color.Lerp(Red, Blue, 0.5f)));

        air.Fog = false;
        wall.Material = wall.Material with { Cut = true };
        Globals.SetKeyword(ShaderNames.VerticalFogOn, true);
        Globals.Set(ShaderNames.FogColor, Green);
        Globals.Set(ShaderNames.FogStart, -10);
        Globals.SetKeyword(ShaderNames.CutOn, true);
        Globals.Set(ShaderNames.CutWidth, 3.3f);
        // The height fog leaves y = 1 red and turns y = -11, below its start of -10, green. The
        // cut keeps x = 3 and removes 4 on both sides, as its width is 3.3.
        Shows((new(3, 1, 20), Red), (new(-3, -11, 20), Green), (new(4, 1, 20), Color.Black), (new(-4, 1, 20), Color.Black));
    }

    [Fact]
    public void Named_values_reach_every_user_of_a_material_unless_one_has_its_own()
    {
        var (first, second) = (Place(Color.White, 0, 2, 5), Place(Color.White, 0, -2, 5));
        // Place gives each card its own material, so sharing has to be set up here.
        second.Material = first.Material;
        first.Material.Values.Set(ShaderNames.TintColor, new Color(0.5f, 0, 0, 0.5f));
        second.Values.Set(ShaderNames.AddWhite, 0.5f);

        // A tint of 0.5 gives full red, so tints count double; the second card adds 0.5 to each
        // channel, and red stays capped at 1.
        Shows((new(0, 2, 5), Red), (new(0, -2, 5), new(1, 0.5f, 0.5f)));
    }

    [Fact]
    public void Bones_and_edits_move_vertices()
    {
        var (skinned, bone) = (Place(Red, 0, 0, 5), new Node());
        skinned.Skin = new(skinned.Node.Holding(bone), bone);
        var writable = new WritableMesh(Card);
        Place(Green, 0, 0, 6).Mesh = writable;
        // This first picture draws both meshes unmoved, so the next one must pick up changes to
        // meshes already drawn.
        Shows((new(0, 0, 5), Red));

        bone.At(0, 3, 0);
        // The ref is needed to change the mesh's own vertices rather than copies.
        foreach (ref var vertex in writable.Edit())
        {
            vertex.Position.Y -= 3;
        }
        Shows((new(0, 3, 5), Red), (new(0, -3, 6), Green), (new(0, 0, 5), Color.Black));
    }

    [Fact]
    public void A_mirror_shows_only_its_reflectors_layers()
    {
        Place(Red, -2, 0, 8).Node.Layer = 8;
        Place(Green, 2, 0, 8);
        var floor = Place(Blue, 0, -2, 8);
        floor.Material = floor.Material with { Reflectivity = 1 };
        floor.Node.Turned(90, 0, 0).Scaled(7);
        bare.Add(new Mirror { Viewer = camera, Reflector = new() { LayerMask = 1 << 8 } }).Node.At(0, -2, 0);

        // A card at height 0 mirrors in the floor at -2 to height -4. Only the red one is on layer
        // 8, so at the green one's reflection the floor stays blue.
        Shows((new(-2, -4, 8), Red), (new(2, -4, 8), Blue));
    }

    [Fact]
    public void Particles_add_light_in_the_world_and_lie_flat_on_a_canvas()
    {
        var disc = new Emitter(ParticleShape.Disc) { Burst = 1, FadeOut = 0, Size = 2, Colors = [Green] };
        Place(Red, 0, 0, 6);
        bare.Add(new ParticleSystem(disc with { Glow = 1 })).Node.At(0, 0, 5);
        bare.World.Root.Holding(
            Canvas.Create("canvas").Holding(new RectNode().With(new ParticleSystem(disc) { Scale = 100 }).At(0, 480, 0)));
        bare.Step();

        // Glow adds green to the red card and gives yellow. The second point projects onto the
        // canvas particle at height 480.
        Shows((new(0, 0, 5), new(1, 1, 0)), (new(0, 5, 10), Green));
    }

    MeshRenderer Place(Color color, float x, float y, float z)
    {
        var renderer = bare.Add(new MeshRenderer(Card, Plain with { Tint = color }));
        renderer.Node.At(x, y, z);
        return renderer;
    }

    void Shows(params (Vector3 Point, Color Color)[] expectations)
    {
        var pixels = offscreen.Capture(bare.World);
        foreach (var (point, color) in expectations)
        {
            var pixel = camera.WorldToScreen(point).XY / Screen.Width * offscreen.Width;
            // Screen y counts from the bottom but the picture's rows from the top, hence the flip.
            var first = ((offscreen.Height - 1 - (int)pixel.Y) * offscreen.Width + (int)pixel.X) * 4;
            Near.Equal(color.ToVector().AsVector3(), new Vector3(pixels[first], pixels[first + 1], pixels[first + 2]) / 255, within: 0.03f);
        }
    }
}
