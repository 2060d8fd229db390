/*
 * Fills one cell of a reward display. The overloads that take a kind look up its icon, frame and
 * name, pass them to the string overload and then scale the icon. The string overload can also be
 * called directly, for things that are no kind of reward.
 */
namespace Korvanta.Game;

/// <summary>A cell that shows one reward: its icon in a frame, and perhaps its amount and name.</summary>
public sealed class RewardItem : Component
{
    public const float RunPropScale = 0.7f;

    const float ShopScale = 0.5f;

    public required Image bgImage;
    public required Image iconImage;
    public Label? countText;
    public Label? nameText;

    public static string FrameOf(PropType kind) => kind switch
    {
        PropType.Jewel or PropType.Capsule => "bg-daoju-huang",
        PropType.CardA => "wj-lvkuang",
        PropType.CardB => "wj-lankuang",
        PropType.Model => "wj-zikuang",
        _ => "bg-daoju-lan",
    };

    public void Init(int propId, int propCount, PanelType panelType = PanelType.None) => Init((PropType)propId, propCount, panelType);

    public void Init(PropType kind, int propCount, PanelType panelType = PanelType.None)
    {
        Init(PropTypeData.Instance.GetIconName(kind), FrameOf(kind), PropTypeData.Instance.GetName(kind), propCount);
        // The factors multiply: a run prop in the shop gets 0.7 * 0.5 = 0.35, a currency there
        // 0.5.
        var scale = (kind.IsRunProp ? RunPropScale : 1) * (panelType == PanelType.ShopPanel ? ShopScale : 1);
        iconImage.Node.LocalScale = new(scale, scale, 1);
    }

    public void Init(string iconName, string bgName, string propName, int count)
    {
        iconImage.ShowNative(iconName);
        // Clears the scale that an earlier reward left in this cell, so a kind's own scale must be
        // set after this call.
        iconImage.Node.LocalScale = Vector3.One;
        bgImage.Sprite = AtlasManager.Instance.GetSprite(bgName);
        countText?.SetNumber(count);
        nameText?.Text = propName;
    }
}
