namespace Korvanta.Game;

/// <summary>A line on the hero page: one of a hero's bonuses, and how large the awakening has made it.</summary>
public sealed class RoleEffectItem : Component
{
    public required Image iconImage;
    public required Label descText;
    public required Label addText;

    public void Init(string kind)
    {
        (var icon, descText.Text) = Enum.Parse<RoleEffectType>(kind) switch
        {
            RoleEffectType.AddEnergy => ("icon-jbjc", "结算时获得能量币加成"),
            RoleEffectType.AddKill => ("icon-drjc", "结算时击败敌人数量加成"),
            RoleEffectType.AddScore => ("icon-jfjc", "结算时获得积分加成"),
            _ => ("", ""),
        };
        iconImage.ShowNative(icon);
        Refresh();
    }

    public void Refresh() => addText.SetNumber(Awakening.BonusPercent, suffix: "%");
}
