using Source = System.Runtime.CompilerServices.CallerArgumentExpressionAttribute;

namespace Korvanta.Content;

// A button that its panel needs before that panel exists is made without an action and wired later with Calls.
public static partial class Kit
{
    const float ButtonWidth = 480;
    const float TouchSize = 96;

    /// <summary>The one thing that the screen invites the player to do.</summary>
    public static Button PrimaryButton(string text, Action? action = null, [Source(nameof(action))] string source = "") =>
        SkinnedButton(ButtonSkin.Primary, text).Calls(action, source);

    /// <summary>Plays an ad, and says so with its badge.</summary>
    public static Button AdButton(string text, Action? action = null, [Source(nameof(action))] string source = "") =>
        SkinnedButton(ButtonSkin.Ad, text).WithIcon("kit_play").Calls(action, source);

    public static Button PlainButton(string text, Action? action = null, [Source(nameof(action))] string source = "") =>
        SkinnedButton(ButtonSkin.Plain, text).Calls(action, source);

    public static Button SkinnedButton(ButtonSkin skin, string text) => Tappable(ButtonPlate(skin, text));

    /// <summary>The look of a button alone, as for "已领取".</summary>
    public static RectNode ButtonPlate(ButtonSkin skin, string text)
    {
        var (plate, caption) = (Picture(skin.Sprite), Title(text));
        var row = Row(caption);
        return plate.Carrying(new ButtonFace(skin, plate, caption, row)).Containing(row)
            .Sized(ButtonWidth, ButtonFace.UsualHeight).RectNode;
    }

    /// <summary>Bare words, for the way out of an offer.</summary>
    public static Button TextButton(string text, Action? action = null, [Source(nameof(action))] string source = "") =>
        Tappable(Row(Title(text, 44).Outlined(Hues.Ink)).Padded(new(Margin, 0)).Tall(TouchSize), action, source);

    /// <summary>An icon on a small square button.</summary>
    public static Button IconButton(string icon, Action? action = null, [Source(nameof(action))] string source = "")
    {
        var plate = Plate(ButtonSkin.Plain.Sprite, 120, 120).Containing(Icon(icon, 88).At(0, 8));
        plate.BorderScale = 0.85f;
        return Tappable(plate, action, source);
    }

    /// <summary>A large icon with its name across its foot: the way into a feature.</summary>
    public static Button MenuButton(string icon, string text, Action? action = null, [Source(nameof(action))] string source = "") =>
        Tappable(
        Box(156, 168,
            Plate(Plates.Shade, 132, 132).At(0, 6),
            Icon(icon, 132).At(0, 18),
            Title(text, 36).NoWiderThan(168).Pinned(Pin.Bottom)),
        action, source);

    /// <summary>Sits over the upper right corner of its parent unless it is placed elsewhere.</summary>
    public static Button CloseButton(Action? action = null, [Source(nameof(action))] string source = "") =>
        Tappable(Picture("kit_close"), action, source).Pinned(Pin.TopRight, -20, -28);

    public static Button BackButton(Action? action = null, [Source(nameof(action))] string source = "") =>
        Tappable(Picture("kit_back"), action, source);

    /// <summary>Makes any piece a button that sinks under the finger.</summary>
    public static Button Tappable(ISceneItem piece, Action? action = null, [Source(nameof(action))] string source = "") =>
        new Button { Sinks = true }.On(piece).Calls(action, source);

    /// <summary>Makes any piece a button that swells under the finger.</summary>
    public static UIButtomTween Swelling(ISceneItem piece, Action? action = null, [Source(nameof(action))] string source = "") =>
        new UIButtomTween().On(piece).Calls(action, source);

    /// <summary>A tab whose picture and caption the game switches; the caption's node is "TitleText".</summary>
    public static UIButtomTween Tab(string text, Action? action = null, [Source(nameof(action))] string source = "") =>
        Swelling(TabPlate("bg-cj-bq-lan", text, Hues.DeepBlue), action, source);

    /// <summary>Tabs that switch themselves: a row of them, of which the first is chosen.</summary>
    public static RectNode Tabs(params Toggle[] tabs)
    {
        _ = new ToggleGroup(tabs);
        return Row(tabs).Spaced(12);
    }

    public static Toggle ToggleTab(string text)
    {
        var tab = new Toggle
        {
            OnLook = TabPlate("bg-cj-bq-huang", text, Hues.DeepOrange),
            OffLook = TabPlate("bg-cj-bq-lan", text, Hues.DeepBlue),
        };
        return tab.On(Overlay(tab.OnLook, tab.OffLook)).Named(text);
    }

    /// <summary>A captioned on-off switch.</summary>
    public static Toggle Switch(string text) => Switch(
        text,
        SwitchTrack("on").Containing(Knob(Text("开")).At(SettingSwitch.KnobTravel, 0)),
        SwitchTrack("off").Containing(Knob(Note("关", 44)).At(-SettingSwitch.KnobTravel, 0)));

    public static SettingSwitch MusicSwitch() => SlidingSwitch("音乐", nameof(SoundSwitchPanel.MusicOnValueChange));

    public static SettingSwitch SoundSwitch() => SlidingSwitch("音效", nameof(SoundSwitchPanel.SoundOnValueChange));

    /// <summary>A switch whose knob the game moves and labels.</summary>
    static SettingSwitch SlidingSwitch(string caption, string name)
    {
        var knob = Knob(Text().As(out var state));
        return new(Switch(caption, SwitchTrack("on"), SwitchTrack("off"), knob).Named(name), knob, state);
    }

    static RectNode Knob(Label caption) => Plate("kit_knob", 124, 104).Containing(caption.At(0, 4)).RectNode;

    static Image TabPlate(string sprite, string text, Color contour) =>
        Picture(sprite).Containing(Title(text, 50).Outlined(contour).Filling(new(24, 0)).Named("TitleText"));

    static Image SwitchTrack(string state) => Plate($"kit_switch_{state}", 240, 88);

    static Toggle Switch(string text, Image on, Image off, params ISceneItem[] knob) =>
        new Toggle { OnLook = on, OffLook = off }.On(Row(Text(text, 46), Box(256, 104, [on, off, .. knob])).Spaced(16)).Named(text);
}
