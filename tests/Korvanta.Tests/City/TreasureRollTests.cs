/*
 * Checks what a treasure box pays: which fragments it may give, when one is added after a row of
 * misses, how the highest city sets the counts and how times are written. The tests replace the
 * award list of the equipment box, open it through TreasureRoll and compare the roll with the
 * profile.
 */
namespace Korvanta.Tests;

public sealed class TreasureRollTests : ProgressTest
{
    static int Misses => PlayerTreasureData.Instance.treasureDataParam.accruingTime;

    [Fact]
    public void Fragment_entries_take_what_the_pool_has_and_drop_out_after_that()
    {
        RebuildTo(3);
        // Two of the three fragments are owned, so the first Equip_Clip takes Plane_Clip_1_2 and
        // the second finds nothing. Three entries give two kinds.
        Profile.AddPropNum(PropType.Plane_Clip_1_1, 1);
        Profile.AddPropNum(PropType.Plane_Clip_1_3, 1);

        var roll = OpenEquipBox(PropType.Equip_Clip, PropType.Equip_Clip, PropType.Crystal);
        Assert.Equal([PropType.Plane_Clip_1_2, PropType.Crystal], roll.Kinds);
        Assert.Equal([1, Profile.GetPropNum(PropType.Crystal)], roll.Counts);
    }

    [Fact]
    public void The_third_equipment_box_in_a_row_without_a_fragment_adds_one()
    {
        RebuildTo(3);
        OpenEquipBox(PropType.Energy);
        OpenEquipBox(PropType.Equip_Clip);
        // The fragment in the second box clears the earlier miss. Then two boxes miss, the third
        // adds a fragment and clears the count, and the fourth leaves one miss.
        Assert.Equal([1, 1, 2, 1], Enumerable.Range(0, 4).Select(_ => OpenEquipBox(PropType.Energy).Kinds.Count));
        Assert.Equal((2, 1), (Gear.GetPlaneClipList(1).Count, Misses));
    }

    [Fact]
    public void Rewards_follow_the_highest_city_and_are_on_disk_at_once()
    {
        Profile.MaxCityIndex = 4;
        var roll = OpenEquipBox(PropType.Crystal);
        // City index 4 is looked up as 5, since the award table counts from one.
        Assert.Contains(roll.Counts[0], TreasureSetting.Instance.GetTreasureSetting(2)!.GetAwardCounts(5, PropType.Crystal)!);

        Relaunch();
        Assert.Equal((roll.Counts[0], 1), (Profile.GetPropNum(PropType.Crystal), Misses));
    }

    [Theory]
    [InlineData(1800, "30分钟", "00:30:00")]
    [InlineData(5400, "1小时", "01:30:00")]
    [InlineData(90005, "25小时", "25:00:05")]
    public void Times_are_written_in_whole_units(int seconds, string length, string countdown)
    {
        Assert.Equal(length, new TreasureSettingStruct { remainingTime = seconds }.GetUnlockTime());
        // The fraction is cut off, not rounded, and hours run on past 24.
        Assert.Equal(countdown, new TreasureDataInfo { totalRemainingTime = seconds + 0.9f }.GetCountDownTimeStr());
    }

    static TreasureRoll OpenEquipBox(params PropType[] kinds)
    {
        // Overwrites the shared setting, leaving the box a single award to draw.
        TreasureSetting.Instance.GetTreasureSetting((int)TreasureType.EquipBox)!.treasureAwards =
        [
            new() { pb = 1, propTypes = [.. kinds] },
        ];
        return TreasureRoll.Open((int)TreasureType.EquipBox);
    }
}
