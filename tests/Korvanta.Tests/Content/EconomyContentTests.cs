/*
 * Compares numbers that depend on each other across the tables for cities, prices, gear, heroes,
 * boxes, tasks, achievements and the shop. Progress is measured as one running count of building
 * levels over the cities in order; LevelsBefore turns a city index into that count, and fragment
 * drops and gifts are placed on it. MostReachable sets the ceiling for each task of the chain.
 * Table ids start at 1 while city, slot and level indexes start at 0, which explains the ones
 * added and subtracted.
 */
namespace Korvanta.Tests;

/// <summary>What the code takes for granted about the progression tables and settings.</summary>
public sealed class EconomyContentTests : ProgressTest
{
    /// <summary>
    /// Five ids although only four cities can be built: the info, box and daily reward tables must
    /// also answer for city 5.
    /// </summary>
    static readonly int[] CityIds = [1, 2, 3, 4, 5];
    /// <summary>
    /// Running level counts at which gifts are given; they match the levels in the gift list of the
    /// fragment test and have to change with it.
    /// </summary>
    static readonly int[] GiftLevels = [3, 6, 13];

    static List<CityConfig> Cities => CityUpgradeData.Instance.cityConfigList;

    [Fact]
    public void Cities_add_up_and_never_finish_on_a_gift()
    {
        Assert.Equal(4, Cities.Count);
        // A total of 7 to 12 keeps gift levels 3 and 6 inside the first city and 13 beyond it.
        Assert.InRange(Cities[0].totalLevel, 7, 12);
        foreach (var (index, city) in Cities.Index())
        {
            Assert.InRange(city.buildingConfigList.Count, 1, 5);
            Assert.All(city.buildingConfigList, slot => Assert.InRange(slot.maxLevel, 2, 9));
            Assert.Equal(city.totalLevel, city.buildingConfigList.Sum(slot => slot.maxLevel));
            // LevelsBefore(index + 1) is the count on finishing this city. Totals of 8 and 5 would
            // end the second city on 13 and fail.
            Assert.DoesNotContain(LevelsBefore(index + 1), GiftLevels);
        }
        Assert.Equal(CityIds, IdsOf(CityInfoData.Instance));
        Assert.Equal(["大都会", "唐人街"], CityIds[..2].Select(CityInfoData.Instance.GetName));
    }

    [Fact]
    public void Every_level_has_a_price_and_a_new_player_can_pay_the_first_two()
    {
        var prices = BuildingData.Instance;
        // Builds the expected ids city by city, slot by slot and level by level. The comparison
        // keeps order, so a missing, extra or misplaced price row fails.
        var ids = Cities.SelectMany((city, index) => city.buildingConfigList.SelectMany((building, slot) =>
            Enumerable.Range(0, building.maxLevel).Select(level => Util.GetBuildingId(index, slot, level))));
        Assert.Equal(ids, IdsOf(prices));
        Assert.All(ids, id => Assert.True(prices.GetCostType(id) is PropType.Energy or PropType.Crystal && prices.GetCostCount(id) > 0));
        Assert.Equal((PropType.Energy, PropType.Energy), (prices.GetCostType(101), prices.GetCostType(102)));
        // The two prices together may be 100 at most, so 40 and 60 just pass.
        Assert.InRange(prices.GetCostCount(101) + prices.GetCostCount(102), 2, 100);
        Assert.True(Profile.HasProp(PropType.Energy, prices.GetCostCount(101) + prices.GetCostCount(102)));
    }

