/*
 * Draws one day's cell of the sign-in week. Init takes the day counted from 1, that day's setting
 * and the saved record, asks the record whether the day is due or signed, and sets texts,
 * backgrounds and shadows to match. The cell keeps nothing of what it is given, so it has to be
 * drawn again once the record changes.
 */
namespace Korvanta.Game;

/// <summary>One day of the sign-in: still to come, due now, or signed.</summary>
public sealed class SignWeekItem : Component
{
    const float OwnIconScale = 0.94f;
    const float ShadowedWidth = 200;
    const float ShadowDrop = 0.3f;

    static readonly string[] dayStr = ["第一天", "第二天", "第三天", "第四天", "第五天", "第六天", "第七天"];

    public required Label dayTxt;
    public required Color normalColor;
    public required Color canGetColor;
    public required Image itemImg;
    public required Label itemTipTxt;
    public required Node ItemBlueBg;
    public required Node ItemYellowBg;

    /// <summary>Lies over a day that is signed.</summary>
    public required Node ItemGreyBg;
    public required Image BlueShadowImg;
    public required Image YellowShadowImg;

    /// <summary>Draws the eye to the last day while that is still ahead.</summary>
    public Node? lastDayEff;

    public void Init(int dayId, SignWeekSettingStruct setting, SignWeekDataParam data)
    {
        // The two cannot both hold: due needs dayId to be lastSignDayId + 1, signed needs it no
        // higher than lastSignDayId. With lastSignDayId at 2, day 2 is signed, day 3 may be due
        // and day 4 is neither.
        var (isDue, isSigned) = (data.CanSign(dayId), data.HasSign(dayId));
        // A day outside the seven names gets an empty label instead of an exception.
        dayTxt.Text = dayStr.ElementAtOrDefault(dayId - 1) ?? "";
        dayTxt.Color = isDue ? canGetColor : normalColor;
        ShowReward(setting);
        ItemYellowBg.SetActive(isDue);
        ItemBlueBg.SetActive(!isDue);
        ItemGreyBg.SetActive(isSigned);
        lastDayEff?.SetActive(!isDue && !isSigned);
        CastShadow(YellowShadowImg, isShown: isDue);
        CastShadow(BlueShadowImg, isShown: !isDue);
    }

    void ShowReward(SignWeekSettingStruct setting)
    {
        var hasOwnIcon = setting.iconName.Length > 0;
        itemTipTxt.Text = $"{PropTypeData.Instance.GetName(setting.propType)} x{setting.awardCount}";
        itemImg.Sprite = hasOwnIcon ? AtlasManager.Instance.GetSprite(setting.iconName) : AtlasManager.Instance.GetIcon(setting.propType);
        itemImg.Node.LocalScale = new(hasOwnIcon ? OwnIconScale : 1);
        itemImg.SetNativeSize();
    }

    void CastShadow(Image shadow, bool isShown)
    {
        shadow.Node.SetActive(isShown);
        // Cast from itemImg, so Init has to set the icon first.
        shadow.CastUnder(itemImg, ShadowedWidth, ShadowDrop);
    }
}
