/*
 * Init writes the three balances into their labels and hooks a writer to each balance's change
 * event in PlayerData, so the labels follow later changes without polling. A click on a balance
 * goes through Offer, which opens the tips panel for that currency, while the shop and settings
 * buttons open their panels directly.
 */
namespace Korvanta.Game;

/// <summary>The home screen's top bar: the three balances, the shop and the settings.</summary>
public sealed class TopPage : BasePage
{
    const int TestModeGrant = 10000;

    public required Label energyText;
    public required Label crystalText;
    public required Label jewelText;

    public static TopPage Instance => HomePanel.Instance.topPage;

    public override void Init()
    {
        var profile = PlayerData.Instance;
        profile.EnergyChange += Counting(energyText, PropType.Energy);
        profile.CrystalChange += Counting(crystalText, PropType.Crystal);
        profile.JewelChange += Counting(jewelText, PropType.Jewel);
    }

    public void EnergyOnClick() => Offer(PropType.Energy);

    public void CrystalOnClick() => Offer(PropType.Crystal);

    public void JewelOnClick() => Offer(PropType.Jewel);

    public void ShopOnClick() => ClickOpen(PanelType.ShopPanel);

    public void SettingOnClick() => ClickOpen(PanelType.SettingPanel);

    /// <summary>Writes the balance now, and returns what writes it from then on.</summary>
    static Action<int> Counting(Label counter, PropType currency)
    {
        // The event reports only changes, so without this first write the label would stay unset
        // until the balance next moved.
        counter.SetNumber(PlayerData.Instance.GetPropNum(currency));
        return balance => counter.SetNumber(balance);
    }

    static void Offer(PropType currency)
    {
        Click();
        // The grant is extra: the tips panel opens in either mode.
        if (BuildSetting.Instance.TestMode)
        {
            PlayerData.Instance.AddPropNum(currency, TestModeGrant);
        }
        TipsPanel.Instance.Present(currency);
    }
}
