namespace Korvanta.Content;

/// <summary>Chainable steps that change how a piece of a screen looks.</summary>
public static class Styling
{
    const float OutlineShare = 0.075f;
    const float DropShare = 0.06f;

    extension<T>(T graphic) where T : Graphic
    {
        public T Colored(Color color) => Changed(graphic, () => graphic.Color = color);

        public T Faded(float alpha) => Changed(graphic, () => graphic.Alpha = alpha);

        /// <summary>Stops touches from reaching what lies behind it.</summary>
        public T Blocking() => Changed(graphic, () => graphic.BlocksInput = true);
    }

    extension(Label label)
    {
        public Label Outlined(Color color) =>
            Changed(label, () => label.Outline = new(color, label.FontSize * OutlineShare, label.FontSize * DropShare));

        public Label AlignedLeft() => Changed(label, () => label.Align = label.Align with { X = 0 });

        public Label AlignedRight() => Changed(label, () => label.Align = label.Align with { X = 1 });

        /// <summary>Lets it grow with its text up to that width, and shrink its type beyond.</summary>
        public Label NoWiderThan(float width) => Changed(label, () => label.MaxWidth = width);
    }

    extension(RectNode group)
    {
        /// <summary>The room between the pieces of a row, column or grid.</summary>
        public RectNode Spaced(float gap) => Rearranged(group, layout => layout.Gap = new(gap));

        public RectNode Padded(Edges padding) => Rearranged(group, layout => layout.Padding = padding);

        public RectNode AlignedLeft() => Rearranged(group, layout => layout.Align = layout.Align with { X = 0 });

        public RectNode AlignedRight() => Rearranged(group, layout => layout.Align = layout.Align with { X = 1 });

        public RectNode AlignedTop() => Rearranged(group, layout => layout.Align = layout.Align with { Y = 1 });

        public RectNode AlignedBottom() => Rearranged(group, layout => layout.Align = layout.Align with { Y = 0 });

        /// <summary>Gives a row, column or box a background, such as one of <see cref="Plates"/>.</summary>
        public RectNode Backed(string sprite) => Changed(group, () => group.Add(new Image()).SetSprite(sprite));
    }

    static RectNode Rearranged(RectNode group, Action<Layout> change)
    {
        var layout = group.Require<Layout>();
        change(layout);
        layout.Rebuild();
        return group;
    }

    static T Changed<T>(T subject, Action change)
    {
        change();
        return subject;
    }
}