    [Fact]
    public void Planes_and_wings_agree_on_their_links()
    {
        var (planes, wings) = (EquipPlaneData.Instance, EquipWingData.Instance);
        Assert.Equal(OneTo(PlayerEquipData.PlaneCount), IdsOf(planes));
        // The link is stored in both tables and must be edited in both: planes 3 and 4 name wing
        // 3, and wing 3 names planes 3 and 4.
        Assert.Equal([1, 2, 3, 3], IdsOf(planes).Select(planes.GetWingId));
        Assert.Equal([[1], [2], [3, 4]], IdsOf(wings).Select(wings.GetPlaneId));
        Assert.All(IdsOf(planes), id => Assert.Equal(["Magnet", "Shield"], planes.GetPropTypeArr(id)));
        Assert.All(IdsOf(wings), id => Assert.Equal(["Aircraft", "DoubleEnergy"], wings.GetPropTypeArr(id)));

        // Only one of the screens that show this text fills in an "N".
        Assert.All(IdsOf(planes), id => Assert.EndsWith($"+{planes.GetLinkEffectValue(id)}", planes.GetLinkEffect(id)));
    }

    [Fact]
    public void Fragments_drop_when_their_hint_says_and_not_before_their_gift()
    {
        var clips = EquipClipData.Instance;
        // The second argument is a count, so the ids run from 5 to 25.
        Assert.Equal(Enumerable.Range(5, 21), IdsOf(clips));
        foreach (var id in IdsOf(clips))
        {
            var (piece, number) = ((PropType)id).ClipDigits;
            IEquipTable table = ((PropType)id).IsPlaneClip ? EquipPlaneData.Instance : EquipWingData.Instance;
            // The digits in the enum value must agree with the row: piece 2, number 1 needs index
            // "21" and equipment id 2.
            Assert.Equal(((PropType)id, $"{piece}{number}", piece), (clips.GetPropType(id), clips.GetIndex(id), clips.GetEquipId(id)));
            Assert.Equal(PlayerEquipData.ClipsPerPiece, table.GetMaxClip(piece));
            // The drop level is the count of levels before the unlock city plus the levels needed
            // inside it. With 10 levels in city 1, a fragment hinted at 4 levels into city 2 must
            // have 14.
            Assert.Equal(LevelsBefore(table.GetUnLockCity(piece) - 1) + table.GetUnLockCount(piece), clips.GetLogicId(id));
            Assert.InRange(table.GetUnLockCount(piece), 0, Cities[table.GetUnLockCity(piece) - 1].totalLevel);
        }
        // Something must be able to drop by level 3.
        Assert.Contains(IdsOf(clips), id => clips.GetLogicId(id) <= 3);

        (PropType Fragment, int Level)[] gifts =
        [
            (PropType.Plane_Clip_1_1, 3), (PropType.Plane_Clip_2_1, 6), (PropType.Wing_Clip_1_1, 6), (PropType.Plane_Clip_4_1, 13),
            (PropType.Wing_Clip_3_1, 13), (PropType.Plane_Clip_3_1, LevelsBefore(1)), (PropType.Wing_Clip_2_1, LevelsBefore(1)),
        ];
        // A drop level equal to the gift level is allowed; a lower one would let the fragment drop
        // ahead of its gift.
        Assert.All(gifts, gift => Assert.True(clips.GetLogicId((int)gift.Fragment) >= gift.Level));
    }

    [Fact]
    public void Heroes_have_bonuses_and_the_gift_capsule_buys_the_first_awakening()
    {
        var (heroes, levels) = (ModelData.Instance, RoleEffectData.Instance);
        Assert.Equal(OneTo(RoleInfo.LastRoleId), IdsOf(heroes));
        foreach (var id in IdsOf(heroes))
        {
            // Enum.Parse throws on an unknown name, so a misspelt bonus fails here as well.
            Assert.InRange(heroes.GetRoleEffectArr(id).Select(Enum.Parse<RoleEffectType>).Distinct().Count(), 1, 3);
            Assert.Equal(Enumerable.Range(0, heroes.GetRoleEffectArr(id).Length), heroes.GetRoleUpgradeType(id));
        }
        Assert.Equal(OneTo(levels.GetDataRow()), IdsOf(levels));
        Assert.Equal((1, 3), (levels.GetCostCount(1), levels.GetCityLevel(1)));
        foreach (var level in IdsOf(levels))
        {
            // The total is a running sum. Level 1 builds on GetTotalValue(0), so the table has to
            // answer for level 0 too.
            Assert.Equal(levels.GetTotalValue(level - 1) + levels.GetAddValue(level), levels.GetTotalValue(level));
            Assert.InRange(levels.GetCityLevel(level), levels.GetCityLevel(level - 1), 5);
        }
    }

