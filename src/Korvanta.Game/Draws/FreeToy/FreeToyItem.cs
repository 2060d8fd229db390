namespace Korvanta.Game;

/// <summary>One toy's pieces, and the button that exchanges them.</summary>
public sealed class FreeToyItem : RisingRow
{
    public required Image background, icon;
    public required Label nameTxt, countTxt;
    public required Slider progressSlider;

    int index;

    FreeToy Toy => FreeToySetting.Instance.freeToys[index];
    int Held => PlayerFreeToyData.Instance.GetToyProgressCount(Toy.freeToyType);

    public void Init(int index)
    {
        this.index = index;
        Refresh();
    }

    public void Refresh()
    {
        nameTxt.Text = Toy.name;
        countTxt.Text = $"{Held}/{Toy.count}";
        progressSlider.Value = Maths.Fraction(Held, Toy.count);
        background.Sprite = AtlasManager.Instance.GetSprite(Toy.bgName);
        icon.ShowNative(Toy.iconName);
    }

    public void OnExchangeBtnClick()
    {
        CollectInfoEvent.SendEvent(EventType.Exchange_Click);
        FreeToyTipsPanel.Instance.InitData(Held >= Toy.count ? Exchange() : Refusal());
        UIManager.Instance.ShowPanel(PanelType.FreeToyTipsPanel);
        Refresh();
    }

    /// <summary>Without an account nobody hands anything out, so not even a test build may say so.</summary>
    string Refusal() => BuildSetting.Instance.TestMode && FreeToySetting.Instance.customerServiceAccount is { Length: > 0 } account
        ? $"请联系客服号{account}提供个人信息，兑换玩具"
        : $"再收集{Toy.count - Held}件就能兑换了";

    /// <returns>What to tell the player.</returns>
    string Exchange()
    {
        CollectInfoEvent.SendEvent(Toy.freeToyType switch
        {
            FreeToyType.CardA => EventType.Toy1Finish,
            FreeToyType.CardB => EventType.Toy2Finish,
            _ => EventType.Toy3Finish,
        });
        CollectInfoEvent.SendEvent(EventType.Exchange_Success);
        PlayerFreeToyData.Instance.ReduceToyPregressCount(Toy.freeToyType, Toy.count);

        // Saved as its tip shows it done, or a kill under the tip would give the pieces back for another exchange.
        PlayerFreeToyData.Instance.SaveData();
        return $"兑换成功！已用{Toy.count}件碎片集齐虚拟藏品【{Toy.name}】";
    }
}
