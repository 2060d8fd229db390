/*
 * Shows a long list through a small, fixed set of cells that are moved and bound again as the view
 * scrolls. Init builds the cells from the window's height, and SetDataProvider hands over the list
 * and sizes the content to fit it. From then on Update works out the first visible row each frame,
 * then places, fills or hides every cell. The Locate methods only scroll the content, and the
 * cells follow in Update.
 */
using System.Collections;

namespace Korvanta.Game;

/// <summary>Shows a list of any length in the scroll view on its node, with only as many cells as the window needs.</summary>
public class DynamicList : Component
{
    public required Vector2 CellSize;
    public Vector2 SpacingSize;
    public int ColumnCount = 1;

    /// <summary>Builds a cell, which carries a <see cref="DynamicItem"/> and is anchored to the top of the content.</summary>
    public required Func<RectNode> RenderGO;

    readonly List<DynamicItem> itemList = [];
    IList? mDataProviders;

    /// <summary>While off, cells stay where an animation puts them.</summary>
    public bool UpdatePos { get; set; } = true;
    public IReadOnlyList<DynamicItem> Cells => itemList;

    ScrollView View => Node.Require<ScrollView>();
    Vector2 Block => CellSize + SpacingSize;
    /// <summary>
    /// Throws until SetDataProvider has been called, whereas Update reads the field itself and
    /// simply waits.
    /// </summary>
    IList Data => mDataProviders ?? throw new InvalidOperationException("dataProviders 为空！请先使用SetDataProvider ");

    /// <summary>Builds the cells, the first time it is called.</summary>
    public virtual void Init(Action<DynamicItem>? onSelect = null, Action<DynamicItem>? onUpdate = null)
    {
        // Once there are cells, a later call changes nothing, not even their handlers.
        if (itemList.Count > 0)
        {
            return;
        }
        // The extra row covers the one that scrolls in while another is still partly in view. A
        // height of 500 and a block of 120 give 5 + 1 rows, so 12 cells in two columns. The height
        // is read only here, so a window that grows later gets no more cells.
        var cellCount = ColumnCount * ((int)MathF.Ceiling(this.RectNode.Height / Block.Y) + 1);
        for (var i = 0; i < cellCount; i++)
        {
            var cell = RenderGO().Inactive();
            var item = cell.Get<DynamicItem>() ?? throw new InvalidOperationException("Render must extend DynamicItem");
            (item.OnSelectHandler, item.OnUpdateDataHandler) = (onSelect, onUpdate);
            View.Content.Holding(cell);
            itemList.Add(item);
            Place(item, i);
        }
        SetListRenderSize(cellCount);
    }

    public float GetBlockSizeX() => Block.X;

    public float GetBlockSizeY() => Block.Y;

    public IList? GetDataProvider() => mDataProviders;

    public void SetDataProvider(IList datas)
    {
        mDataProviders = datas;
        RefreshDataProvider();
    }

    /// <summary>For when elements have been added or removed.</summary>
    public void RefreshDataProvider() => SetListRenderSize(Data.Count);

    public virtual void LocateRenderItemAtTarget(object target, float delay) => LocateRenderItemAtIndex(Data.IndexOf(target), delay);

    /// <summary>Scrolls an element into view in <paramref name="delay"/> seconds.</summary>
    public virtual void LocateRenderItemAtIndex(int index, float delay)
    {
        if (index < 0 || index >= Data.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(index), "Locate Index Error " + index);
        }
        // Caps the target near the end of the list: with 100 elements and 6 cells in one column,
        // every index from 96 on scrolls to 96. The integer division below then turns the element
        // into its row.
        var topIndex = Math.Max(0, Math.Min(index, Data.Count - itemList.Count + 2));
        StartRoutine(ScrollTo(Block.Y * (topIndex / ColumnCount), delay));
    }

    public void BeforPlayShow() => itemList.ForEach(item => item.BeforePlayShow());

    public void PlayShowAnim(float itemDelay)
    {
        for (var i = 0; i < itemList.Count; i++)
        {
            itemList[i].PlayShowAnim(i * itemDelay);
        }
    }

    public virtual void OnShowAnim() { }

    protected override void Update()
    {
        if (mDataProviders is not { } data)
        {
            return;
        }
        // An offset of 250 with a block of 120 makes row 2 the first; pulling the content below
        // its top gives a negative row, which is clamped to 0.
        var firstRow = Math.Clamp((int)MathF.Floor(View.Content.AnchoredPosition.Y / Block.Y), 0, data.Count);
        for (var i = 0; i < itemList.Count; i++)
        {
            var index = i + firstRow * ColumnCount;
            itemList[i].Node.SetActive(index < data.Count);
            if (index < data.Count)
            {
                Place(itemList[i], index);
                // Binding every frame shows changes inside an element without a refresh; only a
                // changed count needs one, for the content height.
                itemList[i].SetData(data[index]);
            }
        }
    }

    void Place(DynamicItem item, int index)
    {
        if (UpdatePos)
        {
            var (row, column) = Math.DivRem(index, ColumnCount);
            // The vertical position is the cell's centre: with cells 100 high, a spacing of 20 and
            // two columns, index 5 is row 2, at -50 - 240 = -290.
            item.RectNode.AnchoredPosition = new(Block.X * column, -CellSize.Y / 2 - Block.Y * row);
        }
    }

    void SetListRenderSize(int count)
    {
        View.Content.Height = Block.Y * MathF.Ceiling((float)count / ColumnCount);
        // Scrolling is off while everything fits in the window.
        View.Vertical = View.Content.Height > this.RectNode.Height;
    }

    IEnumerator<Wait> ScrollTo(float y, float seconds)
    {
        var start = View.Content.AnchoredPosition;
        var elapsed = 0f;
        // The body runs at least once, so even zero seconds reaches the target, one frame later;
        // the last step sets y itself and so lands exactly.
        do
        {
            yield return Wait.EndOfFrame;
            elapsed += Time.DeltaTime;
            View.Content.AnchoredPosition = start with { Y = elapsed < seconds ? Maths.Lerp(start.Y, y, elapsed / seconds) : y };
        }
        while (elapsed < seconds);
    }
}
