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
            lowToggle = QualityTab("流畅"),
            middleToggle = QualityTab("均衡"),
            highToggle = QualityTab("精美"),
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

    static RectNode Line(string icon, SettingSwitch choice) => Row(Icon(icon, 112), choice.Toggle.Spaced(216));

    static Toggle Spaced(this Toggle toggle, float gap)
    {
        toggle.RectNode.Spaced(gap);
        return toggle;
    }

    static Toggle QualityTab(string caption)
    {
        var tab = ToggleTab(caption).Sized(260, 108);
        tab.OnLook!.Filling();
        tab.OffLook!.Filling();
        return tab;
    }
}
