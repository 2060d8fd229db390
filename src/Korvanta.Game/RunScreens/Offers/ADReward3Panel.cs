/*
 * Runs one three-way offer, from drawing the rewards to putting the player back in the run. Show
 * clears the last grant and draws the three rewards into properties, which the click handlers read
 * later. Free picks reach OnGet directly; ad picks reach it only once the ad was watched. OnGet
 * notes the grant, applies it through Grant and hands RewardPanel the way back into the run. Hide
 * reads that note to start a flight.
 */
namespace Korvanta.Game;

/// <summary>A checkpoint's offer: a prop or some currency, free or doubled by an ad, or something rare for an ad alone.</summary>
public sealed class ADReward3Panel : RunOfferPanel<ADReward3Panel>
{
    const int Doubled = 2;

    public required Image icon2Bg;
    public required Image icon3;
    public required Label desc3Txt;

    /// <summary>What this showing has granted. A flight waits for the offer to close.</summary>
    PropType? delayPropType;
    int getCount;

    public PropType propType3 { get; private set; }
    public int propCount2 { get; private set; }
    public int propCount3 { get; private set; }

    static PlayerMoveController Hero => PlayerController.Instance.playerMoveController;

    public override void Show()
    {
        base.Show();
        Present(ADSpot.ingame_3c1_10, HandShowType.ADReward3Panel);
        // Without this, closing the offer with nothing picked would repeat a flight won in an
        // earlier showing, since Hide looks only at this field.
        delayPropType = null;
        OfferProp();
        OfferCurrency();
        OfferRarity();
        var shown = ++Profile.playerData.adInfo.AD_THREEtoONEpanel_Show;
        CollectInfoEvent.SendEvent(EventType.AD_THREEtoONEpanel_Show, "State", "show", "count", shown);
    }

    public override void Hide()
    {
        base.Hide();
        Withdraw(ADSpot.ADReward3PanelEnd);
        if (delayPropType == PropType.Aircraft)
        {
            Hero.StartFly(PlayerMoveController.FlyType.NormalFly, getCount);
        }
    }

    public override void OnCloseClick()
    {
        // BackToRun calls the base close rather than this override, so the close event is sent for
        // a dismissal but not after a pick.
        BackToRun();
        CollectInfoEvent.SendEvent(EventType.THREEtoONEpanel_Close, "State", "close");
    }

    public void OnReward1Click(int clickType) => TakeFree(propType1, 1, clickType);

    public void OnReward2Click(int clickType) => TakeFree(propType2, propCount2, clickType);

    /// <summary>
    /// The free pick is one prop, so doubling it passes 2: StartProp gets it as its times, and Hide
    /// passes it to StartFly for an Aircraft.
    /// </summary>
    public void OnVideoGet1Click() => TakeForAd(EventType.AD_THREEtoONEpanelDoubleAward, ADSpot.VideoDoubleTime, propType1, Doubled);

    public void OnVideoGet2Click() =>
        TakeForAd(EventType.AD_THREEtoONEpanelDoubleAward, ADSpot.ingame_3c1d_03, propType2, Doubled * propCount2);

    public void OnVideoReward3Click() => TakeForAd(EventType.AD_THREEtoONEpanelRareAward, ADSpot.ingame_3c1r_04, propType3, propCount3);

    /// <summary>Grants a reward, saves it and shows it; the offer closes after that.</summary>
    public void OnGet(PropType propType, int count, bool isAdSuccess)
    {
        (delayPropType, getCount) = (propType, count);
        if (Grant(propType, count) is { } granted)
        {
            Profile.SaveData();
            // A currency shows its full count, say 100 for a doubled 50; anything else shows as 1
            // even when doubled. After an ad, the way back leads through PostAdGate.
            RewardPanel.Instance.Present(granted, granted.IsCurrency ? count : 1, isAdSuccess ? BackToRunAfterAd : BackToRun);
        }
        else
        {
            BackToRun();
        }
    }

    public static void DelayInvokeADFly() => Hero.StartFly(PlayerMoveController.FlyType.ADDoubleTimeFly, 1);

