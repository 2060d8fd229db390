namespace Korvanta.Game;

/// <summary>Tells the player that the run has reached a higher tier.</summary>
public sealed class NewDanPanel : AnnouncementPanel<NewDanPanel>
{
    public override void Show()
    {
        base.Show();
        var tiers = DanData.Instance;
        var tier = tiers.GetDanIndex(Math.Max(GameData.Instance.RoundedScore, PlayerData.Instance.ScoreRecord));
        DanItem.ShowIcon(boxImg, tier);
        titleTxt.Text = $"晋升到{tiers.GetName(tier)}段位！";
    }
}
