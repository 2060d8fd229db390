/*
 * Gathers sprite names from the shipped CSV tables and JSON settings by matching column headers
 * and member names, then compares them with the names in the current sprite atlas.
 */
using System.Text.RegularExpressions;

namespace Korvanta.Tests;

/// <summary>Follows every sprite that a table or a settings asset names, going by what its column or member is called.</summary>
public sealed partial class NamedSpriteTests
{
    [Fact]
    public void Every_sprite_that_a_table_names_exists() => AssertDrawn(
        from file in AssetFolders.Shipped.List("Data/CSV", "*.csv")
        let table = new CsvTable(Path.GetFileName(file), File.ReadAllText(file))
        from column in table.Header
        where SpriteColumn().IsMatch(column)
        from id in table.Ids
        select table.Cell(column, id));

    [Fact]
    public void Every_sprite_that_a_setting_names_exists() => AssertDrawn(
        from file in AssetFolders.Shipped.List("Config", "*.json")
        from member in SpriteMember().Matches(File.ReadAllText(file))
        select member.Groups["sprite"].Value);

    static void AssertDrawn(IEnumerable<string> named)
    {
        using var world = new BareWorld();
        // An empty list would pass the next check, so patterns or folders that match nothing must
        // fail here.
        Assert.NotEmpty(named);
        // Adding "" to the known names lets a blank cell or member pass.
        Assert.Empty(named.Except([.. SpriteAtlas.Current.Names, ""]));
    }

    [GeneratedRegex("Img|Icon|Sprite")]
    private static partial Regex SpriteColumn();

    /// <summary>
    /// The start is not anchored, so "bigIcon": "x" also yields x.
    /// </summary>
    [GeneratedRegex("""(?:[iI]con|iconName|bgName|titleBg|titleName)":\s*"(?<sprite>[^"]*)""")]
    private static partial Regex SpriteMember();
}
