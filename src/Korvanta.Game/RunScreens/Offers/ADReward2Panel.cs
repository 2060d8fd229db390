/*
 * Offers two different props as a run begins. Show draws them and reports the offer. A click on
 * one goes to TakeFree, while the video button takes both through WatchAd and TakeBoth. Each way
 * out leads back to the run, directly or once the reward has been presented.
 */
namespace Korvanta.Game;

/// <summary>Two props at the start of a run: one for nothing, or both for an ad.</summary>
public sealed class ADReward2Panel : RunOfferPanel<ADReward2Panel>
{
    public override void Show()
    {
        base.Show();
        Present(ADSpot.ingame_2c1_09, HandShowType.ADReward2Panel);
        var candidates = TimedProps;
        propType1 = DrawProp(candidates);
        // Taken out before the second draw, so the two props differ.
        candidates.Remove(propType1);
        propType2 = Rng.Pick(candidates);
        Display(propType1, icon1, desc1Txt);
        Display(propType2, icon2, desc2Txt);

        // Raised before it is reported, so the count includes this showing.
        var shown = ++Profile.playerData.adInfo.AD_IWantAll_Show;
        CollectInfoEvent.SendEvent(EventType.AD_IWantAll_Show, "State", "show", "count", shown, "type1", propType1, "type2", propType2);
    }

    public override void Hide()
    {
        base.Hide();
        Withdraw(ADSpot.ADReward2PanelEnd);
    }

    public override void OnCloseClick()
    {
        BackToRun();
        CollectInfoEvent.SendEvent(EventType.TWOtoONEpanel_Close, "State", "close");
    }

    public void OnReward1Click(int clickType) => TakeFree(propType1, clickType);

    public void OnReward2Click(int clickType) => TakeFree(propType2, clickType);

    public void VideoGetClick()
    {
        Report(EventType.AD_IWantAll_Click, "click");
        // A failed ad grants nothing but still returns to the run.
        WatchAd(ADSpot.ingame_2c1_02, TakeBoth, onFailed: BackToRun);
    }

    public static void OnGet(PropType propType) => StartProp(propType, times: 1);

    void TakeFree(PropType prop, int clickType)
    {
        ReportFreePick(EventType.Click_TWOtoONEpanelAward, prop, clickType);
        OnGet(prop);
        // The prop is started before the reward is presented, and BackToRun is handed over as the
        // step that follows.
        RewardPanel.Instance.Present(prop, 1, BackToRun);
    }

    void TakeBoth()
    {
        Report(EventType.AD_IWantAll_Finish, "finish");
        OnGet(propType1);
        OnGet(propType2);
        RewardPanel.Instance.PresentOneEach([propType1, propType2], BackToRunAfterAd);
    }

    void Report(EventType step, string state) => CollectInfoEvent.SendEvent(step, "State", state, "type1", propType1, "type2", propType2);
}
