/*
 * Builds the settings dialog from two sound switches and three quality toggles, which the panel
 * holds as fields and the layout then arranges.
 */
using static Korvanta.Content.Kit;

namespace Korvanta.Content;

static class SettingDialog
{
    public static SettingPanel Build()
    {
        // The quality toggles are named after the panel's handlers through nameof, so renaming a
        // handler renames its toggle too.
        var panel = new SettingPanel
        {
            music = MusicSwitch(),
            sound = SoundSwitch(),
            lowToggle = QualityChoice("流畅").Named(nameof(SettingPanel.LowOnValueChange)),
            middleToggle = QualityChoice("均衡").Named(nameof(SettingPanel.MiddleOnValueChange)),
            highToggle = QualityChoice("精美").Named(nameof(SettingPanel.HighOnValueChange)),
        };
        return panel.InDialog("设置", Column(
            Well(Line("icon_music", panel.music), Rule(660), Line("icon_sound", panel.sound)),
            Heading("画面质量"),
            Tabs(panel.lowToggle, panel.middleToggle, panel.highToggle),
            Note("画面越精美，特效越丰富")), panel.CloseOnClick);
    }

    static RectNode Line(string icon, SettingSwitch choice)
    {
        // Widens the gap inside the switch, not the one between icon and switch.
        choice.Toggle.RectNode.Spaced(216);
        return Row(Icon(icon, 112), choice.Toggle);
    }

    static Toggle QualityChoice(string caption)
    {
        // Both looks share one size and caption, so nothing shifts when the toggle changes.
        RectNode Look(ButtonSkin skin) => ButtonPlate(skin, caption).Sized(260, 120);

        var choice = new Toggle { OnLook = Look(ButtonSkin.Primary), OffLook = Look(ButtonSkin.Muted), Sinks = true };
        return choice.On(Overlay(choice.OnLook, choice.OffLook));
    }
}