    public static void DelayIncokeNormalFly() => Hero.StartFly(PlayerMoveController.FlyType.NormalFly, 1);

    /// <returns>What to show for it, or null if no fragment was left to draw.</returns>
    static PropType? Grant(PropType kind, int count)
    {
        switch (kind)
        {
            case PropType.Equip_Clip:
                var fragment = FragmentPool.Draw();
                if (fragment is { } drawn)
                {
                    Profile.AddPropNum(drawn, 1);
                }
                // The drawn piece is returned in place of Equip_Clip, so RewardPanel shows the
                // actual fragment.
                return fragment;
            case PropType.FreeReborn:
                GameData.Instance.FreeRebornCount++;
                break;
            case { IsCurrency: true }:
                Profile.AddPropNum(kind, count);
                break;
            default:
                StartProp(kind, times: count);
                break;
        }
        return kind;
    }

    /// <summary>
    /// Any kind not listed reads as the single revival, so a new reward needs its own line here.
    /// </summary>
    static string Describe(PropType kind, int count) => kind switch
    {
        PropType.Energy => $"能量币x{count}",
        PropType.Crystal => $"星石x{count}",
        PropType.Jewel => $"Zelmar宝石x{count}",
        PropType.Capsule => $"Zelmar胶囊x{count}",
        PropType.Equip_Clip => $"装备碎片x{count}",
        _ => "免费复活1次",
    };

    void OfferProp()
    {
        // DrawProp can overrule this list: with a GameCount of 4 or 9 it returns Magnet whatever
        // was picked. No text is passed to Display, so each candidate needs an entry in descDic.
        propType1 = DrawProp(GameData.Instance.CurRunSceneType == SceneType.City ? [.. TimedProps, PropType.Aircraft] : TimedProps);
        Display(propType1, icon1, desc1Txt);
    }

    void OfferCurrency()
    {
        PropType[] common = [PropType.Energy, PropType.Crystal];
        propType2 = Rng.Pick(Profile.MaxCityIndex > 0 ? [.. common, PropType.Jewel] : common);
        // The config must have a row for the current number of open cities, with at least one
        // number for each currency that can be drawn; otherwise this throws.
        propCount2 = ADReward3Config.Instance.GetAwardCounts(Profile.OpenCityCount, propType2)![0];
        Display(propType2, icon2, desc2Txt, Describe(propType2, propCount2));
        icon2Bg.Sprite = AtlasManager.Instance.GetSprite(RewardItem.FrameOf(propType2));
    }

    void OfferRarity()
    {
        List<PropType> candidates = [PropType.FreeReborn];
        if (Profile.IsEquipUnLock() && PlayerEquipData.Instance.HasClipUnLock())
        {
            candidates.Add(PropType.Equip_Clip);
        }
        if (Profile.IsRoleUpgradeUnLock())
        {
            candidates.Add(PropType.Capsule);
        }
        propType3 = Rng.Pick(candidates);
        // The revival is fixed at one and not looked up, so the rare table needs entries only for
        // fragments and capsules.
        propCount3 = propType3 == PropType.FreeReborn
            ? 1
            : ADReward3Config.Instance.GetRareAwardCounts(Profile.OpenCityCount, propType3)![0];
        Display(propType3, icon3, desc3Txt, Describe(propType3, propCount3));
    }

    void TakeFree(PropType kind, int count, int clickType)
    {
        ReportFreePick(EventType.Click_THREEtoONEpanelAward, kind, clickType);
        OnGet(kind, count, isAdSuccess: false);
    }

    void TakeForAd(EventType button, ADSpot spot, PropType kind, int count)
    {
        CollectInfoEvent.SendEvent(button);
        CollectInfoEvent.SendEvent(EventType.AD_THREEtoONEpanel_Click, "State", "click", "type", GetPropName(kind));
        WatchAd(spot, onFailed: BackToRun, onWatched: () =>
        {
            CollectInfoEvent.SendEvent(EventType.AD_THREEtoONEpanel_Finish, "State", "finish", "type", GetPropName(kind));
            OnGet(kind, count, isAdSuccess: true);
        });
    }
}
