/*
 * Pins down the text format of the save records and how bad values in them are mended. A test
 * writes a file before the record is first touched, since that first use reads it, then has the
 * records saved and compares the text. The base class supplies the folder, the fixed clock and
 * Relaunch, which drops what is held in memory.
 */
namespace Korvanta.Tests;

public sealed class ProgressRecordTests : ProgressTest
{
    /// <summary>
    /// The default DateTime as JSON writes it, without an offset; it stands for a moment that has
    /// not come yet.
    /// </summary>
    const string Never = "\"0001-01-01T00:00:00\"";
    /// <summary>
    /// The very moment at which the clock of the base class starts, so records stamped with it
    /// belong to today and are not reset as stale.
    /// </summary>
    const string Noon = "\"2027-01-06T12:00:00+00:00\"";
    /// <summary>
    /// An item of which no piece has been found: its level is -1, as 0 would already be a level.
    /// </summary>
    const string NoPiece = """{"clipList":[],"level":-1}""";
    /// <summary>
    /// A city of five buildings with nothing built; its total must equal the sum of the list.
    /// </summary>
    const string Ruins = """{"totalLevel":0,"buildingList":[0,0,0,0,0]}""";

    /// <summary>
    /// Record name and JSON, laid out over several lines that the test joins. The values must be in
    /// range and agree with each other, or loading would mend them and the text would differ. In
    /// PlayerData the first city has 3+3+3 = 9 levels and is complete, so MaxCityIndex is 1, and
    /// the multiplier 11 is 1 plus the 10 levels built. Numbers within a group mostly differ, so
    /// that swapped fields show up.
    /// </summary>
    public static TheoryData<string, string> Formats => new()
    {
        {
            "PlayerData",
            $$"""
            {"playerInfo":{"NickName":"小满","isFirstEnterGame":false,"isFirstPlayGameAndLoadAllUIPanel":false,"gameCount":1,"skyGameCount":2,
            "doorCount":3,"skyCount":4,"deadCount":5,"packetCount":6,"loginTime":{{Noon}},"gameTime":7,
            "lotteryTime":{{Never}},"playCount":8},
            "cityInfo":{"CurCityIndex":0,"MaxCityIndex":1,"CityList":[{"totalLevel":9,"buildingList":[3,3,3]},
            {"totalLevel":1,"buildingList":[0,1,0,0]},{{Ruins}},{{Ruins}}],"CurCityUpgradeCount":2},
            "roleInfo":{"CurRoleId":2,"RoleEffectLevel":3,"unlockList":[1,2]},
            "propInfo":{"Energy":1,"Crystal":2,"Jewel":3,"Capsule":4,"EnergyGetCount":5,"EnergyUseCount":6,"CrystalGetCount":7,
            "CrystalUseCount":8,"JewelGetCount":9,"JewelUseCount":10,"CapsuleGetCount":11,"CapsuleUseCount":12},
            "scoreInfo":{"ScoreRecord":900,"ScoreMultiple":11},"monsterInfo":{"HitMonster":13},
            "rebornInfo":{"lastEnterTime":{{Noon}},"costRebornTime":1,"loginTime":2},
            "adInfo":{"lastLoginTime":{{Noon}},"main_nlbbz_03":1,"main_xsbz_02":2,"main_bsbz_01":3,"main_gmbx_04":4,
            "VideoGetAchievementAward":5,"VideoMatUpgradeBuilding":6,"VideoFinishMainTask":7,"AD_IWantAll_Show":8,
            "AD_THREEtoONEpanel_Show":9,"lastSceneVideoADTime":{{Never}},"VideoGetEnergyTotal":10,"VideoGetCrystalTotal":11,
            "VideoGetJewelTotal":12},"turnTableInfo":{"level_CheckAdd":1,"level_CheckRewardSucceed":2,
            "owedPrizes":[{"kind":3,"count":5}]},
            "offlineInfo":{"lastQuitTime":{{Noon}}
            }
            }
            """
        },
        {
            "PlayerEquipData",
            $$"""
            {"planeId":1,"planeList":[{"clipList":[2,1,3],"level":2},{{NoPiece}},{{NoPiece}},{{NoPiece}}],
            "wingId":0,"wingList":[{{NoPiece}},{{NoPiece}},{{NoPiece}}],"selectPlaneId":1,"selectWingId":3}
            """
        },
        {
            "PlayerTreasureData",
            $$"""{"accruingTime":2,"treasureDataParams":[{{Slot(0, 2, 4, Noon)}},{{Slot(1, 3, 3)}},{{Slot(2, 1, 0)}},{{Slot(3, 0, 0)}}]}"""
        },
        {
            "PlayerGuideData",
            """
            {"isFirstEnterGame":false,"isUnlockTreasure":true,"isOpenTreasure":true,"isCityPageUpgrade":true,"isMainPageStart":true,
            "isTaskPageGet":true,"isRolePageChange":true,"isEquipUpgrade":true,"isRoleUpgrade":true,"CharacterUpgradeState":true,
            "RankingState":false,"RankingRuleState":true,"RankingDanState":true,"EquipmentState":true,"finishGuideStep":[1,2]}
            """
        },
        { "PlayerTaskData", """{"taskId":7,"taskCount":3}""" },
        { "PlayerAchievementData", """{"level":2,"experience":45,"levelDict":{"RunCount":1},"countDict":{"RunCount":6,"AdsCount":1}}""" },
        {
            "PlayerDailyTaskData",
            $$"""{"createTime":{{Noon}},"refreshCount":1,"taskIndex":2,"taskList":[{{Task(1)}},{{Task(2)}},{{Task(6)}}]}"""
        },
        { "PlayerSignWeekData", $$"""{"lastSignTime":{{Noon}},"lastSignDayId":3,"signCount":10,"weekId":2,"isSignToday":true}""" },
        {
            "PlayerShopData",
            $$$"""
            {"monthCardDate":{"endDate":{{{Noon}}},"lastGetAwardTime":{{{Never}}},"freeRebornTime":1},
            "dataDic":{"2":{"id":2,"buyTims":0},"3":{"id":3,"buyTims":5},"4":{"id":4,"buyTims":1}}
            }
            """
        },
        {
            "PlayerFreeToyData",
            """{"drawCount":2,"toyProgressDic":{"CardB":4},"wheelPlay_Accumulate":9,"owedPrizes":[{"kind":34,"count":2}]}"""
        },
        {
            "PlayerCashTurnTableData",
            $$"""
            {"watchAdCount":1,"gameEndCount":2,"lotteryTotalCount":6,"uselotteryCount":5,"ui_Turntable_CloseCount":4,"loopTime":3,
            "isOpenBox1":true,"isOpenBox2":false,"adLuckyAward":2,"adLuckyDraw":1,"cleanWeek":{{Noon}},"cleanDay":{{Noon}},
            "rewardProgressDic":{"CashReawrd2":7},"rewardRecords":[{"propType":37,"count":3,"time":{{Noon}}}]}
            """
        },
    };

