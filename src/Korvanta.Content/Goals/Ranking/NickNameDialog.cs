/*
 * Lays out the dialog in which a player types a nickname, and binds its confirm and close buttons
 * to a new NickNamePanel.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

/// <summary>A courier's pass, waiting for its name.</summary>
static class NickNameDialog
{
    public static NickNamePanel Build()
    {
        var panel = new NickNamePanel
        {
            userId = Title(size: 42).Colored(Hues.Gold).AlignedLeft(),
            nickName = Field("点击输入昵称", DialogBodyWidth),
            errorTip = Text(size: 40).Colored(Hues.Red),
        };
        var pass = Picture("rank_pass").Containing(
            Icon("icon_hero", 216).At(-240, -14),
            Column(Title("救援信使证", 64), Title("编号", 34), panel.userId).Spaced(8).AlignedLeft().Pinned(Pin.Left, 330, -10));
        // The length in the note comes from NickNamePanel.LongestName, so the two cannot drift
        // apart. The error label sits in a box of fixed height, which keeps the button from moving
        // when a message appears.
        return panel.InDialog("设置昵称", Column(
            pass,
            Text("起个响亮的名字，登上排行榜吧！", 44),
            panel.nickName,
            Note($"最多{NickNamePanel.LongestName}个字，可用汉字、字母和数字"),
            Box(DialogBodyWidth, 48, panel.errorTip),
            PrimaryButton("确定", panel.SureOnClick)), panel.CloseOnClick);
    }
}