    [Fact]
    public void Every_box_pays_something_in_every_city()
    {
        var boxes = TreasureSetting.Instance.TreasureSettingList;
        Assert.Equal([1, 2, 3], boxes.Select(box => box.itemId));
        foreach (var box in boxes)
        {
            // Each set needs a positive pb and at least one currency, so a set made up of
            // fragments alone fails.
            Assert.All(box.treasureAwards, set => Assert.True(set.pb > 0 && set.propTypes.Exists(kind => kind.IsCurrency)));
            foreach (var kind in box.treasureAwards.SelectMany(set => set.propTypes))
            {
                // Missing amounts give null, and null > 0 is false, so the gap is reported with
                // the box and kind.
                Assert.All(CityIds, city => Assert.True(box.GetAwardCounts(city, kind)?.Min() > 0, $"{box.treasureName} {kind}"));
            }
        }
        Assert.All(boxes[0].treasureAwards, set => Assert.Contains(PropType.Energy, set.propTypes));
        // Grouping by "holds a fragment" gives two groups only if the second box has sets both
        // with and without one.
        Assert.Equal(2, boxes[1].treasureAwards.DistinctBy(set => set.propTypes.Contains(PropType.Equip_Clip)).Count());
    }

    [Fact]
    public void Each_task_can_be_done_in_the_city_that_the_chain_has_reached()
    {
        var tasks = TaskData.Instance;
        Assert.Equal(OneTo(50), IdsOf(tasks));
        Assert.Equal(("RunCount", 2), (tasks.GetTaskType(1), tasks.GetTargetCount(1)));
        // Index of the city the chain has reached; it moves on with each CityMaxUpgrade task.
        var city = 0;
        foreach (var id in IdsOf(tasks))
        {
            var kind = Enum.Parse<TaskType>(tasks.GetTaskType(id));
            // A ceiling of 0 leaves an empty range, so a task that cannot be done fails whatever
            // its target.
            Assert.InRange(tasks.GetTargetCount(id), 1, MostReachable(kind, tasks.GetLogicId(id), city));
            Assert.True(tasks.GetRewardType(id).IsCurrency && tasks.GetRewardCount(id) > 0 && tasks.GetDesc(id) != "");
            // Raised after the checks, because the task that completes a city is still done in
            // that city.
            city += kind == TaskType.CityMaxUpgrade ? 1 : 0;
        }
    }

    [Fact]
    public void Achievements_are_fed_rise_and_never_outrun_the_level_table()
    {
        var (table, levels) = (AchievementData.Instance, AchievementExperienceData.Instance);
        var ids = OneTo(table.GetDataRow());
        var kinds = ids.Select(id => Enum.Parse<AchievementType>(table.GetAchievementType(id))).ToList();
        Assert.Distinct(kinds);
        // These four kinds must stay out of the table.
        Assert.Empty(
            kinds.Intersect([AchievementType.EnterCount, AchievementType.WakeUpCount, AchievementType.UseCount, AchievementType.AdsCount]));
        foreach (var id in ids)
        {
            AssertRising(table.GetTargetCountArr(id));
            Assert.Equal(table.GetMaxLevel(id), table.GetRewardCountArr(id).Length);
            Assert.True(table.GetRewardType(id).IsCurrency);
        }
        AssertRising(OneTo(levels.GetDataRow()).Select(levels.GetExperience));
        Assert.All(IdsOf(levels), level => Assert.True(levels.GetRewardType(level).IsCurrency));
        // Claiming every level of every achievement must stay below the last row's experience. Two
        // achievements with 5 levels at 10 each add up to 100, so the last row would need more
        // than 100.
        Assert.True(ids.Sum(id => table.GetMaxLevel(id) * table.GetExperience(id)) < levels.GetExperience(levels.GetDataRow()));
    }

