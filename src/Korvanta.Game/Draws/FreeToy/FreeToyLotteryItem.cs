/*
 * Shows one wheel slot as either its empty look or its toy, and can run again on the same slot
 * when the wheel is reweighed.
 */
namespace Korvanta.Game;

/// <summary>One slot of the free-toy wheel.</summary>
public sealed class FreeToyLotteryItem : Component
{
    public required Node lightImg, emptyLook, prizeLook;
    public required Image icon, background;

    /// <summary>Stretched along the foot of the slot.</summary>
    public required Image titlePlate;
    public required Label nameTxt;

    public void Init(FreeToyLottery slot)
    {
        var isEmpty = slot.freeToyType == FreeToyType.None;
        emptyLook.SetActive(isEmpty);
        prizeLook.SetActive(!isEmpty);
        if (isEmpty)
        {
            return;
        }
        // A type missing from the settings gets the fallback toy's art and name, while the icon
        // and count still come from the slot.
        var toy = FreeToySetting.Instance.GetFreeToy(slot.freeToyType);
        background.Sprite = AtlasManager.Instance.GetSprite(toy.bgName);
        titlePlate.Sprite = AtlasManager.Instance.GetSprite(toy.titleBg);
        icon.ShowNative(slot.icon);
        nameTxt.Text = $"{toy.name}x{slot.count}";
        PlaceTitle(slot.freeToyType);
    }

    /// <summary>The model's frame is the thickest, so its plate sits further in.</summary>
    void PlaceTitle(FreeToyType type)
    {
        var (y, left, right) = type == FreeToyType.Model ? (11, 11.96f, -13.08f) : (5.7f, 4.56f, -4.56f);
        var plate = titlePlate.RectNode;
        plate.AnchoredPosition = plate.AnchoredPosition with { Y = y };
        // A negative right offset pulls the edge inwards, so a Model plate is inset by 11.96 on
        // the left and 13.08 on the right.
        plate.SetOffsets(plate.OffsetMin with { X = left }, plate.OffsetMax with { X = right });
    }
}
