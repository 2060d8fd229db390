namespace Korvanta.Game;

/// <summary>Submits the best score and shows the leaderboard, with the player's own row and next tier below it.</summary>
public sealed class RankPanel : BasePanel<RankPanel>
{
    public const string OutOfService = "亲，服务器正在维护哦！";

    /// <summary>The gap is for <see cref="nextScoreText"/>.</summary>
    const string descStr = "积分达到                   分晋升为N段位";
    const int MostRowsOverVacancy = 2;
    const float RowDelay = 0.1f;
    const float RowsEntrySeconds = 1.05f;

    /// <summary>The three views, of which one shows: connecting, failed with a retry button, and the board.</summary>
    public required Node ReconnectContent;
    public required Node DisconnectContent;
    public required Node RankContent;

    public required DynamicList dynamicList;

    /// <summary>Fills the room that a board of very few rows leaves.</summary>
    public required Node vacantGo;
    public required RankLine selfLine;
    public required Image nextDanImage;
    public required Label nextScoreText;
    public required Label descText;

    public override void Init()
    {
        base.Init();
        ShowView(ReconnectContent);
        dynamicList.Init();
    }

    public override void Show()
    {
        base.Show();
        CollectInfoEvent.SendEvent(EventType.UI_Rank);
        CheckNetworkReachabe();
    }

    public void CheckNetworkReachabe()
    {
        if (DeviceTool.Instance.IsNetworkReachabe())
        {
            SendUpdateRequest();
        }
        else
        {
            ShowView(DisconnectContent);
        }
    }

    public void SendUpdateRequest()
    {
        ShowView(ReconnectContent);
        RankingApi.SubmitScore(PlayerData.Instance.ScoreRecord, OnUpdateFinished);
    }

    public void SendTopRequest() => RankingApi.FetchTop(OnTopFinished);

    public void CloseOnClick() => ClickClose();

    public void RuleOnClick()
    {
        Click();
        UIManager.Instance.ShowPanel(PanelType.RankRulePanel);
    }

    public void ReconnectOnClick()
    {
        Click();
        CheckNetworkReachabe();
    }

    void ShowView(Node view) => Switching.ShowOnly(view, ReconnectContent, DisconnectContent, RankContent);

    /// <summary>A request from an earlier opening may fail after a later one has brought the board.</summary>
    void OfferRetry() => ShowView(RankContent.IsActive ? RankContent : DisconnectContent);

    void OnUpdateFinished(StatusReply? reply)
    {
        switch (reply?.error)
        {
            case StatusReply.Accepted:
                SendTopRequest();
                break;
            case StatusReply.NoNickName when IsOnTop:
                StartRoutine(AskForNickName());
                break;
            default:
                // A refusal is as final as no answer: the player is offered a retry rather than left waiting.
                OfferRetry();
                break;
        }
    }

    IEnumerator<Wait> AskForNickName()
    {
        // A panel comes to the front when it has finished opening, and would cover the question.
        while (isOpening)
        {
            yield return Wait.Frame;
        }

        // What a player who declines comes back to.
        OfferRetry();
        if (IsOnTop)
        {
            UIManager.Instance.ShowPanel(PanelType.NickNamePanel);
        }
    }

    void OnTopFinished(RankReply? reply)
    {
        if (reply is not { error: StatusReply.Accepted })
        {
            PlatformSetting.Instance.ShowToast(OutOfService);
            OfferRetry();
            return;
        }
        ShowView(RankContent);
        dynamicList.UpdatePos = true;
        dynamicList.SetDataProvider(reply.ranks);
        dynamicList.Node.Require<ScrollView>().VerticalPosition = 1;
        dynamicList.BeforPlayShow();
        vacantGo.SetActive(reply.ranks.Count <= MostRowsOverVacancy);
        SetSelfRank(reply.self);
        if (Node.IsActiveInScene)
        {
            StopAllRoutines();
            StartRoutine(BringInRows());
        }
    }

    IEnumerator<Wait> BringInRows()
    {
        yield return Wait.Seconds(RowDelay);
        dynamicList.UpdatePos = false;
        dynamicList.PlayShowAnim(RowDelay);
        yield return Wait.Seconds(RowsEntrySeconds);
        dynamicList.UpdatePos = true;
    }

    void SetSelfRank(UserData self)
    {
        var tiers = DanData.Instance;
        var next = Math.Min(tiers.GetDanIndex(self.achievement) + 1, tiers.GetDataRow());
        selfLine.Show(self);
        DanItem.ShowIcon(nextDanImage, next);
        nextScoreText.SetNumber(tiers.GetScore(next));
        descText.Text = descStr.Replace("N", tiers.GetName(next));
    }
}
