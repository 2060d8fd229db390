namespace Korvanta.Game;

/// <summary>The treasure box at the end of the sky city, of the kind that its gate promised.</summary>
public sealed class EquipBoxProp : PropBase
{
    public required Node equipBox, roleEffectBox;

    public TreasureType treasureType { get; private set; }

    public override void InitData(int id)
    {
        base.InitData(id);
        treasureType = GameData.Instance.SkyTreasureType;
        equipBox.SetActive(treasureType == TreasureType.EquipBox);
        roleEffectBox.SetActive(treasureType == TreasureType.RoleEffectBox);
    }

    public override void GetItem()
    {
        Hide();
        AudioManager.Instance.PlaySound(SoundName.GetProp);
        CollectInfoEvent.SendEvent(EventType.Level_SkySceneReward, "Type", $"{GameData.Instance.SkyTreasureType}");
        GameData.Instance.ColletTreasure++;
        if (TreasureMgr.Instance.AddTreasure(treasureType) < 0)
        {
            MaxTreasurePanel.Instance.InitData((int)treasureType);
            UIManager.Instance.ShowPanel(PanelType.MaxTreasurePanel);
        }
        else
        {
            // Saved at once with what it counts toward, as the bar saves itself whenever a countdown starts or ends.
            PlayerData.Instance.SaveData();
            GameUIPanel.Instance.PlayTipsAnim(PopTipsType.Treasure, (int)treasureType);
        }
        Player.playerPropController.PropEffect();
    }
}
