/*
 * SureOnClick trims and checks the name, stores it in PlayerData and registers it, with the
 * waiting panel up until OnCreateFinished runs. On success RankPanel submits the score again,
 * which needs a registered player.
 */
namespace Korvanta.Game;

/// <summary>Asks for the name under which the player appears on the leaderboard, and registers it.</summary>
public sealed class NickNamePanel : BasePanel
{
    public const int LongestName = 7;

    public required Label userId;
    public required TextField nickName;
    public required Label errorTip;

    public override void Init()
    {
        base.Init();
        // Characters 10 to 21 of the 32-digit digest, so the label is "u" and twelve hex digits.
        userId.Text = "u" + DeviceTool.Instance.GetUserPassword()[10..22];
        errorTip.Text = "";
    }

    public void CloseOnClick() => ClickClose();

    public void SureOnClick()
    {
        Click();
        var name = nickName.Text.Trim();
        var objection = ObjectionTo(name);
        errorTip.Text = objection ?? "";
        if (objection is null)
        {
            PlayerData.Instance.NickName = name;
            SendCreateRequest();
        }
    }

    public void SendCreateRequest()
    {
        WaitForPanel.Instance.Show();
        RankingApi.Register(PlayerData.Instance.NickName, PlayerData.Instance.CurRoleId, OnCreateFinished);
    }

    /// <summary>
    /// The first match wins, so the word list is searched only for names of allowed length and
    /// letters. Seven Chinese characters pass and eight do not; a space inside the name is refused.
    /// </summary>
    static string? ObjectionTo(string name) => name switch
    {
        "" => "昵称不能为空！",
        { Length: > LongestName } => "亲，昵称太长了！",
        _ when !name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is >= '\u4e00' and <= '\u9fbb') => "昵称包含非法字符！",
        _ when BleakWordData.GetInstance().IsIllegal(name) => "昵称包含敏感词！",
        _ => null,
    };

    /// <summary>Without an answer the dialog stays, for another try.</summary>
    void OnCreateFinished(StatusReply? reply)
    {
        WaitForPanel.Instance.Hide();
        if (reply is { error: StatusReply.Accepted })
        {
            RankPanel.Instance.SendUpdateRequest();
        }
        else
        {
            PlatformSetting.Instance.ShowToast(RankPanel.OutOfService);
        }
        // Even a refusal closes the dialog, after the toast.
        if (reply is not null)
        {
            OnCloseClick();
        }
    }
}
