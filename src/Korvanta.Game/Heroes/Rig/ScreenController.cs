namespace Korvanta.Game;

/// <summary>The close-up of the selected hero that is shown as a flight begins.</summary>
public sealed class ScreenController : MonoSingletonBase<ScreenController>
{
    /// <summary>What its camera draws, for the HUD to show.</summary>
    public required RenderTarget picture;

    Node playerTran = null!;
    int modelId;

    public override void Init()
    {
        SpawnPlayer();
        Hide();
    }

    public void StartRun()
    {
        if (modelId != PlayerData.Instance.CurRoleId)
        {
            CharacterInstance.DespawnDouble(playerTran);
            SpawnPlayer();
        }
        playerTran.Require<PlayerTransformControl>().ShowWing(PlayerEquipData.Instance.WingId, showLight: true);
    }

    public void Show()
    {
        GameUIPanel.Instance.ShowFlyImg();
        Node.SetActive(true);
        playerTran.Require<AnimatorManager>().FlyShow();
    }

    public void Hide() => Node.SetActive(false);

    void SpawnPlayer()
    {
        modelId = PlayerData.Instance.CurRoleId;
        playerTran = CharacterInstance.SpawnDouble(modelId, Node)!;
    }
}
