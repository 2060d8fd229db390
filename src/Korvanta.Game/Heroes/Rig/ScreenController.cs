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
            playerTran.SetLayerDeep(Layers.Player);
            Pools.Models.Despawn(playerTran);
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
        playerTran = Pools.Models.Spawn(ModelData.Instance.GetPrefabName(modelId), Node)!;
        playerTran.Require<AnimatorManager>().Init(true);
        playerTran.Require<PlayerTransformControl>().Init();
        playerTran.SetLayerDeep(Layers.Water);
    }
}