    /// <summary>
    /// Record name, damaged JSON and a piece of text that the mended file must contain. Lists lose
    /// repeated and unknown entries and levels are capped: pieces [1,1,7] at level 99 become [1] at
    /// level 5. Totals are worked out again: a building at 50 in a city with total -7 gives [3,0,0]
    /// and 3. A daily list with an unknown task, or with none, loses its creation time, so that it
    /// counts as outdated.
    /// </summary>
    public static TheoryData<string, string, string> Damage => new()
    {
        {
            "PlayerEquipData",
            """{"planeId":9,"selectWingId":-4,"wingList":[{"clipList":[1,1,7],"level":99}]}""",
            """{"clipList":[1],"level":5}"""
        },
        { "PlayerEquipData", $$"""{"planeId":1,"planeList":[{{NoPiece}}]}""", "\"planeId\":0" },
        { "PlayerTreasureData", """{"treasureDataParams":[{"index":8,"itemId":77,"state":4}]}""", "\"index\":0,\"itemId\":0,\"state\":0" },
        { "PlayerTreasureData", """{"treasureDataParams":[{"itemId":2,"state":40}]}""", "\"itemId\":2,\"state\":2" },
        { "PlayerTaskData", """{"taskId":-3}""", "\"taskId\":1" },
        { "PlayerAchievementData", """{"level":-1,"levelDict":{"RunCount":-2}}""", "\"level\":1,\"experience\":0,\"levelDict\":{}" },
        {
            "PlayerDailyTaskData",
            $$"""{"createTime":{{Noon}},"taskList":[{{Task(1)}},{{Task(2)}},{{Task(99)}}]}""",
            $"\"createTime\":{Never}"
        },
        {
            "PlayerDailyTaskData",
            $$"""{"createTime":{{Noon}},"taskIndex":-5}""",
            $"\"createTime\":{Never},\"refreshCount\":0,\"taskIndex\":0"
        },
        { "PlayerSignWeekData", """{"lastSignDayId":-1,"weekId":9,"isSignToday":true}""", "\"weekId\":2,\"isSignToday\":false" },
        { "PlayerFreeToyData", """{"drawCount":-1,"toyProgressDic":{"99":1}}""", "\"drawCount\":0,\"toyProgressDic\":{}" },
        { "PlayerFreeToyData", """{"owedPrizes":[{"kind":1,"count":5},{"kind":35,"count":1}]}""", "\"owedPrizes\":[{\"kind\":35" },
        { "PlayerCashTurnTableData", """{"rewardRecords":[{"propType":500}]}""", "\"rewardRecords\":[]" },
        {
            "PlayerData",
            """{"cityInfo":{"CityList":[{"totalLevel":-7,"buildingList":[50]}]}}""",
            """{"totalLevel":3,"buildingList":[3,0,0]}"""
        },
        { "PlayerData", """{"cityInfo":{"CityList":[{"totalLevel":9,"buildingList":[3,3,3]}]}}""", "\"MaxCityIndex\":1" },
        { "PlayerData", """{"roleInfo":{"RoleEffectLevel":400}}""", "\"RoleEffectLevel\":15" },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_record_is_written_back_exactly_as_it_was_read(string record, string lines)
    {
        // The game writes compact JSON on one line, so the line breaks of the table above have to
        // go before the texts can be compared character by character.
        var json = lines.ReplaceLineEndings("");
        // The blank tells a file that was written again from one that was never touched.
        WriteSave(record, " " + json);
        LoadAndSaveAll();
        // ReadSave trims the end only, so the blank at the front would still be there if the file
        // had not been rewritten.
        Assert.Equal(json, ReadSave(record));
    }

    /// <summary>
    /// Mending must not cost the player the old bytes. Only fields named in the damaged JSON or
    /// missing from it are in play, so each row shows one rule or a few that belong together.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void Values_out_of_range_are_mended_and_the_damaged_bytes_are_kept(string record, string json, string mended)
    {
        WriteSave(record, json);
        LoadAndSaveAll();
        Assert.Contains(mended, ReadSave(record));
        // The record itself now holds the mended text, so the one file that still equals the input
        // is the copy set aside.
        Assert.Single(Directory.GetFiles(Folder), file => File.ReadAllText(file) == json);
    }

    /// <summary>
    /// Guards against range checks that are too strict: values that the game itself has saved must
    /// load again without a copy being set aside.
    /// </summary>
    [Fact]
    public void Nothing_that_the_game_saves_is_taken_for_damage()
    {
        DailyTaskCheckManager.Instance.Init();
        // Raises the buildings to the summed maximum of the cities, the upper end of what a save
        // can hold, where a limit that is one too low would show.
        RebuildTo(CityUpgradeData.Instance.cityConfigList.Sum(city => city.totalLevel));
        TreasureMgr.Instance.AddTreasure(TreasureType.EquipBox);
        LoadAndSaveAll();
        var files = Directory.GetFiles(Folder).Order().ToList();

        // Without this the records would stay in memory and the files would not be read a second
        // time.
        Relaunch();
        LoadAndSaveAll();
        // A record taken for damaged would leave an additional file, so equal lists of names are
        // enough.
        Assert.Equal(files, Directory.GetFiles(Folder).Order());
    }

    /// <summary>
    /// Touching a record reads its file and these calls write it. Three calls have to be enough for
    /// all the records in the tables above, as the tests read those files right afterwards; a
    /// record that is not saved along with the profile needs its own line here.
    /// </summary>
    static void LoadAndSaveAll()
    {
        Profile.SaveData();
        PlayerSignWeekData.Instance.SaveData();
        PlayerShopData.Instance.SaveData();
    }

    /// <summary>
    /// One treasure slot as JSON. Despite its name, remainingTime holds a moment and not a length
    /// of time. The line break inside is harmless, as the test strips it together with the others.
    /// </summary>
    static string Slot(int index, int itemId, int state, string started = Never) =>
        $$"""
        {"index":{{index}},"itemId":{{itemId}},"state":{{state}},"remainingTime":{{started}},
        "natureUnlock":false,"totalRemainingTime":1.5,"unlockAd":false,"buyAd":true,"getAd":true}
        """;

    /// <summary>
    /// A daily task halfway to its target, 1 of 2. The id alone varies, so that an unknown one can
    /// be slipped into a list that is otherwise good.
    /// </summary>
    static string Task(int id) => $$"""{"taskId":{{id}},"taskCount":1,"targetCount":2,"sceneIndex":-1}""";
}
