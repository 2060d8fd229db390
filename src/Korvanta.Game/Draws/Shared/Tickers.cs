namespace Korvanta.Game;

/// <summary>A line of invented prize news that scrolls by, again and again.</summary>
public abstract class Ticker : Component
{
    const float CrossingSeconds = 9;

    public required Label pmdText;

    float restX;

    protected abstract string FirstMessage();

    protected abstract string NextMessage();

    protected static string Congratulation(string color, string prize, string tail = "") =>
        $"恭喜用户{AINameData.Instance.GetRandomNickName()}免费获得了<color={color}>【{prize}】</color>{tail}";

    protected override void OnCreate() => restX = Node.LocalPosition.X;

    protected override void OnEnable()
    {
        pmdText.Text = FirstMessage();
        var width = pmdText.PreferredWidth;
        Node.LocalPosition = Node.LocalPosition with { X = restX + width };
        Tween.Sequence()
            .AppendCallback(() => pmdText.Text = NextMessage())
            .Append(Node.TweenLocalMoveX(restX - width, CrossingSeconds).WithEase(Ease.Linear))
            .WithLoops(Tween.Endless).WithTarget(this);
    }

    protected override void OnDisable() => Tween.Kill(this);
}

/// <summary>The ticker of the free-toy wheel.</summary>
public sealed class LoopTxt : Ticker
{
    /// <summary>Does nothing, as every crossing makes up its own news.</summary>
    public void AddMessage() { }

    protected override string FirstMessage() => Congratulation("#60FDE2", "Zelmar闪卡", " 一套");

    protected override string NextMessage() => Rng.Range(1, 10) switch
    {
        <= 3 => FirstMessage(),
        <= 7 => Congratulation("#F8FFA5", "Zelmar金卡", " 一套"),
        _ => Congratulation("#EF7AFF", "怪兽玩具", " "),
    };
}

/// <summary>The ticker of this week's prizes on the cash wheel.</summary>
public sealed class LoopTxtCommon : Ticker
{
    List<string> prizes = [];

    /// <summary>Texts that its owner keeps with it. The news is not made from them.</summary>
    public IReadOnlyList<string> txtContent { get; private set; } = [];

    public void InitData(IReadOnlyList<string> txtContent) => this.txtContent = txtContent;

    protected override string FirstMessage()
    {
        prizes = [.. CashTurnTableSetting.Instance.GetCurLoopCashRewardList().Select(prize => prize.name)];
        return NextMessage();
    }

    protected override string NextMessage() => Congratulation("#60FDE2", Rng.Pick(prizes));
}
