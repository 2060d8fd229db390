namespace Korvanta.Game;

/// <summary>An on-off switch whose knob slides across and says which it is.</summary>
public sealed class SettingSwitch(Toggle toggle, Node knob, Label text)
{
    public const float KnobTravel = 65;

    const float SlideSeconds = 0.3f;

    public Toggle Toggle => toggle;

    /// <summary>Shows a state at once, telling no one.</summary>
    public void Show(bool isOn)
    {
        toggle.SetSilently(isOn);
        SetPosition(isOn, moveTime: 0).Kill(complete: true);
    }

    /// <summary>Answers the player's flip.</summary>
    public void Slide(bool isOn)
    {
        AudioManager.Instance.PlaySound(SoundName.ButtonClick);
        SetPosition(isOn, SlideSeconds);
    }

    Tween SetPosition(bool isOn, float moveTime)
    {
        text.Text = isOn ? "开" : "关";
        Tween.Kill(knob);
        return knob.TweenLocalMoveX(isOn ? KnobTravel : -KnobTravel, moveTime).WithEase(Ease.OutQuart);
    }
}
