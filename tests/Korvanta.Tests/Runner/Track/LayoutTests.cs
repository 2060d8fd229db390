/*
 * Checks how rows of the layout tables become items and roads, and how faults in them are
 * reported. One test parses a text directly, while others launch the game with a replaced table,
 * create the section of row 2 behind an empty road and read the log and the track. A bad record
 * must cost no more than itself: what follows it still has to appear in its proper place.
 */
namespace Korvanta.Tests;

public sealed class LayoutTests : TrackTest
{
    [Fact]
    public void A_layout_is_read_with_its_defaults_and_written_back_the_same()
    {
        // Records are divided by a bar, fields by a caret and the numbers of a vector by an
        // asterisk. The fields run id, name, position, rotation, scale and extra parameters.
        const string Text = "1^Coin^^^|6^Group^0*0.5*-43.8^0*90*0^2*2*2^3&2.5&8";
        var records = Section.ExplainContentStr(Text);

        Assert.Equal(new() { itemId = "1", prefabName = "Coin" }, records[0]);
        Assert.Equal(
            (new(0, 0.5f, -43.8f), 90, 2, "3&2.5&8"),
            (records[1].position, records[1].eulerAngles.Y, records[1].scale.Z, records[1].otherInfo));
        // Fields left empty are written back empty, not filled in with their defaults.
        Assert.Equal(Text, string.Join('|', records));
    }

    [Theory]
    [InlineData("")]
    [InlineData("1^Coin^0*0*9^")]
    [InlineData("1^Coin^0*9^^")]
    [InlineData("1^Coin^0*x*9^^")]
    [InlineData("one^Coin^0*0*9^^")]
    [InlineData("1106^C1_Bus^1.8*0*9^^^fast")]
    [InlineData("6^Group^0*0*9^^^1")]
    [InlineData("1^NoSuchThing^0*0*9^^")]
    public void A_malformed_record_is_reported_with_its_table_row_and_number_and_the_rest_is_placed(string record)
    {
        // The bad record sits between two good ones. The gift box after it shows that reading went
        // on, and the expected message counts records from 1.
        Launch(given => given.Asset("Data/CSV/ItemGroupData.csv", $"Id,Content\n2,1^Coin^0*0*5^^|{record}|9^GiftBox^0*0*20^^"));
        var start = StartOnEmptyRoads(1);
        Track.CreateSection(new(SectionData.Instance, 2), new(0, 0, start));
        Game.Wait(1);

        Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.StartsWith("ItemGroupData row 2, record 2: "));
        Assert.Single(Live<GiftBoxProp>());
    }

    [Fact]
    public void A_roadside_named_as_a_road_is_reported_and_the_roads_after_it_are_laid()
    {
        // The first record names a roadside where a road belongs. The second lies 43.8 further on,
        // one road length, and must still be laid there.
        Launch(given => given.Asset("Data/CSV/RoadGroupData.csv", "Id,Content\n2,^C1_Side1^^^|^C1_Road1^0*0*43.8^^^C1_Side1"));
        var start = StartOnEmptyRoads(1);
        Track.CreateSection(new(SectionData.Instance, 2), new(0, 0, start));
        Game.Wait(2);

        Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.StartsWith("RoadGroupData row 2, record 1: "));
        Assert.Contains(Track.Roads, road => road.Node.Position.Z == start + RoadBase.Length);
    }

    [Fact]
    public void A_skipped_last_road_still_leads_on_to_the_next_section_where_that_road_would_have_ended()
    {
        const string Table = "Data/CSV/RoadGroupData.csv";
        // Replaces row 2 alone and keeps the other rows, since a later section has to be found in
        // the table and laid behind this one.
        var rows = File.ReadAllLines(AssetFolders.Shipped.Locate(Table)!)
            .Select(row => row.StartsWith("2,") ? "2,,^C1_Road1^^^^C1_Side1|^C1_Nowhere^0*0*43.8^^^C1_Side2" : row);
        Launch(given => given.Asset(Table, string.Join('\n', rows)));
        var start = StartOnEmptyRoads(1);
        Track.CreateSection(new(SectionData.Instance, 2), new(0, 0, start));
        Game.Wait(2);

        Assert.Contains(Game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.StartsWith("RoadGroupData row 2, record 2: "));
        var next = Track.Roads.Where(road => road.sectionId != RoadBase.NoId && road.Node.Position.Z > start).MinBy(road => road.Node.Position.Z);
        Assert.NotNull(next);
        // The next section starts two road lengths on: one for the road that was laid and one for
        // the skipped road, whose space stays reserved.
        Assert.Equal(start + 2 * RoadBase.Length, next.Node.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData("Group", "3&2.5&8")]
    [InlineData("C3_Plane", "4")]
    [InlineData("C3_Drum", "3&430")]
    [InlineData("C2_SmallBall", "3&True")]
    [InlineData("C2_BigBall", "4&False&120")]
    [InlineData("C4_Riser", "42&9")]
    [InlineData("CameraMarker", "False")]
    [InlineData("SkyEffectMarker", "False")]
    [InlineData("GuideMarker", "5")]
    public void Extra_parameters_reach_the_item_and_can_be_read_off_it_again(string name, string otherInfo)
    {
        StartOnEmptyRoads();
        // Makes a full round trip: the text is applied when the item is placed and then rebuilt
        // from its node, so both directions have to agree on order and format.
        Assert.Equal(otherInfo, ItemOtherInfo.Instance.CreateOtherInfo(Put<ItemBase>(name, ahead: 100, otherInfo: otherInfo).Node));
    }
}
