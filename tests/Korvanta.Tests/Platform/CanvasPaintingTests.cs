/*
 * Paints canvases into a small offscreen picture and compares single pixels with expected colours.
 * The constructor writes its own sprites to a temporary folder and builds a drawn world with one
 * canvas in front; Put adds a centred graphic, and AssertColors captures a fresh picture and reads
 * the given points through ColorAt. Points are in canvas units from the centre, with y pointing
 * up.
 */
using Korvanta.Platform;

namespace Korvanta.Tests;

/// <summary>Draws small canvases for real and reads the pixels back.</summary>
public sealed class CanvasPaintingTests : IDisposable
{
    const uint Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF, Black = 0;

    readonly DirectoryInfo assets = Directory.CreateTempSubdirectory("korvanta-");
    readonly Offscreen screen = new(270, 480);
    readonly BareWorld world;
    readonly RectNode canvas;

    public CanvasPaintingTests()
    {
        var sprites = assets.CreateSubdirectory("Sprites").FullName;
        // Only the upper left quarter is red, so a flipped or turned sprite shows up in the corner
        // checks.
        File.WriteAllText($"{sprites}/flag.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="80" height="80">
              <rect width="80" height="80" fill="#00F"/><rect width="40" height="40" fill="#F00"/>
            </svg>
            """);
        // The g element is never closed, which makes this invalid XML.
        File.WriteAllText($"{sprites}/broken.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="80" height="80"><g></svg>""");
        world = new(setup => setup with { Assets = new(assets.FullName), Drawn = true });
        world.World.Root.Holding(canvas = Canvas.Create("Front"));
    }

    [Theory]
    [InlineData(32)]
    [InlineData(80)]
    [InlineData(1000)]
    public void A_sprite_is_upright_and_keeps_its_edges_at_any_size(float size)
    {
        Put(new Image(), size).SetSprite("flag");
        // Two units either side of the edge: size 32 gives 14 and 18.
        var (inside, outside) = (size / 2 - 2, size / 2 + 2);
        AssertColors((-inside, inside, Red), (inside, inside, Blue), (-inside, -inside, Blue), (outside, 0, Black), (0, outside, Black));
    }

    [Fact]
    public void Masks_alpha_grey_and_glow_change_what_is_painted()
    {
        var window = new RectNode { Size = new(200) }.With(new Mask());
        canvas.Holding(window);
        // The window's corners lie about 141 units from its centre, so the turned 600-unit square
        // still fills it, and black at 110 can only come from the mask.
        Put(Solid(Green), 600, window).Node.LocalAngles = new(0, 0, 30);
        AssertColors((90, 90, Green), (110, 0, Black), (0, -110, Black));

        window.Add(new CanvasGroup { Alpha = 0.5f });
        // Placed on the canvas and not in the window, so the group's alpha does not halve it: full
        // red adds to half green, giving FF8000.
        Put(Solid(Red), 40).Additive = true;
        AssertColors((90, 90, 0x008000), (0, 0, 0xFF8000));

        Put(new Image { Grey = true }, 400).SetSprite("flag");
        // Grey keeps brightness by colour: red becomes 4C, about 0.3 of full, and blue 1C, about
        // 0.11.
        AssertColors((-100, 100, 0x4C4C4C), (100, 100, 0x1C1C1C));
    }

    [Fact]
    public void The_cameras_draw_between_the_two_planes_and_only_an_opaque_cover_hides_them()
    {
        var backdrop = Canvas.Create("Sky", plane: CanvasPlane.Behind);
        world.World.Root.Holding(backdrop);
        Put(Solid(Blue), 2000, backdrop);
        AssertColors((0, 0, Blue));

        world.Add(new Camera { Background = Color.Hex(Green) });
        var cover = Put(Solid(Red), 1080);
        // The cover reaches 540 units from the centre, so 800 shows the camera's green, which has
        // replaced the blue backdrop.
        AssertColors((0, 0, Red), (0, 800, Green));

        cover.RectNode.Size = new(2000);
        AssertColors((0, 800, Red));
        cover.Alpha = 0.5f;
        // Half red over green proves the cameras draw again; had they been left out, blue would
        // show through.
        AssertColors((0, 800, 0x808000));
    }

    [Fact]
    public void Chinese_text_lies_on_its_outline()
    {
        // This character is a single horizontal stroke, so a vertical scan through its middle
        // crosses outline, fill and outline.
        Put(new Label { Text = "一", FontSize = 400, Color = Color.Hex(Red), Outline = new(Color.Hex(Blue), Width: 24) }, 800);
        var pixels = screen.Capture(world.World);
        // Blended edge pixels match none of the three colours and are dropped; runs of one colour
        // then collapse to a single entry.
        var bands = Enumerable.Range(-50, 100).Select(row => ColorAt(pixels, 0, row * 4))
            .Where(color => color is Red or Blue or Black).ToList();
        Assert.Equal([Black, Blue, Red, Blue, Black], bands.Where((color, i) => i == 0 || color != bands[i - 1]));
    }

    [Fact]
    public void A_broken_sprite_is_reported_once_and_left_out()
    {
        Put(new Image(), 80).SetSprite("broken");
        AssertColors((0, 0, Black));
        // Drawn a second time so that a report per frame would show up as a second log entry.
        AssertColors((0, 0, Black));
        Assert.Contains("broken.svg", Assert.Single(world.Logged).Message);
    }

    /// <summary>
    /// DejaVu Sans has no Chinese glyphs and the other face does not exist, so the stack is left
    /// without a usable font.
    /// </summary>
    [Fact]
    public void Without_a_Chinese_font_the_player_is_told_what_to_install() =>
        Assert.Contains(
            "fonts-smiley-sans", Assert.Throws<PlatformException>(() => new FontStack(["DejaVu Sans", "No Such Face"])).Message);

    public void Dispose()
    {
        screen.Dispose();
        world.Dispose();
        assets.Delete(recursive: true);
    }

    static Image Solid(uint rgb) => new() { Solid = true, Color = Color.Hex(rgb) };

    T Put<T>(T graphic, float size, Node? parent = null) where T : Graphic
    {
        (parent ?? canvas).Holding(new RectNode { Size = new(size) }.With(graphic));
        return graphic;
    }

    uint ColorAt(byte[] pixels, float x, float y)
    {
        var scale = screen.Width / (float)Screen.Width;
        // Rows run from the top, so y is subtracted, at four bytes a pixel: the centre of 270 by
        // 480 is row 240, column 135, byte 259740.
        var at = 4 * ((int)(screen.Height / 2 - y * scale) * screen.Width + (int)(screen.Width / 2 + x * scale));
        return (uint)(pixels[at] << 16 | pixels[at + 1] << 8 | pixels[at + 2]);
    }

    void AssertColors(params (float X, float Y, uint Rgb)[] expected)
    {
        var pixels = screen.Capture(world.World);
        foreach (var (x, y, rgb) in expected)
        {
            var found = Color.Hex(ColorAt(pixels, x, y));
            // The tolerance of 0.02 allows about five steps of 255 in one channel, enough for
            // rounding.
            Assert.True(Vector4.Distance(found.ToVector(), Color.Hex(rgb).ToVector()) < 0.02f, $"({x}, {y}) is {found}, not {rgb:X6}.");
        }
    }
}
