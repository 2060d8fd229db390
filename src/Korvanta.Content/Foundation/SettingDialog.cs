using static Korvanta.Content.Kit;

namespace Korvanta.Content;

static class SettingDialog
{
    public static SettingPanel Build()
    {
        var panel = new SettingPanel
        {
            music = SlidingSwitch("音乐"),
            sound = SlidingSwitch("音效"),
            lowToggle = QualityChoice("流畅"),
            middleToggle = QualityChoice("均衡"),
            highToggle = QualityChoice("精美"),
        };
        return panel.InDialog("设置", Column(
            Well(Line("icon_music", panel.music), Rule(660), Line("icon_sound", panel.sound)),
            Heading("画面质量"),
            Tabs(panel.lowToggle, panel.middleToggle, panel.highToggle),
            Note("画面越精美，特效越丰富")), panel.CloseOnClick);
    }

    /// <summary>A switch whose knob the game moves and labels.</summary>
    public static SettingSwitch SlidingSwitch(string caption)
    {
        var knob = Knob(Text().As(out var state));
        return new(Switch(caption, knob), knob, state);
    }

    static RectNode Line(string icon, SettingSwitch choice)
    {
        choice.Toggle.RectNode.Spaced(216);
        return Row(Icon(icon, 112), choice.Toggle);
    }

    static Toggle QualityChoice(string caption)
    {
        RectNode Look(ButtonSkin skin) => ButtonPlate(skin, caption).Sized(260, 120);

        var choice = new Toggle { OnLook = Look(ButtonSkin.Primary), OffLook = Look(ButtonSkin.Muted), Sinks = true };
        return choice.On(Overlay(choice.OnLook, choice.OffLook)).Named(caption);
    }
}
