/*
 * Builds the dialogs in which the host asks for a yes or no, and keeps the answer. A static
 * factory puts the pieces under Face, and the overlay then shows that node, calls Step once a
 * frame and reads Outcome. Buttons, the back key and the ad's countdown all end in Accept or
 * Decline. The card never closes itself: the overlay destroys Face once Outcome is set.
 */
using Korvanta.Content;
using static Korvanta.Content.Kit;

namespace Korvanta.Desktop;

/// <summary>A question that the host puts to the player. The back key always declines.</summary>
sealed class HostCard
{
    const float AdLength = 3;
    const float ChoiceWidth = 372;

    Action<float>? tick;

    HostCard(string name) => Face = Layer(Dim(0.88f)).Named(name);

    public RectNode Face { get; }

    /// <summary>Null until the player has decided.</summary>
    public bool? Outcome { get; private set; }

    /// <summary>
    /// Is accepted by sitting through its countdown. Its only button is in the corner, clear of a second click on the offer.
    /// </summary>
    public static HostCard Ad()
    {
        var card = new HostCard("AdCard");
        var (dial, seconds) = (Dial(300, Hues.Green).At(0, 0), Title(size: 150).At(0, 0));
        var timeLeft = AdLength;
        card.tick = deltaTime =>
        {
            timeLeft -= deltaTime;
            dial.FillAmount = timeLeft / AdLength;
            seconds.SetNumber((int)MathF.Ceiling(timeLeft));
            if (timeLeft <= 0)
            {
                card.Accept();
            }
        };
        // The overlay does not step a card in the frame that shows it, so this draws the full dial
        // and a 3 beforehand. Rounding up keeps the 3 until 2 seconds are left, and 0 appears only
        // when the card is accepted.
        card.tick(0);
        return card.Showing("模拟广告",
            Well(
                Box(
                    324,
                    324,
                    Plate("kit_disc", 324, 324).Colored(Hues.Navy),
                    dial,
                    Plate("kit_disc", 236, 236).Colored(Hues.Navy),
                    seconds)),
            Text("倒计时结束后即可获得奖励", 48),
            Note("提前关闭将无法获得奖励"),
            Note("桌面版不播放真实广告，以此画面代替"),
            CloseButton(card.Decline));
    }

    public static HostCard Payment(string goods, float yuan)
    {
        var card = new HostCard("PaymentCard");
        return card.Showing("模拟支付",
            Well(Icon("icon_gift", 216), Text(goods, 54), Title($"{yuan}元", 72).Colored(Hues.Gold)),
            Text("这是模拟支付，不会扣除任何费用"),
            card.Choice("取消", "确认购买"));
    }

    public static HostCard Exit()
    {
        var card = new HostCard("ExitCard");
        return card.Showing("退出游戏", Well(Text("确定要退出游戏吗？", 54), Note("游戏进度会自动保存")), card.Choice("再玩一会", "退出"));
    }

    public void Step(float deltaTime)
    {
        // Comes before the countdown, so a back key pressed in the frame where the time runs out
        // still declines.
        if (Input.WentDown(Key.Escape))
        {
            Decline();
        }
        tick?.Invoke(deltaTime);
    }

    /// <summary>
    /// The first decision stands, because ??= writes only while Outcome is null.
    /// </summary>
    void Accept() => Outcome ??= true;

    void Decline() => Outcome ??= false;

    RectNode Choice(string no, string yes) => Row(PlainButton(no, Decline).Wide(ChoiceWidth), PrimaryButton(yes, Accept).Wide(ChoiceWidth));

    HostCard Showing(string title, params IEnumerable<ISceneItem> pieces)
    {
        Face.Containing(Dialog(title, pieces));
        return this;
    }
}
