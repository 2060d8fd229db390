/*
 * Checks how CSV text becomes a table: which rows and cells are read, what counts as malformed,
 * and how typed lookups treat empty and wrong cells. Most tests use small tables written in place,
 * one walks the CSV files in the assets folder, and the last looks up a real building price.
 */
namespace Korvanta.Tests;

public sealed class TableTests
{
    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    [InlineData("\r")]
    public void Any_line_ends_are_read_and_blank_rows_skipped(string lineEnd)
    {
        // The text has a padded row, a blank line, a row without an Id and a row with one cell too
        // many. Only the rows 1 and x remain.
        var table = new CsvTable("Sample", string.Join(lineEnd, "Id,Name,Cost", " 1 ,a, 5 ", "", ",note,", "x,b,6,spare", ""));

        Assert.Equal(["1", "x"], table.Ids);
        // Ids are trimmed but cells keep their spaces. An unknown row or column gives an empty
        // text and no exception.
        Assert.Equal((" 5 ", "6", "", ""), (table.Cell("Cost", 1), table.Cell("Cost", "x"), table.Cell("Cost", 2), table.Cell("Size", 1)));
    }

    /// <summary>
    /// The cases are a row that is too short, a repeated Id and a repeated column. The place is
    /// named by the row's Id, 7, and not by its position.
    /// </summary>
    [Theory]
    [InlineData("Id,A,B\n7,1", "row 7, column B")]
    [InlineData("Id,A\n7,1\n7,2", "row 7, column Id")]
    [InlineData("Id,A,A\n7,1,2", "row header, column A")]
    public void A_malformed_table_says_where(string text, string place) =>
        Assert.StartsWith($"Table Sample, {place}", Assert.Throws<InvalidDataException>(() => new CsvTable("Sample", text)).Message);

    [Fact]
    public void No_shipped_text_holds_a_comma_that_would_push_the_rest_of_its_row_aside()
    {
        var tables = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets", "Data", "CSV"), "*.csv");

        // Assert.All passes on an empty list, so a wrong folder would otherwise go unnoticed.
        Assert.NotEmpty(tables);
        Assert.All(tables, file =>
        {
            var table = new CsvTable(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
            // Rows are split from the raw text because CsvTable accepts surplus cells. In a table
            // of three columns, a comma inside a text makes four pieces and fails here.
            var rows = File.ReadAllText(file).Split('\n').Select(line => line.TrimEnd('\r')).Skip(1).Where(line => line.Length > 0);
            Assert.All(rows, row => Assert.True(row.Split(',').Length == table.Header.Count, $"{table.Name}: {row}"));
        });
    }

    [Fact]
    public void Typed_cells_default_when_empty_and_say_where_when_wrong()
    {
        using var game = new Playthrough(
            new Arrangement().Asset("Data/CSV/AIData.csv", "Id,Value\n1, 5 \n2,tRUE\n3,\n4,1|2|3\n5,1||3\n6,Jewel"));
        var table = AIData.Instance;

        // Numbers may have spaces around them, the case of a boolean does not matter, and an empty
        // cell reads as 0.
        Assert.Equal(
            (5, true, 0f), (table.GetPropertyToInt("Value", 1), table.GetPropertyToBool("Value", 2), table.GetPropertyToFloat("Value", 3)));
        Assert.Equal([1, 2, 3], table.GetPropertyToArray<int>("Value", 4));
        Assert.Equal(PropType.Jewel, table.GetPropertyToEnum<PropType>("Value", 6));
        Assert.StartsWith("Table AIData, row 2, column Value",
            Assert.Throws<InvalidDataException>(() => table.GetPropertyToInt("Value", 2)).Message);
        // A gap inside a list is an error, unlike an empty cell read as a float.
        Assert.Throws<InvalidDataException>(() => table.GetPropertyToArray<int>("Value", 5));
        // An empty cell has no default for an enum, so it throws as well.
        Assert.Throws<InvalidDataException>(() => table.GetPropertyToEnum<PropType>("Value", 3));
    }

    [Fact]
    public void A_building_at_its_top_level_has_no_price_rather_than_a_price_of_nothing()
    {
        using var world = new BareWorld();
        var id = Util.GetBuildingId(0, 0, CityUpgradeData.Instance.GetBuildingConfig(0, 0).maxLevel);

        var fault = Assert.Throws<InvalidDataException>(() => BuildingData.Instance.GetCostCount(id));

        Assert.StartsWith($"Table BuildingData, row {id}, column CostCount", fault.Message);
        // FindCost() is the way to ask whether a price exists; GetCostCount() throws when there is
        // none.
        Assert.Null(BuildingData.Instance.FindCost(id));
    }
}
