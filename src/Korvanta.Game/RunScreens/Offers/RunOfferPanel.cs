namespace Korvanta.Game;

/// <summary>What the offers inside a run share: the tinkerer who presents them, the pause, and the way back into the run.</summary>
public abstract class RunOfferPanel<T> : BasePanel<T> where T : RunOfferPanel<T>
{
    /// <summary>The <c>clickType</c> of a free pick, for analytics.</summary>
    public const int ByButton = 1, BySlot = 2;

    const int PresenterId = 4;
    const int RunsPerSureMagnet = 5;

    static readonly Dictionary<PropType, string> descDic = new()
    {
        [PropType.Magnet] = "吸附周围能量币",
        [PropType.Shield] = "抵挡伤害1次",
        [PropType.DoubleEnergy] = "获得双倍能量币",
        [PropType.DoubleScore] = "获得双倍积分",
        [PropType.Aircraft] = "急速飞行1次",
    };

    public required ShowUIModel showUIModel;

    /// <summary>The presenter's speech bubble.</summary>
    public required CanvasGroup tipsCG;
    public required Image icon1, icon2;
    public required Label desc1Txt, desc2Txt;

    public PropType propType1 { get; protected set; }
    public PropType propType2 { get; protected set; }

    protected static PlayerData Profile => PlayerData.Instance;
    protected static List<PropType> TimedProps => [PropType.Magnet, PropType.Shield, PropType.DoubleEnergy, PropType.DoubleScore];

    public string GetPropName(PropType propType) => PropTypeData.Instance.GetName(propType);

    protected static PropType DrawProp(List<PropType> candidates)
    {
        var drawn = Rng.Pick(candidates);
        return Profile.GameCount > 0 && (Profile.GameCount + 1) % RunsPerSureMagnet == 0 ? PropType.Magnet : drawn;
    }

    protected static void Display(PropType kind, Image icon, Label description, string? text = null)
    {
        icon.ShowNative(kind);
        description.Text = text ?? descDic[kind];
    }

    protected static void StartProp(PropType prop, int times) => PlayerController.Instance.playerPropController.StartProp(prop, times);

    protected void Present(ADSpot opening, HandShowType hand)
    {
        AdManager.Instance.ShowAD(opening);
        HandPanel.Instance.Show(hand);
        GameController.Instance.Pause();
        showUIModel.LoadModel(PresenterId, PanelType.ShopPanel);
        tipsCG.PopBubble();
    }

    /// <summary>With free toys on, the run may have to wait for the draw-chance offer, so each way out resumes it for itself.</summary>
    protected void Withdraw(ADSpot closing)
    {
        AdManager.Instance.ShowAD(closing);
        if (!PostAdGate.OffersDraw)
        {
            GameController.Instance.Resume();
        }
    }

    protected void ReportFreePick(EventType pick, PropType kind, int clickType)
    {
        AdManager.Instance.ShowAD(ADSpot.ingame_3c1_06);
        if (clickType is ByButton or BySlot)
        {
            CollectInfoEvent.SendEvent(pick, "Type", GetPropName(kind), "Click", clickType == ByButton ? "按钮" : "奖励栏");
        }
    }

    protected void BackToRun()
    {
        base.OnCloseClick();
        GameController.Instance.Resume();
    }

    /// <summary>The offer has to close before the gate's dialog opens, as only the top panel can close.</summary>
    protected void BackToRunAfterAd()
    {
        base.OnCloseClick();
        PostAdGate.ThenToyOnly(GameController.Instance.Resume, OfferWait.ThroughWheel);
    }
}