    [Fact]
    public void Daily_tasks_are_always_possible_and_always_paid()
    {
        // Upgrades are fed too, but they run out, and a task that cannot be done blocks the rest of its day.
        DailyTaskType[] endless =
        [
            DailyTaskType.SlidCrash, DailyTaskType.EnterTransferGate, DailyTaskType.ColletTreasure, DailyTaskType.UseReborn,
            DailyTaskType.OpenTreasure1, DailyTaskType.OpenTreasure2, DailyTaskType.NewHighRecord,
        ];
        var setting = DailyTaskSetting.Instance;
        foreach (var (index, row) in setting.DailyTaskSettingDatas.Index())
        {
            Assert.Equal(index + 1, row.id);
            Assert.Contains(row.DailyTaskType, endless);
            Assert.Contains(row.DailyTaskType == DailyTaskType.NewHighRecord ? "{0}" : "N", row.Desc);
            // One positive number, or two with a bar between them: "5" and "10|20" pass, "0" and
            // "05" do not. The check after it wants the smaller end first.
            Assert.Matches(@"^[1-9]\d*(\|[1-9]\d*)?$", row.targetCount);
            var ends = row.targetCount.Split('|').Select(int.Parse).ToList();
            Assert.Equal(ends.Order(), ends);
        }
        var pools = setting.DailyTaskSettingDatas.ToLookup(row => row.DailyTaskLevel >= DailyTaskLevel.C, row => row.DailyTaskType);
        // Each pool, below level C and from C upwards, needs at least two different kinds of task.
        Assert.All([false, true], hard => Assert.True(pools[hard].Distinct().Count() >= 2));
        Assert.All(CityIds, city => Assert.All([1, 2, 3], step =>
        {
            var boxes = setting.GetDailyTaskReward(city, step);
            Assert.NotEmpty(boxes);
            Assert.All(boxes, box => Assert.True(box.propCount > 0));
        }));
    }

    [Fact]
    public void Tiers_sign_in_and_tutorial_names_are_complete()
    {
        var scores = OneTo(DanData.Instance.GetDataRow()).Select(DanData.Instance.GetScore).ToList();
        Assert.Equal((6, 0), (scores.Count, scores[0]));
        AssertRising(scores);

        // Two minutes at 30 units a second, with the multiplier of a new player.
        Assert.True(scores[1] > 120 * 30);

        Assert.All([1, 2], week => Assert.Equal(OneTo(7), SignWeekSetting.Instance.GetSignWeekSettings(week)!.Select(entry => entry.day)));

        var guide = GuideInfoData.Instance;
        Assert.Equal(OneTo(39), IdsOf(guide));
        // Covers steps 9 to 33. The step overload must read the row six further on, so step 9
        // shows row 15 and step 33 shows row 39, the last one.
        Assert.All(Enumerable.Range(9, 25), step => Assert.Equal(guide.GetGuideInfo(step + 6), guide.GetGuideInfo((GuideStep)step)));
    }

    [Fact]
    public void The_wheels_have_a_prize_for_every_sector()
    {
        var cash = CashTurnTableSetting.Instance;
        Assert.Equal(6, cash.LotteryTotalCount);
        Assert.Equal(CashTurnTableMgr.PrizeKinds, cash.cashRewardLottery.Select(entry => entry.propType));
        // Both prize lists must follow the order of PrizeKinds, with a count of 60 for each prize.
        Assert.All([cash.cashRewards, cash.cashRewards2], prizes =>
            Assert.Equal(CashTurnTableMgr.PrizeKinds.Select(kind => (kind, 60)), prizes.Select(prize => (prize.propType, prize.count))));

        var toys = FreeToySetting.Instance;
        Assert.Equal(
            [FreeToyType.CardA, FreeToyType.CardB, FreeToyType.Model, FreeToyType.None], toys.freeToys.Select(toy => toy.freeToyType));
        Assert.Equal(8, toys.freeToyLottery.Count);
    }

