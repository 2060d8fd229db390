namespace Korvanta.Content;

public enum Pin { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>Chainable steps that size and place any piece of a screen. Each returns what it was called on.</summary>
public static class Placing
{
    extension<T>(T item) where T : ISceneItem
    {
        public T Named(string name) => item.Changed(node => node.Name = name);

        public T Sized(float width, float height) => item.Wide(width).Tall(height);

        public T Wide(float width) => item.Changed(node =>
        {
            node.Get<Layout>()?.FitsWidth = false;
            node.Width = width;
            if (node.Get<Label>() is { Fit: TextFit.GrowsBothWays } label)
            {
                label.Fit = TextFit.FixedBox;
            }
            node.Get<ButtonFace>()?.Refit();
            node.Get<Layout>()?.Rebuild();
        });

        public T Tall(float height) => item.Changed(node =>
        {
            node.Get<Layout>()?.FitsHeight = false;
            node.Get<Label>()?.Fit = TextFit.FixedBox;
            node.Height = height;
            node.Get<ButtonFace>()?.Refit();
            node.Get<Layout>()?.Rebuild();
        });

        /// <summary>Puts its centre that far from its parent's, y up, and takes it out of any row or column.</summary>
        public T At(float x, float y) => item.Pinned(Pin.Center, x, y);

        /// <summary>
        /// Holds it against a side or corner of its parent, that far inside (along a centred axis: rightwards or upwards), and
        /// takes it out of any row or column. Size it first. Text and rows grow away from the pin; all else keeps its pivot central.
        /// </summary>
        public T Pinned(Pin pin, float x = 0, float y = 0) => item.Changed(node =>
        {
            var anchor = AnchorOf(pin);
            var inset = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y);
            var grows = node.Get<Layout>() is { FitsWidth: true } or { FitsHeight: true }
                || node.Get<Label>() is { Fit: not TextFit.FixedBox };
            node.IgnoresLayout = true;
            node.SetAnchor(anchor);
            node.Pivot = grows ? anchor : new(0.5f);
            node.AnchoredPosition = inset + (node.Pivot - anchor) * node.Size;
        });

        /// <summary>Anchors it to that point of its parent by the same point of its own, so that it grows away from there.</summary>
        public T GrowingFrom(Pin pin) => item.Changed(node => node.SetAnchor(node.Pivot = AnchorOf(pin)));

        /// <summary>Covers its parent, less the margins.</summary>
        public T Filling(Edges margins = default) => item.Sized(0, 0).Changed(node =>
            node.Stretched().SetOffsets(new(margins.Left, margins.Bottom), new(-margins.Right, -margins.Top)));

        /// <summary>Puts pieces on top of it, in order; one that has not been placed sits in the middle.</summary>
        public T Containing(params IEnumerable<ISceneItem> pieces) => item.Changed(node =>
        {
            node.Holding(pieces.Select(piece => piece.Node));
            node.Get<Layout>()?.Rebuild();
        });

        /// <summary>Puts a piece, such as rays, behind everything that it holds.</summary>
        public T InFrontOf(ISceneItem piece) => item.Containing(piece).Changed(_ => piece.Node.SendToBack());

        public T Carrying(params Component[] components) => item.Changed(node => node.With(components));

        public T Hidden() => item.Changed(node => node.SetActive(false));

        /// <summary>Anticlockwise, in degrees.</summary>
        public T Tilted(float degrees) => item.Changed(node => node.LocalAngles = new(0, 0, degrees));

        public T Zoomed(float factor) => item.Changed(node => node.LocalScale = new(factor, factor, 1));

        public T Mirrored() => item.Changed(node => node.LocalScale *= new Vector3(-1, 1, 1));

        /// <summary>Cuts off whatever inside it reaches beyond it.</summary>
        public T Clipped() => item.Carrying(new Mask());

        /// <summary>Names it in the middle of a layout, for a field to be set to.</summary>
        public T As(out T named) => named = item;

        T Changed(Action<RectNode> change)
        {
            change((RectNode)item.Node);
            return item;
        }
    }

    extension<T>(T component) where T : Component
    {
        /// <summary>Makes a piece of a screen the node of this component.</summary>
        public T On(ISceneItem piece) => piece.Node.Add(component);
    }

    static Vector2 AnchorOf(Pin pin) => new Vector2((int)pin % 3, 2 - (int)pin / 3) / 2;
}
