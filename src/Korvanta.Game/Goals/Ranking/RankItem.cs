/*
 * OnRenderer fills the row from its UserData, with colours chosen by place. For the entry,
 * BeforePlayShow must come first: it stops running tweens and hides the row, which PlayShowAnim
 * then slides to its place and fades in.
 */
namespace Korvanta.Game;

/// <summary>One row of the leaderboard. The first three have colours of their own.</summary>
public sealed class RankItem : DynamicItem
{
    const float EntryWorldY = -650;

    /// <summary>By place; the last serves all without a medal.</summary>
    static readonly Color[] NameColors = [Color.Hex(0xB35300), Color.Hex(0x0043BB), Color.Hex(0x763F23), Color.Hex(0x25598B)];

    public required RankLine line;
    public required Image bgImage;
    public required CanvasGroup canvasGroup;

    UserData? userData;

    public override void OnRenderer()
    {
        // Compared by reference, so rows from a new reply are drawn again even if their values are
        // equal.
        if (GetData<UserData>() is not { } user || ReferenceEquals(user, userData))
        {
            return;
        }
        userData = user;
        // Place 2 gives look 2, while place 17 or an unranked player gives 4.
        var look = RankLine.HasMedal(user) ? user.serial : NameColors.Length;
        line.Show(user);
        line.nameText.Color = NameColors[look - 1];
        bgImage.SetSprite($"bg-phb-{look}");
    }

    public override void BeforePlayShow()
    {
        Tween.Kill(Node);
        Tween.Kill(canvasGroup);
        canvasGroup.Alpha = 0;
    }

    public override void PlayShowAnim(float itemDelay)
    {
        // Read before the move, which changes the local height too.
        var restY = Node.LocalPosition.Y;
        Node.Position = Node.Position with { Y = EntryWorldY };
        Node.TweenLocalMoveY(restY, 0.32f).WithEase(Ease.InOutCirc).WithDelay(itemDelay);
        canvasGroup.TweenFade(1, 0.2f);
    }
}
