namespace Korvanta.Engine;

/// <summary>
/// Sets its node's active children out in rows, from the top. It acts again only when they come, go, swap places or
/// change size, so in between they are free to be tweened.
/// </summary>
public sealed class Layout : Component
{
    public const int OneRow = int.MaxValue;

    readonly List<(RectNode Child, Vector2 Size)> arranged = [];
    Vector2 arrangedIn;

    /// <summary>1 makes a column, <see cref="OneRow"/> a row and anything between a grid.</summary>
    public int Columns { get; init; } = 1;
    public Vector2 Gap { get; set; }
    public Edges Padding { get; set; }

    /// <summary>Where spare room leaves things, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    /// <summary>Whether the node takes the width of what it holds.</summary>
    public bool FitsWidth { get; set; } = true;
    public bool FitsHeight { get; set; } = true;

    /// <summary>Puts every child in its place now, changed or not.</summary>
    public void Rebuild()
    {
        TakeStock();
        Arrange();
    }

    protected internal override void LateUpdate() => Settle();

    void Settle()
    {
        if (TakeStock() || arrangedIn != RectNode.Size)
        {
            Arrange();
        }
    }

    /// <summary>Notes the children and their sizes, and says whether they differ from last time.</summary>
    bool TakeStock()
    {
        var (count, changed) = (0, false);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not RectNode { IsActive: true, IgnoresLayout: false } child)
            {
                continue;
            }
            child.Get<Layout>()?.Settle();
            if (count == arranged.Count)
            {
                arranged.Add(default);
            }
            changed |= arranged[count] != (child, child.Size);
            arranged[count++] = (child, child.Size);
        }
        changed |= count < arranged.Count;
        arranged.RemoveRange(count, arranged.Count - count);
        return changed;
    }

    void Arrange()
    {
        var block = BlockSize();
        if (FitsWidth)
        {
            RectNode.Width = block.X + Padding.Total.X;
        }
        if (FitsHeight)
        {
            RectNode.Height = block.Y + Padding.Total.Y;
        }
        arrangedIn = RectNode.Size;

        var room = Padding.Inside(RectNode.Rect);
        var top = room.Min.Y + (room.Height - block.Y) * Align.Y + block.Y;
        for (var first = 0; first < arranged.Count; first = RowEnd(first))
        {
            var row = RowSize(first);
            var left = room.Min.X + (room.Width - row.X) * Align.X;
            for (var i = first; i < RowEnd(first); i++)
            {
                var (child, size) = arranged[i];
                var corner = new Vector2(left, top - row.Y + (row.Y - size.Y) * Align.Y);
                child.LocalPosition = new(corner + size * child.Pivot, 0);
                left += size.X + Gap.X;
            }
            top -= row.Y + Gap.Y;
        }
    }

    Vector2 BlockSize()
    {
        var block = Vector2.Zero;
        for (var first = 0; first < arranged.Count; first = RowEnd(first))
        {
            var row = RowSize(first);
            block = new(Math.Max(block.X, row.X), block.Y + row.Y + (first > 0 ? Gap.Y : 0));
        }
        return block;
    }

    Vector2 RowSize(int first)
    {
        var row = new Vector2(-Gap.X, 0);
        for (var i = first; i < RowEnd(first); i++)
        {
            row = new(row.X + arranged[i].Size.X + Gap.X, Math.Max(row.Y, arranged[i].Size.Y));
        }
        return row;
    }

    int RowEnd(int first) => first + Math.Min(Columns, arranged.Count - first);
}
