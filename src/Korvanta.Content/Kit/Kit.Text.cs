namespace Korvanta.Content;

public static partial class Kit
{
    /// <summary>Display type, white with a dark outline; it reads on anything. Like all text it grows with what it says.</summary>
    public static Label Title(string text = "", float size = 56) => Growing(new() { Text = text, FontSize = size }).Outlined(Hues.Contour);

    /// <summary>Ink, for a light ground.</summary>
    public static Label Text(string text = "", float size = 44) => Growing(new() { Text = text, FontSize = size, Color = Hues.Ink });

    /// <summary>Small print.</summary>
    public static Label Note(string text = "", float size = 36) => Text(text, size).Colored(Hues.FaintInk);

    /// <summary>Ink that wraps at <paramref name="width"/> and grows downwards.</summary>
    public static Label Paragraph(string text = "", float width = DialogBodyWidth, float size = 44)
    {
        var label = Text(text, size).Wide(width);
        (label.Wraps, label.Fit) = (true, TextFit.GrowsTaller);
        return label;
    }

    /// <summary>A heading between two rules.</summary>
    public static RectNode Heading(string text) => Row(Rule(144), Text(text, 50), Rule(144));

    /// <summary>A small red flag, such as "推荐".</summary>
    public static RectNode Tag(Label caption) => Row(caption).Padded(new(20, 8)).Backed("kit_tag");

    public static RectNode Tag(string text) => Tag(Title(text, 32).Outlined(Hues.DeepRed));

    /// <summary>A speech bubble that points downwards.</summary>
    public static RectNode Bubble(params IEnumerable<ISceneItem> pieces) =>
        Column(pieces).Padded(new(44, 28, 44, 36)).Backed("kit_bubble").Containing(Picture("kit_bubble_tail").Pinned(Pin.Bottom, 0, -30));

    public static TextField Field(string hint, float width = 660)
    {
        var field = new TextField
        {
            Label = Text(size: 46).AlignedLeft().Filling(new(36, 12)),
            Placeholder = Note(hint, 42).AlignedLeft().Filling(new(44, 12)),
        };
        return field.On(Box(width, 108, field.Label, field.Placeholder).Backed("kit_field").Named("Field"));
    }

    static Label Growing(Label label)
    {
        label.On(new RectNode()).NoWiderThan(Screen.Width - 2 * Margin).Fit = TextFit.GrowsBothWays;
        return label;
    }
}
