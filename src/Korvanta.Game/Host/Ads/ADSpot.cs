namespace Korvanta.Game;

/// <summary>
/// The places where an ad may be asked for. The names are registered with the stores' ad services, and are the row ids of
/// <see cref="AdConfigData"/>. One that ends in "End" is asked for when its panel closes.
/// </summary>
public enum ADSpot
{
    jiesuan_xxl_02, // the result screen opens
    ScorePanelEnd,
    main_bxxx_10, // the box dialog opens
    TreasurePanelEnd,
    ingame_fh_07, // the revive dialog opens
    RebornPanelEnd,
    TurnTableStart,
    TurnTableEnd,
    AutoFlyPanelStart,
    AutoFlyPanelEnd,
    main_hbbz_11, // a currency offer opens
    TipsPanelEnd,
    ingame_zt_08, // the pause dialog opens
    PausePanelEnd,
    main_zbsj_12, // the gear upgrade dialog opens
    EquipUpgradePanelEnd,
    main_lxsy_13, // the offline income dialog opens
    OfflinePanelEnd,
    main_sz_14, // the settings open
    SettingPanelEnd,
    SceneSignWeekPanel,
    SceneScorePanel,
    SceneCashMultRewardClose,
    Banner_ingame_01, // the run HUD opens
    GameUIPanelEnd,
    main_sjjs_09, // a box has opened on its timer
    ingame_2c1_09, // the run-start offer opens
    ADReward2PanelEnd,
    ingame_3c1_10, // the checkpoint offer opens
    ADReward3PanelEnd,
    ingame_bx_11, // a box is found with all slots full
    MaxTreasurePanelEnd,
    CPChangeHomePage,
    ingame_3c1_06, // the free choice of an offer is taken
    SceneFinishSky,
    chengshi_sj_01, // every third paid building upgrade
    SceneFinishMainTask,
    chengjiu_01, // a reward multiplier is declined
    SceneGameUIPanel,
    jiesuan_db_01, // reward: multiplies a run's payout
    VideoSkill, // reward: a flight
    main_bsbz_01, // reserved
    main_xsbz_02, // reserved
    main_nlbbz_03, // reward: energy, crystal or jewels
    chengshi_sj_02, // reserved
    chengshi_sj_03, // reserved
    main_gmbx_04, // reward: a box
    main_dkbx_05, // reward: shortens a box's timer
    main_jsbx_06, // reward: unlocks a box
    chengshi_sj_04, // reward: a building upgrade
    ingame_fh_05, // reward: a revive
    VideoTurnTable, // reward: a spin of the in-run wheel
    main_pfhb_08, // reserved
    main_lxdb_07, // reward: doubles the offline income
    ingame_bxm_01, // reward: opens the box that found no slot
    VideoGetFiveChange, // reward: five more spins
    VideoCashLottery, // reward: a spin of the prize wheel
    VideoCashLotteryDouble, // reward: doubles the wheel's prize
    VideoCashLotteryTriple, // reward: triples the wheel's prize
    ingame_2c1_02, // reward: both props of the run-start offer
    VideoDoubleTime, // reward: a checkpoint prop lasts twice as long
    ingame_3c1d_03, // reward: twice the checkpoint currency
    ingame_3c1r_04, // reward: the rare checkpoint prize
    VideoFreeToy, // reward: a spin of the toy wheel
    main_freetry_15, // reward: a trial
    main_tab_19, // the player returns to the main page
    jiesuan_db_16, // reserved
    chengjiu_db_17, // reward: multiplies an achievement's prize
    tiaozhan_db_18, // reward: multiplies a task's prize
    zhuanpan_free_19, // reward: a spin of the hourly lottery
    popup_getitem_20, // reward: the listed rewards once more
    character_get_21, // reward: a hero
    zhuanpan_cp_22, // the hourly lottery opens
    Banner, // the small loop
    LoopNativeL, // the large loop
}
