/*
 * Names the analytics events and, through a global alias, lets the whole project write EventType
 * for an enum nested in CollectInfoEvent. SendEvent converts a member with ToString, so its exact
 * spelling and letter case are what the host receives. Members have no explicit numbers, so
 * inserting one shifts the values after it but leaves the names sent unchanged.
 */
global using EventType = Korvanta.Game.CollectInfoEvent.EventType;

namespace Korvanta.Game;

public static partial class CollectInfoEvent
{
    /// <summary>Analytics events. Reports outside the game go by these names, so a misspelt one has to stay.</summary>
    public enum EventType
    {
        // Start-up
        HardwarInfo, PlayerStartGame, FirstPlayGameAndStart, FirstPlayGameAndLoadAllUIPanel,

        // Screens
        UI_Loading, UI_Main, UI_Growth, UI_Building, UI_Player, UI_Equip, UI_Mission, UI_Sign, UI_Rank, UI_Shop, UI_Setting,
        /// <summary>
        /// These go out through SendEvent like other events. PageStart and PageEnd take a free page
        /// name and send none of them.
        /// </summary>
        UI_Achievement, UI_MainQuest,

        // Runs
        Level_Start, Level_Dead, Level_Reborn_Money, AD_Level_Reborn, Level_Reborn_ADClick, Level_End, Level_Prop, Level_Check,
        /// <summary>
        /// StartLevel, FailLevel and FinishLevel call separate host methods and send no Level_
        /// event, so one report does not stand in for the other.
        /// </summary>
        Level_CheckAdd, Level_CheckRewardSucceed, Level_CheckOnce, Level_Finish, Level_Gate, Level_EnterSkyScene,
        Level_SkySceneReward, Level_CheckAutoClose,

        // City and awakening
        BuidingUpgrade_Money, BuidingUpgrade_AD, BuidingUpgrade_ADClick, BuidingUpgradeSkip, AwakenUpgrade, EquipUnitGet,
        AD_BuidingUpgrade, AD_BuidingUpgrade_Money, AD_BuidingUpgrade_Crystal,

        // Boxes
        Chest_Prop, NormalChest_Prop, EquipChest_Prop, AwakeChest_Prop, Chest_Unlock, NormalChest_Unlock, EquipChest_Unlock,
        AwakeChest_Unlock, NormalChest_Open, EquipChest_Open, AwakeChest_Open, Chest_Open, AD_Chest_Buy, AD_Chest_Open,
        AD_ChestUnlock, AD_ChestIsFull,

        // Goals and tutorial
        DailyQuest_GetReward, MainQuest_GetReward, Achievement_GetReward, Guide, Guide_1, Guide_2, Guide_3, Guide_4, Guide_5,
        /// <summary>
        /// SendEventWithCount given Guide and "_6" sends the same text as this member, so the host
        /// cannot tell the two ways apart.
        /// </summary>
        Guide_6,

        // Ad offers
        AD_Award_Show, AD_StartAircraft_Show, AD_turntable_Show, AD_Award_Click, AD_StartAircraft_Click, AD_turntable_Click,
        /// <summary>
        /// AD_turntable_Finish and the later AD_Turntable_Finish differ only in the case of one
        /// letter, yet they are separate members and reach the host as different texts.
        /// </summary>
        AD_Award_Finish, AD_StartAircraft_Finish, AD_turntable_Finish, AD_ChestIsFull_Show, AD_ChestUnlock_Show,
        /// <summary>
        /// TipsPanel sends the three NoEnough Show events at most once per opening, and only while
        /// the day's ads are not used up.
        /// </summary>
        AD_NoEnoughEnergy_Show, AD_NoEnoughJewel_Show, AD_NoEnoughCrystal_Show, AD_NoEnoughEnergy_Click, AD_NoEnoughJewel_Click,
        /// <summary>
        /// The NoEnough Click events are sent by TipsPanel when the reward is granted, not when the
        /// button is pressed. Their value is the running total of ads watched for that currency.
        /// </summary>
        AD_NoEnoughCrystal_Click, AD_NoEnoughEnergy_Finish, AD_NoEnoughJewel_Finish, AD_NoEnoughCrystal_Finish,
        AD_CityNoEnoughCrystal_Finish, AD_CityNoEnoughEnergy_Finish,

        // Payment
        Pay, Pay_Fail, Pay_Success,

        // Sign-in
        DailySign,

        // In-run offers
        TWOtoONEpanel_Close, Click_TWOtoONEpanelAward, AD_IWantAll_Show, AD_IWantAll_Click, AD_IWantAll_Finish,
        Click_THREEtoONEpanelAward, THREEtoONEpanel_Close, AD_THREEtoONEpanel_Show, AD_THREEtoONEpanel_Click,
        AD_THREEtoONEpanel_Finish, AD_THREEtoONEpanelDoubleAward, AD_THREEtoONEpanelRareAward,

        // Offline income
        OfflineTime, AD_DoubleOfflineAward, AD_DoubleOfflineAward_Finish,

        // Where the install came from
        Attribution,

        // Free toys
        UI_FreeToy, WheelPlay_Accumulate, WheelPlay_Local_Click, WheelPlay_Local_Finish, Exchange_Click, Exchange_Success,
        /// <summary>
        /// The number sits inside the name, so SendEventWithCount, which only appends, cannot build
        /// these from a shared stem.
        /// </summary>
        Toy1Finish, Toy2Finish, Toy3Finish,

        // Prize wheels
        UI_Turntable, Turntable_Click, AD_Turntable_Click, AD_Turntable_Finish, TurntableBoxAward, UI_TurntableIntroduce,
        UI_TurntableRecord, LuckyAward, LuckyAward_Close, LuckyDraw, LuckyDraw_Close, Ui_Turntable_Close, AD_TurntableTime_Show,
        AD_TurntableTime_Click, AD_TurntableTime_Finish, AD_ManyTimeAward_Show, AD_ManyTimeAward_Click, AD_ManyTimeAward_Finish,
        AD_MultipleAward, AD_MultipleAward_Finish,

        // Run start by hero and gear
        Level_Start_Player1, Level_Start_Player2, Level_Start_Player3, Level_Start_Player4, Level_Start_Player5,
        Level_Start_Equip1, Level_Start_Equip2, Level_Start_Equip3, Level_Start_Equip4, Level_Start_Wings1, Level_Start_Wings2,
        Level_Start_Wings3,

        // Unlocks
        UnlockBase_2, UnlockBase_3, UnlockBase_4, UnlockBase_5,

        // Gear
        EquipCombine_1, EquipCombine_2, EquipCombine_3, EquipCombine_4, EquipUpgrade_1, EquipUpgrade_2, EquipUpgrade_3,
        /// <summary>
        /// There is no plain EquipUpgrade, WingsCombine or WingsUpgrade member to pass to
        /// SendEventWithCount, so each number needs its own member here.
        /// </summary>
        EquipUpgrade_4, WingsCombine_1, WingsCombine_2, WingsCombine_3, WingsUpgrade_1, WingsUpgrade_2, WingsUpgrade_3,

        // Currency flows
        EnergyFlow_Up, EnergyFlow_Down, CrystalFlow_Up, CrystalFlow_Down, JewelFlow_Up, JewelFlow_Down, CapsuleFlow_Up,
        CapsuleFlow_Down,

        // Time
        GameTimeLog, SingleLevel_TimeLog, Level_TimeLog,

        // Trial
        AD_PlayerTrial_Click,
    }
}
