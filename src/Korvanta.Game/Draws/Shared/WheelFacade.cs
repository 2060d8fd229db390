namespace Korvanta.Game;

/// <summary>The title, the body and the two strips of lamps that the cash and free-toy screens both have.</summary>
public sealed class WheelFacade(Node titleGo, Node contentGo, IReadOnlyList<Node> leftLights, IReadOnlyList<Node> rightLights)
{
    public const float IdleStep = 0.12f;

    /// <summary>Seconds until the first thing on the screen appears.</summary>
    public const float EntranceDelay = 0.15f;

    const float RowInterval = 0.055f;

    readonly UITweenData title = new(titleGo);
    readonly UITweenData content = new(contentGo);

    public void Enter(IEnumerable<RisingRow> rows)
    {
        content.Wobble(new(0.96f, 0.83f), (1, 1.08f, 0.16f), (1, 0.96f, 0.17f), (1, 1.03f, 0.13f), (1, 1, 0.12f));
        title.PopTitle(EntranceDelay);
        foreach (var (i, row) in rows.Index())
        {
            row.HideItem();
            row.ShowAnim(EntranceDelay + RowInterval * i);
        }
    }

    public void Chase(float stepSeconds = IdleStep)
    {
        LampChaser.Start(leftLights, "FreeToyPanel_left_lightSeq", stepSeconds);
        LampChaser.Start(rightLights, "FreeToyPanel_right_lightSeq", stepSeconds);
    }
}
