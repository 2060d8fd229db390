/*
 * Loads and draws each sprite of the atlas, looks for clashing file names, and checks that the
 * installed fonts cover the game's text. That text comes from the data and settings files and from
 * the string literals of two assemblies.
 */
using System.Text;
using Korvanta.Content;
using Korvanta.Platform;

namespace Korvanta.Tests;

public sealed class SpriteAndGlyphTests
{
    [Fact]
    public void Every_sprite_parses_has_the_size_it_declares_and_shows_something()
    {
        using var world = new BareWorld();
        Assert.NotEmpty(SpriteAtlas.Current.Names);
        Assert.All(SpriteAtlas.Current.Names, name =>
        {
            var sprite = SpriteAtlas.Current.Get(name);
            Assert.NotNull(sprite);
            var art = SpriteArt.Load(sprite.File);
            Assert.Equal(sprite.Size, art.Size);
            using var raster = art.Rasterise(64, 64);
            // A raster with no byte other than zero has nothing drawn on it.
            Assert.True(raster.Bytes.ContainsAnyExcept((byte)0), "It is blank.");
        });
    }

    [Fact]
    public void No_two_sprites_share_a_name()
    {
        var files = Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "assets"), "*.svg", SearchOption.AllDirectories);
        // Folders are ignored, so a/x.svg and b/x.svg clash.
        Assert.Empty(files.CountBy(file => Path.GetFileName(file)).Where(name => name.Value > 1).Select(name => name.Key));
    }

    [Fact]
    public void Every_character_in_the_tables_the_settings_and_the_code_has_a_glyph()
    {
        var assets = AssetFolders.Shipped.List("Data", "*").Concat(AssetFolders.Shipped.List("Config", "*")).Select(File.ReadAllText);
        var characters = assets.Concat(StringLiterals.Beside(typeof(PlayerData))).Concat(StringLiterals.Beside(typeof(GameContent)))
            .SelectMany(text => text.EnumerateRunes())
            .Where(character => !Rune.IsControl(character))
            .ToHashSet();

        // Proves that Chinese text was really collected; without it the glyph check could pass on
        // too small a set.
        Assert.Contains(new Rune('能'), characters);
        Assert.DoesNotContain(characters, character => !FontStack.Installed.Has(character.Value));
    }
}
