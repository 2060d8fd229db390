namespace Korvanta.Game;

/// <summary>What a row of the board and the player's own row have in common: place, name, score and tier.</summary>
public sealed class RankLine
{
    /// <summary>Far more than a nickname may have, but the server is not bound by that.</summary>
    const int LongestShownName = 32;

    static readonly string[] Medals = ["icon-diyi", "icon-dier", "icon-disan"];

    public required Label rankText;

    /// <summary>The medal, which takes the place of the number.</summary>
    public required Image rankImage;
    public required Label nameText;
    public required Label scoreText;
    public required Image danImage;

    public static bool HasMedal(UserData user) => user.serial >= 1 && user.serial <= Medals.Length;

    public void Show(UserData user)
    {
        rankImage.Node.SetActive(HasMedal(user));
        rankText.Node.SetActive(!HasMedal(user));
        rankText.Text = user.serial == UserData.Unranked ? "未上榜" : user.serial.ToString();
        if (HasMedal(user))
        {
            rankImage.ShowNative(Medals[user.serial - 1]);
        }

        // Whatever a stranger has called themselves is shown letter for letter.
        nameText.ReadsTags = false;
        nameText.Text = string.Concat(user.nickName.ReplaceLineEndings(" ").EnumerateRunes().Take(LongestShownName));
        scoreText.SetNumber(user.achievement);
        DanItem.ShowIcon(danImage, DanData.Instance.GetDanIndex(user.achievement));
    }
}
