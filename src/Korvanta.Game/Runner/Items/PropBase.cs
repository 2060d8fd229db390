namespace Korvanta.Game;

/// <summary>An item that does the hero no harm: a pickup, a marker, a monster or a gate.</summary>
public class PropBase : ItemBase
{
    const float BobHeight = 0.15f;
    const float BobTime = 0.5f;

    /// <summary>The glow around it while it waits.</summary>
    public Node? particleGO;

    /// <summary>The part that bobs.</summary>
    public Node? floatTran;

    Tween? bobbing;

    /// <summary>The city as analytics count them, from 1.</summary>
    protected static string CityNumber => $"{PlayerData.Instance.CurCityIndex + 1}";

    /// <summary>What the reward table says that it is worth; 0 without a row.</summary>
    protected int RewardCount => RewardData.Instance.GetIndex(id) is var row and > 0 ? RewardData.Instance.GetItemCount(row) : 0;

    public override void InitData(int id)
    {
        base.InitData(id);
        particleGO?.SetActive(!QualitySetting.Instance.IsLowQuality);
        if (floatTran is not null)
        {
            bobbing?.Kill();
            floatTran.LocalPosition = new(0, -BobHeight, 0);
            bobbing = floatTran.TweenLocalMoveY(BobHeight, BobTime).WithLoops(Tween.Endless, LoopType.Yoyo);
        }
    }

    protected static void ReportPickup(string item) =>
        CollectInfoEvent.SendEvent(EventType.Level_Prop, "Level", CityNumber, "Item", item);

    /// <summary>Vanishes in a shower of coins.</summary>
    protected void CollectAsTreasure()
    {
        Hide();
        AudioManager.Instance.PlaySound(SoundName.GetCheckPointProp);
        Player.PlayFlourish("jinbidui", new(0, 1.25f, -0.6f), seconds: 1.2f);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        bobbing?.Kill();
    }
}
