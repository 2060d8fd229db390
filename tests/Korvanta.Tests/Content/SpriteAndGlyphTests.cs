using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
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
            Assert.True(raster.Bytes.ContainsAnyExcept((byte)0), "It is blank.");
        });
    }

    [Fact]
    public void No_two_sprites_share_a_name()
    {
        var files = Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "assets"), "*.svg", SearchOption.AllDirectories);
        Assert.Empty(files.CountBy(file => Path.GetFileName(file)).Where(name => name.Value > 1).Select(name => name.Key));
    }

    [Fact]
    public void Every_character_in_the_tables_the_settings_and_the_code_has_a_glyph()
    {
        var assets = AssetFolders.Shipped.List("Data", "*").Concat(AssetFolders.Shipped.List("Config", "*")).Select(File.ReadAllText);
        var characters = assets.Concat(LiteralsBeside(typeof(PlayerData))).Concat(LiteralsBeside(typeof(GameContent)))
            .SelectMany(text => text.EnumerateRunes())
            .Where(character => !Rune.IsControl(character))
            .ToHashSet();

        Assert.Contains(new Rune('能'), characters);
        Assert.DoesNotContain(characters, character => !FontStack.Installed.Has(character.Value));
    }

    /// <summary>Every string literal in the assembly of a type.</summary>
    static List<string> LiteralsBeside(Type type)
    {
        using var assembly = new PEReader(File.OpenRead(type.Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        List<string> literals = [];
        for (var handle = metadata.GetNextHandle(default(UserStringHandle)); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            literals.Add(metadata.GetUserString(handle));
        }
        return literals;
    }
}
