/*
 * Animates one reward per call of ShowAwardTween: the card rises out of the box, its name follows,
 * and a currency or fragment then flies to its counter or bar. All of it hangs on a single
 * sequence with the panel as its id, timed from the start delay that the caller passes. The
 * rewards are in the player's data before the reveal begins, so the counters work backwards from
 * the present amounts. The fields revealed and canContinue are shared with the click handler,
 * which decides what comes after each reward.
 */
namespace Korvanta.Game;

public sealed partial class OpenTreasurePanel
{
    const float CardRise = 420;
    const float NameRise = 110;
    const int FlyingCoins = 8;

    /// <summary>The reward's card.</summary>
    public required CanvasGroup itemGo;
    public required Image bgImg, icon, bgEff, bgEff2, bgEff3;

    /// <summary>The card's white sparkle and its yellow one.</summary>
    public required Node[] itemGoEffs;
    public required CanvasGroup itemNameCg;
    public required Label itemName;

    /// <summary>The counter that a currency flies into.</summary>
    public required CanvasGroup resGo;
    public required Image resIcon;
    public required Label resCountTxt;

    /// <summary>The plane or wing that a fragment flies into.</summary>
    public required CanvasGroup equipGo;
    public required Image equipIcon;
    public required ProgressBar progressBar;

    /// <summary>
    /// Both are created in Init and keep the rest poses that every reveal starts from.
    /// </summary>
    UITweenData itemGoData = null!;
    UITweenData nameData = null!;

    /// <summary>Reveals the next reward, if there is one, and then lets the player go on.</summary>
    public void ShowAwardTween(float startDelay)
    {
        // An unfinished reveal is dropped, not completed.
        Tween.Kill(this);
        canContinue = false;
        BtnContinue.Alpha = itemGo.Alpha = itemNameCg.Alpha = resGo.Alpha = equipGo.Alpha = 0;
        // The button works only once it has faded in: 0.8 + 0.3 = 1.1 seconds after the start
        // delay, so at 4.1 seconds for a delay of 3. This runs with no reward left too, or an
        // empty box could not be closed.
        var reveal = Tween.Sequence().Insert(startDelay + 0.8f, BtnContinue.TweenFade(1, 0.3f).OnComplete(() => canContinue = true));
        if (revealed < propTypes.Length)
        {
            var (kind, count) = (propTypes[revealed], awardCounts[revealed]);
            // Counts the rewards whose reveal has begun, so the click handler finds it equal to
            // the number of rewards while the last one is on show.
            revealed++;
            reveal.Insert(startDelay, RaiseCard(kind)).Insert(startDelay + 0.3f, RaiseName(kind, count));
            if (kind is PropType.Energy or PropType.Crystal or PropType.Jewel)
            {
                reveal.Insert(startDelay, CountUp(kind, count));
            }
            else if (kind.IsPlaneClip || kind.IsWingClip)
            {
                reveal.Insert(0.55f, FillFragmentBar(kind))
                    .Insert(startDelay, equipGo.TweenFade(1, 0.4f).OnComplete(() => FlyFromCard(kind, equipIcon, 1)));
            }
        }
        // Without the id, the kill at the top of the next call would miss this sequence.
        reveal.WithId(this);
    }

    public void PlayFlyItemAnim(PropType kind, Vector3 start, Vector3 end, int count) =>
        FlyItem.Launch(kind, start, end, count, Node.Parent);

