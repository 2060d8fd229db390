/*
 * Fills both boxes from the plane and wing now selected, asking EquipPiece.Selected for them on
 * each call rather than keeping them here. SetEquipContent is the way in: EquipPage runs it at
 * Init and on level or selection changes, and it passes the work to DescribePair or DescribeOne.
 * Both finish in ShowBoxFor, which leaves one box active. Unfolding animates whichever box that
 * is, so the choice has to be made before it runs. ShowPage may also call HintAt alone, which
 * rewrites the hint without changing the box.
 */
namespace Korvanta.Game;

// The two boxes that take turns under the list: what the selected gear does, or where its fragments are found.
public sealed partial class EquipPage
{
    const string NoLink = "未激活";
    const string NotCollected = "未收集该装备";
    const string FirstHint = "升级<color=#fff95a>大都会</color>达到<color=#fff95a>3</color>次，解锁宝箱秘境，从宝箱秘境中拾取装备宝箱获得碎片合成";
    const int AcquisitionCity = 2;

    public required CanvasGroup equipContentCG;
    public required CanvasGroup equipTxtCG;
    public required Label equipEffectTitleTxt;
    public required Label equipEffectText1;
    public required Label equipEffectText2;
    public required Label linkEffectTitleTxt;
    public required Label linkEffectText;

    public required CanvasGroup equipELContentCG;
    public required CanvasGroup equipELTxtCG;
    public required Label equipELInfoTxt;

    public string planeEffectDesc = "磁铁、护盾道具效果 +N秒";
    public string wingEffectDesc = "飞行、双倍货币道具效果 +N秒";

    public RectNode equipContent => equipContentCG.RectNode;

    /// <summary>The hint box.</summary>
    public RectNode equipELContent => equipELContentCG.RectNode;

    public void SetEquipContent()
    {
        var (plane, wing) = (EquipPiece.Selected(EquipPageType.Plane), EquipPiece.Selected(EquipPageType.Wing));
        (equipEffectTitleTxt.Text, linkEffectTitleTxt.Text, linkEffectText.Text) = ("装备效果：", "羁绊效果：", NoLink);
        // Hidden first because DescribeOne fills only the first line; DescribePair brings this one
        // back for a combined wing.
        equipEffectText2.Node.SetActive(false);
        if (plane.Exists && wing.Exists)
        {
            DescribePair(plane, wing);
        }
        else
        {
            DescribeOne(plane.Exists ? plane : wing);
        }
    }

    /// <summary>
    /// The texts cover both pieces, but the open tab picks the box. With a combined plane and an
    /// uncombined wing, a run on the planes' tab shows the effects, and one on the wings' tab shows
    /// the hint.
    /// </summary>
    void DescribePair(EquipPiece plane, EquipPiece wing)
    {
        equipEffectText1.Text = EffectOf(plane);
        equipEffectText2.Text = EffectOf(wing);
        equipEffectText2.Node.SetActive(wing.IsCombined);
        // Otherwise the "not active" text that SetEquipContent put in stays. Replace swaps every
        // capital N in the link text for the value, so the table's text can hold no other.
        if (plane.IsCombined && wing.IsCombined && EquipPiece.AreLinked(plane.Id, wing.Id))
        {
            var planes = EquipPlaneData.Instance;
            linkEffectText.Text = planes.GetLinkEffect(plane.Id).Replace("N", $"{planes.GetLinkEffectValue(plane.Id)}");
        }
        var onTab = EquipPiece.Selected(curPageType);
        if (!onTab.IsCombined)
        {
            HintAt(onTab);
        }
        ShowBoxFor(onTab);
    }

    /// <summary>The only piece selected, or none.</summary>
    void DescribeOne(EquipPiece piece)
    {
        if (piece.IsCombined)
        {
            equipEffectText1.Text = EffectOf(piece);
        }
        else
        {
            equipEffectTitleTxt.Text = "获得条件：";
            equipEffectText1.Text = $"解锁{CityInfoData.Instance.GetName(AcquisitionCity)}，拾取装备宝箱，打开宝箱获得碎片合成";
        }
        // The hint goes by the open tab, though the box goes by the piece: with just a plane
        // selected and the wings' tab open, the hint is about wing 1.
        if (piece.Exists)
        {
            HintAt(EquipPiece.Selected(curPageType));
        }
        else
        {
            equipELInfoTxt.Text = FirstHint;
        }
        ShowBoxFor(piece);
    }

    string EffectOf(EquipPiece piece) => piece.IsCombined ? piece.Describe(piece.IsPlane ? planeEffectDesc : wingEffectDesc) : NotCollected;

    /// <summary>Without a piece, the hint is about the first of its kind.</summary>
    void HintAt(EquipPiece piece)
    {
        var id = Math.Max(piece.Id, 1);
        var (city, count) = (CityInfoData.Instance.GetName(piece.Table.GetUnLockCity(id)), piece.Table.GetUnLockCount(id));
        equipELInfoTxt.Text = $"升级<color=#fff95a>{city}</color>达到<color=#fff95a>{count}</color>次，解锁宝箱秘境，从奖励空间中拾取装备宝箱获得碎片合成";
    }

    void ShowBoxFor(EquipPiece piece)
    {
        equipContent.SetActive(piece.IsCombined);
        equipELContent.SetActive(!piece.IsCombined);
    }

    Sequence Unfolding()
    {
        var (box, words) = equipELContent.IsActive ? (equipELContentCG, equipELTxtCG) : (equipContentCG, equipTxtCG);
        box.Node.LocalScale = new(0.08f, 0.2f, 1);
        // Height is full at 0.5 s; the width (0.48 + 0.23) and the words (0.51 + 0.2) both finish
        // at 0.71 s.
        return Tween.Sequence()
            .Insert(0.4f, box.FadeIn(0.15f))
            .Insert(0.4f, box.Node.TweenScaleY(1, 0.1f).WithEase(Ease.InOutCubic))
            .Insert(0.48f, box.Node.TweenScaleX(1, 0.23f).WithEase(Ease.OutBack))
            .Insert(0.51f, words.FadeIn(0.2f));
    }
}
