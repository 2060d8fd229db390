/*
 * Draws one level of the path from its id, the shared Awakening level and the open cities. Init
 * picks the face and is run again through Refresh; ShowUpEff and ShowNextEff start a burst and
 * call Refresh while it still plays, so the face changes under it. Init must come first, since it
 * stores the id and the icon's rest position that the effects use.
 */
namespace Korvanta.Game;

/// <summary>One level on the awakening path: reached, next, or still locked.</summary>
public sealed class RoleUpgradeItem : Component
{
    /// <summary>
    /// One id serves all items, so a new pulse ends the one before it, whichever item it ran on.
    /// </summary>
    const string PulseId = "RoleUpgradeItem_focusGo";
    const float BurstSeconds = 1;
    const float RefreshDelay = 0.4f;

    public required Node scaleGo;
    public required Node iconGo;
    public required Image iconImg;
    public required Node normalGo;
    public required Label normalCountTxt;
    public required Node focusGo;
    public required Label focusCountTxt;
    public required CanvasGroup focusCG;
    public required Node lockGo;
    public required Label lockCountTxt;
    public required Node lockImg;
    public required Node upBaodianEff;

    /// <summary>The lit way to the following level; the last one has none.</summary>
    public Node? lineEff;

    int id;
    UITweenData? iconData;

    bool LeadsOn => id <= Awakening.Level && Awakening.IsOpen(id + 1);

    public void Init(int id)
    {
        this.id = id;
        // Captured only once: Refresh runs Init 0.4 s into a stamp that lasts 0.56 s, and a second
        // capture would take a height in mid-move for the rest position.
        iconData ??= new(iconGo);
        var table = RoleEffectData.Instance;
        iconImg.ShowNative(table.GetIconName(id));
        normalCountTxt.Text = focusCountTxt.Text = lockCountTxt.Text = $"{table.GetAddValue(id)}";

        // With level 4 reached, items 1 to 4 are normal, 5 has the focus if its city is open, and
        // the rest are locked.
        var face = id <= Awakening.Level ? normalGo : id == Awakening.Level + 1 && Awakening.IsOpen(id) ? focusGo : lockGo;
        Switching.ShowOnly(face, normalGo, focusGo, lockGo);
        focusCG.Node.SetActive(face == focusGo);
        lockImg.SetActive(face == lockGo);
        iconImg.Grey = face == lockGo;
        lineEff?.SetActive(LeadsOn);
        if (face == focusGo)
        {
            Pulse();
        }
    }

    public void Refresh() => Init(id);

    public void ShowTween()
    {
        Tween.Kill(scaleGo);
        scaleGo.Scaled(0).TweenScale(1, 0.38f).WithEase(Ease.InOutBack);
    }

    /// <summary>The level that was just reached stamps itself in.</summary>
    public void ShowUpEff()
    {
        ShowNextEff();
        iconData!.ResetPos();
        var restY = iconData.GetOriPos().Y;
        Tween.Sequence()
            .Append(iconGo.TweenLocalMoveY(restY + 25, 0.1f))
            .Append(iconGo.TweenLocalMoveY(restY - 50, 0.21f).OnComplete(() => lineEff?.SetActive(LeadsOn)))
            .Append(iconGo.TweenLocalMoveY(restY, 0.25f).WithEase(Ease.InQuad));
    }

    public void ShowNextEff()
    {
        upBaodianEff.SetActive(true);
        CallAfter(BurstSeconds, HideUpEff);
        CallAfter(RefreshDelay, Refresh);
    }

    public void HideUpEff() => upBaodianEff.SetActive(false);

    void Pulse()
    {
        Tween.Kill(PulseId);
        // Starts and ends at 1.25, so the endless loop has no jump.
        Tween.Sequence()
            .Append(focusGo.Scaled(1.25f).TweenScale(1, 0.7f))
            .Append(focusGo.TweenScale(1.25f, 0.55f))
            .WithEase(Ease.InOutQuad).WithLoops(Tween.Endless).WithId(PulseId);
    }
}