    [Fact]
    public void The_shop_charges_what_it_shows_and_sells_what_it_can_deliver()
    {
        var shop = ShopSettingData.Instance;
        GiftBase[] offers = [shop.monthCard, .. shop.shopSettingStructs];
        // The month card comes first, so it must have id 1 and the three gifts ids 2 to 4 in list
        // order.
        Assert.Equal([1, 2, 3, 4], offers.Select(offer => offer.id));
        Assert.All(offers, offer => Assert.Equal(PayData.Instance.GetCost(offer.id), float.Parse(offer.price)));
        Assert.All(
            offers.SelectMany(offer => offer.shopAwards),
            award => Assert.True(award.propType.IsCurrency || award.propType.IsPlaneClip || award.propType.IsWingClip));
    }

    /// <summary>The highest count that a task can reach before the city at <paramref name="city"/> is left behind.</summary>
    static int MostReachable(TaskType kind, List<int> ids, int city)
    {
        var (planeStars, wingStars) = (StarsBy(EquipPlaneData.Instance), StarsBy(EquipWingData.Instance));
        // Zero means out of reach and int.MaxValue no limit. CityUpgrade tasks name the city by
        // index but CityMaxUpgrade tasks by number: at city 1 the first needs ids[0] to be 1, the
        // second 2.
        return kind switch
        {
            TaskType.CityUpgrade => ids[0] == city ? Cities[city].totalLevel : 0,
            TaskType.CityMaxUpgrade => ids[0] == city + 1 && city < Cities.Count ? 1 : 0,
            TaskType.SceneColletScore => ids[0] >= 1 && ids[0] <= Math.Min(city + 1, Cities.Count) ? int.MaxValue : 0,
            TaskType.CollectPlane => Drops(EquipPlaneData.Instance, ids[0]),
            TaskType.CollectWing => Drops(EquipWingData.Instance, ids[0]),
            TaskType.CollectPlaneAndWing => Drops(EquipPlaneData.Instance, ids[0]) + Drops(EquipWingData.Instance, ids[1]),
            TaskType.EquipUpgrade => planeStars + wingStars,
            TaskType.PlaneAndWingUpgrade => Math.Min(planeStars, 3) + Math.Min(wingStars, 3),
            TaskType.RoleUpgrade => IdsOf(RoleEffectData.Instance).Count(level => RoleEffectData.Instance.GetCityLevel(level) <= city + 1),
            TaskType.CollectEquip or TaskType.EnterSecretArea => 0,

            // The day's tasks may all have been claimed before its turn, and the chain would stand still until midnight.
            TaskType.FinishAllDailyTask => 0,
            _ => int.MaxValue,
        };

        // Gives 1 if the piece's unlock city has been reached, else 0, so it serves both as a
        // count and as a factor. At city 0 a piece unlocked in city 2 gives 0.
        int Drops(IEquipTable table, int id) => table.GetUnLockCity(id) is var number and > 0 && number <= city + 1 ? 1 : 0;

        // Adds up the maximum levels of the pieces that can drop by now.
        int StarsBy(IEquipTable table) => OneTo(table.GetDataRow()).Sum(id => Drops(table, id) * table.GetMaxLevel(id));
    }

    /// <summary>
    /// Index 0 gives 0. With totals of 10 and 12, index 2 gives 22.
    /// </summary>
    static int LevelsBefore(int cityIndex) => Cities.Take(cityIndex).Sum(city => city.totalLevel);

    static IEnumerable<int> IdsOf<T>(ICSVData<T> table) where T : class, new() => table.GetIDList().Select(int.Parse);

    static IEnumerable<int> OneTo(int last) => Enumerable.Range(1, last);

    /// <summary>
    /// Equal only if the values rise strictly: 3, 3, 5 shrinks to 3, 5 and fails. The sequence is
    /// walked more than once, so it must be repeatable.
    /// </summary>
    static void AssertRising(IEnumerable<int> values) => Assert.Equal(values.Distinct().Order(), values);
}
