namespace Korvanta.Game;

/// <summary>Before a run: the hero of a later city with a plane and a wing to match, lent for one run in return for an ad.</summary>
public sealed class TrialPanelScript : BasePanel<TrialPanelScript>
{
    const int LastWingId = 3;

    /// <summary>Everything but the backdrop. While it grows, a second tap on the start button must reach neither that nor the ad.</summary>
    public required CanvasGroup content;
    public required ShowUIModel showUIModel;
    public required Image wingImg, planeImage;
    public required Label roleNameTxt, wingNameTxt, planeNameTxt;
    public required Label equipDesc;
    public required Label linkEffectTxt;

    /// <summary>The hero on offer, or that of the last offer.</summary>
    public int trialRoleId { get; private set; }

    int trailPlaneId => trialRoleId - 1;
    int trialWingId => Math.Min(trialRoleId - 1, LastWingId);

    public int GetWingID() => trialWingId;

    public override void Show()
    {
        base.Show();
        (content.Node.LocalScale, content.BlocksInput) = (Vector3.Zero, false);
        content.Node.TweenScale(1, 0.5f).WithEase(Ease.OutBack).OnComplete(() => content.BlocksInput = true);
        trialRoleId = DrawHero(lastTrialRole: trialRoleId);

        roleNameTxt.Text = ModelData.Instance.GetName(trialRoleId);
        var wing = Display(EquipWingData.Instance, trialWingId, wingImg, wingNameTxt);
        var plane = Display(EquipPlaneData.Instance, trailPlaneId, planeImage, planeNameTxt);
        equipDesc.Text = $"{wing}\n{plane}";
        linkEffectTxt.Text = EquipPlaneData.Instance.GetLinkEffect(trailPlaneId);

        showUIModel.LoadModel(trialRoleId, PanelType.TrialPanel);
        showUIModel.LoadPlane(trailPlaneId);
        showUIModel.ShowPlaneMaterial();
        showUIModel.SetPlanePos(new(0.5f, 1.15f, 0));
    }

    public void TrialButtom()
    {
        CollectInfoEvent.SendEvent(EventType.AD_PlayerTrial_Click, "state", "Click");
        WatchAd(ADSpot.main_freetry_15, () => AdCallBack(result: true));
    }

    public void AdCallBack(bool result)
    {
        if (!result)
        {
            return;
        }
        OnCloseClick();
        PlayerData.Instance.trailRoleId = trialRoleId;
        (PlayerEquipData.Instance.trialPlaneId, PlayerEquipData.Instance.trialWingId) = (trailPlaneId, trialWingId);
        MainPage.Instance.TrailStart();
    }

    public void GoBackButtom()
    {
        OnCloseClick();
        MainPage.Instance.StartOnClick();
    }

    /// <summary>While there are more than two to choose from, no hero is offered twice in a row.</summary>
    static int DrawHero(int lastTrialRole)
    {
        var first = Math.Min(PlayerData.Instance.MaxCityIndex + 2, RoleInfo.LastRoleId);
        var heroes = Enumerable.Range(first, RoleInfo.LastRoleId - first + 1).ToList();
        if (heroes.Count > 2)
        {
            heroes.Remove(lastTrialRole);
        }
        return Rng.Pick(heroes);
    }

    /// <returns>The piece's effect at one star.</returns>
    static string Display(IEquipTable table, int id, Image picture, Label name)
    {
        name.Text = table.GetName(id);
        picture.ShowNative(table.GetImg(id));
        return table.GetDesc(id).Replace("N", table.GetPropSeconds(id, level: 1).ToString());
    }
}
