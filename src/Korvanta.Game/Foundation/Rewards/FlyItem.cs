namespace Korvanta.Game;

/// <summary>The icon of a reward on its way to a counter. The particle pool lends them.</summary>
public sealed class FlyItem : Component
{
    public required Image itemIcon;

    public void SetIcon(PropType propType) => itemIcon.Sprite = AtlasManager.Instance.GetIcon(propType);

    public void SetIcon(int propId) => SetIcon((PropType)propId);
}
