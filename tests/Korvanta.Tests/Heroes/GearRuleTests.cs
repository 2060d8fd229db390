/*
 * Checks the rules for gear fragments, owned pieces and awakening directly on the data singletons,
 * without opening a page. The tests grant props or write a save, then read the outcome back
 * through Gear, FragmentPool or Awakening. What the pool holds depends on both the cities rebuilt
 * and the fragments already granted.
 */
namespace Korvanta.Tests;

public sealed class GearRuleTests : ProgressTest
{
    [Fact]
    public void A_fragment_is_granted_once_whatever_the_amount()
    {
        List<int> raised = [];
        Gear.PlaneClipChange += raised.Add;
        Profile.AddPropNum(PropType.Plane_Clip_2_3, 5);
        Profile.AddPropNum(PropType.Plane_Clip_2_3, 1);
        Assert.Equal([3], Gear.GetPlaneClipList(2));
        Assert.Equal([2], raised);
    }

    [Fact]
    public void The_pool_holds_what_is_unlocked_and_not_owned()
    {
        Assert.False(Gear.HasClipUnLock());

        // The table names the rebuild that opens wing 1, and plane 1 is open by then too. That
        // makes six fragments, and the two granted below leave four.
        RebuildTo(EquipClipData.Instance.GetLogicId((int)PropType.Wing_Clip_1_1));
        Profile.AddPropNum(PropType.Plane_Clip_1_1, 1);
        Profile.AddPropNum(PropType.Wing_Clip_1_2, 1);
        Assert.Equal(
            [PropType.Plane_Clip_1_2, PropType.Plane_Clip_1_3, PropType.Wing_Clip_1_1, PropType.Wing_Clip_1_3], FragmentPool.Remaining());

        FragmentPool.Remaining().ForEach(fragment => Profile.AddPropNum(fragment, 1));
        Assert.False(Gear.HasClipUnLock());
        Assert.Null(FragmentPool.Draw());
    }

    [Fact]
    public void A_short_list_is_padded_and_no_piece_is_never_owned()
    {
        // Level 0 counts as owned, while ids 3 to 5, absent from the save, do not. The total is 2
        // + 0 + 1 = 3.
        WriteSave("PlayerEquipData", """{"planeList":[{"level":2},{"level":0}],"wingList":[{"level":1}]}""");
        Profile.AddPropNum(PropType.Plane_Clip_4_1, 1);
        Assert.Equal([1], Gear.GetPlaneClipList(4));
        Assert.Equal(3, Gear.GetTotalEquipLevel());
        Assert.Equal([false, true, true, false, false, false], Enumerable.Range(0, 6).Select(Gear.UnLockPlane));
        Assert.False(Gear.UnLockWing(0));
    }

    /// <summary>
    /// Level 3 adds 12 percent and level 15 adds 75, with fractions dropped: 95 * 1.12 = 106.4
    /// gives 106, and 30 * 1.75 = 52.5 gives 52.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 500, 30, 95)]
    [InlineData(1, 3, 500, 30, 106)]
    [InlineData(4, 3, 560, 33, 95)]
    [InlineData(5, 15, 875, 52, 166)]
    public void The_selected_hero_adds_whole_shares_of_its_own_kinds(int hero, int level, float score, int monsters, int energy)
    {
        (Profile.CurRoleId, Profile.RoleEffectLevel, Profile.trailRoleId) = (hero, level, 2);
        Assert.Equal(new(score, monsters, energy), Awakening.AddBonuses(new(500, 30, 95)));
    }

    [Fact]
    public void Awakening_takes_capsules_and_stops_at_the_top()
    {
        Assert.False(Awakening.TryRaise());

        Profile.AddPropNum(PropType.Capsule, 1000);
        // Five of the twenty tries come after the top level, and the balance below shows that they
        // cost nothing.
        var bought = Enumerable.Range(0, 20).Count(_ => Awakening.TryRaise());
        Assert.Equal((15, 15, 75), (bought, Awakening.Level, Awakening.BonusPercent));
        Assert.Equal(1000 - Enumerable.Range(1, 15).Sum(RoleEffectData.Instance.GetCostCount), Profile.GetPropNum(PropType.Capsule));
    }
}