    Sequence RaiseCard(PropType kind)
    {
        // Rarity goes by the order of the PropType values: whatever lies from Jewel to
        // Wing_Clip_3_3 gets the yellow look. A new value placed between the two becomes rare as
        // well.
        var isRare = kind is >= PropType.Jewel and <= PropType.Wing_Clip_3_3;
        var (atlas, suffix) = (AtlasManager.Instance, isRare ? "-h" : "");
        icon.Sprite = atlas.GetIcon(kind);
        bgImg.Sprite = atlas.GetSprite(isRare ? "bg-daoju-huang" : "bg-daoju-lan");
        bgEff.Sprite = atlas.GetSprite("tx-djkg3" + suffix);
        bgEff2.Sprite = atlas.GetSprite("tx-djkg" + suffix);
        bgEff3.Sprite = atlas.GetSprite("tx-djkg2" + suffix);
        itemGoEffs.SetActive(false);
        // The previous reward left the card 420 units above its rest, at full size. Position and
        // scale both start afresh here.
        itemGoData.ResetPos();
        itemGo.Node.LocalScale = Vector3.Zero;
        // Shine is a callback so that its sound and glow come when the card rises, after the start
        // delay, and not while the sequence is being built.
        return Tween.Sequence()
            .AppendCallback(() => Shine(isRare))
            .Join(itemGo.TweenFade(1, 0.3f))
            .Join(itemGo.Node.TweenScale(1, 0.3f).WithEase(Ease.InOutBack))
            .Join(itemGo.Node.TweenLocalMoveY(itemGoData.GetOriPos().Y + CardRise, 0.3f).WithEase(Ease.InOutBack));
    }

    void Shine(bool isRare)
    {
        AudioManager.Instance.PlaySound(SoundName.OpenTreasureGetProp);
        itemGoEffs[isRare ? 1 : 0].SetActive(true);
        if (isRare)
        {
            // There is no controller if the model failed to load or does not carry one; the card
            // is then shown without the glow.
            treasureCtrl?.SetGlowYellow();
        }
        else
        {
            treasureCtrl?.SetGlowWhite();
        }
    }

    Sequence RaiseName(PropType kind, int count)
    {
        itemName.Text =
            $"<size=52>{PropTypeData.Instance.GetName((int)kind)}</size>   <color=#F8FFA5><size=49><b>{count}</b></size></color>";
        return Tween.Sequence()
            .Join(itemNameCg.TweenFade(1, 0.3f))
            .Join(nameData.GrowFrom(new(0.9f), 0.3f).WithEase(Ease.InOutBack))
            .Join(nameData.ReturnFrom(new(0, -NameRise), 0.3f).WithEase(Ease.InOutBack));
    }

    Sequence CountUp(PropType kind, int count)
    {
        const float Pause = 0.5f;
        var balance = PlayerData.Instance.GetPropNum(kind);
        resIcon.Sprite = AtlasManager.Instance.GetIcon(kind);
        resCountTxt.SetNumber(balance);
        // The balance already includes the reward, so the count runs up to it from the balance
        // less the reward: 500 after a gain of 120 counts from 380 to 500. It starts together with
        // the flying coins, half a second in.
        return Tween.Sequence()
            .Join(resGo.TweenFade(1, 0.4f))
            .InsertCallback(Pause, () => FlyFromCard(kind, resIcon, FlyingCoins))
            .Insert(Pause, Tween.To(() => balance - count, value => resCountTxt.SetNumber(value), balance, 0.5f));
    }

    Tween FillFragmentBar(PropType kind)
    {
        var side = kind.IsWingClip ? EquipPageType.Wing : EquipPageType.Plane;
        var piece = new EquipPiece(side, EquipClipData.Instance.GetEquipId((int)kind));
        equipIcon.Sprite = AtlasManager.Instance.GetSprite(piece.Table.GetImg(piece.Id));
        // The new fragment is already among the clips, so the bar starts one short: with 4 of 10
        // it fills from 3 of 10 to 4 of 10. The step is one fragment, whatever count the card
        // shows.
        progressBar.SetProgress(Maths.Fraction(piece.Clips - 1, piece.MaxClips));
        return Tween.To(progressBar.GetCurProgress, progressBar.SetProgress, Maths.Fraction(piece.Clips, piece.MaxClips), 0.3f);
    }

    void FlyFromCard(PropType kind, Node target, int count) => PlayFlyItemAnim(kind, itemGo.Node.Position, target.Position, count);
}
