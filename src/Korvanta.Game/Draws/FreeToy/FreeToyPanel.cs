namespace Korvanta.Game;

/// <summary>The free-toy wheel: a light runs over eight slots, and the one it stops on pays pieces of a toy or nothing.</summary>
public sealed class FreeToyPanel : BasePanel<FreeToyPanel>
{
    const int LoopCount = 2;
    const float SlotSeconds = 0.05f;
    const float DrawingLampStep = 0.09f;

    /// <summary>The slot that turns empty once a toy is well under way.</summary>
    const int FickleSlot = 1;

    // Shares of a toy's pieces.
    const float WellUnderWay = 0.5f;
    const float OutOfReach = 0.75f;
    const float NearlyFull = 0.8f;

    public required WheelFacade facade;
    public required List<FreeToyLotteryItem> slots;
    public required List<FreeToyItem> rows;

    /// <summary>Holds both draw buttons.</summary>
    public required Node drawButton;
    public required Node normalBtn, adBtn, handObj;
    public required Label countTxt;

    Action? callBack;
    int targetIndex;

    /// <summary>What the draw under way owes: nothing that can be paid, for an empty slot.</summary>
    OwedPrize owed = new();

    /// <summary>The slots as they weigh now.</summary>
    public List<FreeToyLottery> toyLotteryItems { get; private set; } = [];

    static PlayerFreeToyData Record => PlayerFreeToyData.Instance;
    static FreeToySetting Setting => FreeToySetting.Instance;

    /// <summary>Sets what follows when the wheel has closed.</summary>
    public void InitData(Action? action) => callBack = action;

    public override void Show()
    {
        base.Show();
        Highlight(null);
        RefreshPB();
        RefreshTurnTable();
        RefreshChangeReward();
        Enter();
        facade.Chase();
        handObj.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        CarryOn(ref callBack);
    }

    public void OnLotteryBtnClick()
    {
        CollectInfoEvent.SendEvent(EventType.WheelPlay_Local_Click);
        handObj.SetActive(false);
        if (Record.DrawCount > 0)
        {
            Record.DrawCount--;
            RefreshTurnTable();
            OnDraw();
            return;
        }
        WatchAd(ADSpot.VideoFreeToy, onFailed: () => handObj.SetActive(true), onWatched: () =>
        {
            OnDraw();
            CollectInfoEvent.SendEvent(EventType.WheelPlay_Local_Finish);
        });
    }

    /// <summary>Turns the odds towards the empty slots as the fullest toy nears completion.</summary>
    public void RefreshPB()
    {
        toyLotteryItems = Setting.GetFreeToyLottery();
        var fullest = Setting.freeToys.Select(toy => Progress(toy.freeToyType)).DefaultIfEmpty().Max();
        if (fullest <= WellUnderWay)
        {
            return;
        }
        var isNearlyFull = fullest > NearlyFull;
        toyLotteryItems[FickleSlot].freeToyType = FreeToyType.None;
        foreach (var slot in toyLotteryItems)
        {
            if (slot.freeToyType == FreeToyType.None)
            {
                slot.pb = isNearlyFull ? 50 : 30;
            }
            else if (isNearlyFull && Progress(slot.freeToyType) > OutOfReach)
            {
                slot.pb = 0;
            }
        }
    }

    public void RefreshTurnTable()
    {
        foreach (var (view, slot) in slots.Zip(toyLotteryItems))
        {
            view.Init(slot);
        }
        normalBtn.SetActive(Record.DrawCount > 0);
        adBtn.SetActive(Record.DrawCount <= 0);
        countTxt.Text = $"(剩余{Record.DrawCount}次)";
    }

    public void RefreshChangeReward()
    {
        foreach (var (i, row) in rows.Index())
        {
            row.Node.SetActive(Setting.freeToys.ElementAtOrDefault(i) is { freeToyType: not FreeToyType.None });
            if (row.Node.IsActive)
            {
                row.Init(i);
            }
        }
    }

    public void OnDraw()
    {
        facade.Chase(DrawingLampStep);
        Record.WheelPlay_Accumulate++;
        CollectInfoEvent.SendEvent(EventType.WheelPlay_Accumulate);
        targetIndex = ProbabilityMgr.GetRand(toyLotteryItems.ConvertAll(slot => slot.pb));
        Log.Warning($"抽到了id:{targetIndex + 1}");

        // Saved, spent, with what it owes as the light starts: a kill while the light runs must neither lose the pieces of a
        // draw that an ad paid for nor give back a draw whose empty slot is already in sight.
        var slot = toyLotteryItems[targetIndex];
        owed = Record.OwedPieces.Owe((PropType)slot.freeToyType, slot.count);
        UIManager.Instance.SetGraphicRaycasterState(false);
        RunLight(steps: targetIndex + 1 + slots.Count * LoopCount);
    }

    public void GetReward()
    {
        handObj.SetActive(true);
        UIManager.Instance.SetGraphicRaycasterState(true);
        facade.Chase();
        Record.OwedPieces.Pay(owed);
        var slot = toyLotteryItems[targetIndex];
        if (slot.freeToyType == FreeToyType.None)
        {
            UIManager.Instance.ShowPanel(PanelType.FreeToyEmptyTipsPanel);
        }
        else
        {
            Win(slot);
        }
        RefreshTurnTable();
    }

    /// <summary>Ends a visit to the offer or the wheel. The run resumes first, as what waited may want to pause it again.</summary>
    internal static void CarryOn(ref Action? waiting)
    {
        if (GameData.Instance.CurRunSceneType != SceneType.SkyCity)
        {
            GameController.Instance.Resume();
        }
        var action = waiting;
        waiting = null;
        action?.Invoke();
    }

    static float Progress(FreeToyType type) =>
        type == FreeToyType.None ? 0 : (float)Record.GetToyProgressCount(type) / Setting.GetFreeToyMaxCount(type);

    void Enter()
    {
        facade.Enter(rows);
        drawButton.GrowFromNothing(0.3f, WheelFacade.EntranceDelay);
        foreach (var (i, slot) in slots.Index())
        {
            slot.Node.GrowFromNothing(0.28f, WheelFacade.EntranceDelay + 0.05f * i);
        }
    }

    void RunLight(int steps)
    {
        Highlight(0);
        var light = Tween.Sequence().AppendInterval(steps * SlotSeconds);
        for (var step = 1; step < steps; step++)
        {
            var slot = step % slots.Count;
            light.InsertCallback(step * SlotSeconds, () => Highlight(slot));
        }
        light.OnComplete(GetReward);
    }

    void Highlight(int? slot)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i].lightImg.SetActive(i == slot);
        }
    }

    void Win(FreeToyLottery slot)
    {
        var toy = Setting.GetFreeToy(slot.freeToyType);
        RewardPanel.Instance.Init(slot.icon, toy.bgName, toy.name, slot.count);
        UIManager.Instance.ShowPanel(PanelType.RewardPanel);
        RefreshChangeReward();
        RefreshPB();
    }
}
