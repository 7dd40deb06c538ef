namespace PepperLagoon.Engine;

/// <summary>
/// A scroll list of many items of one size that makes only the few widgets it shows. Each item widget comes
/// from <c>create</c> once; as the list scrolls, widgets that leave the view are handed to the items coming
/// into it, and <c>bind</c> fills a widget for its item's index. Down the list unless made horizontal.
/// </summary>
public sealed class RecyclingList : ScrollView
{
    readonly Func<int, Widget> create;
    readonly Action<Widget, int> bind;
    readonly Dictionary<int, Widget> shown = [];
    readonly List<Widget> spare = [];
    readonly List<int> leaving = [];
    bool stale;

    /// <param name="create">Makes an item widget; given the number of widgets made before it, for its name.</param>
    /// <param name="bind">Fills an item widget for an item's index.</param>
    /// <param name="itemSize">Each item's extent along the list, in canvas units.</param>
    public RecyclingList(
        Func<int, Widget> create,
        Action<Widget, int> bind,
        float itemSize,
        bool horizontal = false,
        string name = "List"
    )
        : base(name)
    {
        this.create = create;
        this.bind = bind;
        ItemSize = itemSize;
        (Horizontal, Vertical) = (horizontal, !horizontal);
    }

    public int Count
    {
        get;
        set
        {
            if (field == value)
                return;
            field = Math.Max(0, value);
            stale = true;
        }
    }

    public float ItemSize { get; set; }

    public float Spacing { get; set; }

    /// <summary>Room before the first item and after the last.</summary>
    public float EndPadding { get; set; }

    /// <summary>How many item widgets have been made, shown or spare.</summary>
    public int Made { get; private set; }

    /// <summary>The widgets on show, by the index of the item each shows.</summary>
    public IReadOnlyDictionary<int, Widget> Shown => shown;

    float Stride => ItemSize + Spacing;

    /// <summary>Fills every shown widget again at the next layout, after the items' data changed.</summary>
    public void Refresh() => stale = true;

    /// <summary>Scrolls so that an item stands at a share of the view (0 the start, 0.5 the middle, 1 the end),
    /// over some seconds of real time, or at once.</summary>
    public void ScrollToIndex(int index, float seconds = 0, float align = 0.5f) =>
        WhenLaidOut(() =>
        {
            var along = Horizontal ? Size.X : Size.Y;
            var start = EndPadding + Math.Clamp(index, 0, Math.Max(0, Count - 1)) * Stride;
            var target = start - (along - ItemSize) * align;
            GlideTo(Horizontal ? new Vector2(target, 0) : new Vector2(0, target), seconds);
        });

    protected override void ArrangeChildren()
    {
        var length = Count == 0 ? 0 : 2 * EndPadding + Count * ItemSize + (Count - 1) * Spacing;
        Content.SizeDelta = Horizontal ? new Vector2(length, 0) : new Vector2(0, length);
        base.ArrangeChildren();
        Recycle();
    }

    protected override void OnScrolled() => Recycle();

    void Recycle()
    {
        var view = Size;
        var (along, across) = Horizontal ? (view.X, view.Y) : (view.Y, view.X);
        var scrolled = Horizontal ? Offset.X : Offset.Y;
        var (first, last) = (0, -1);
        if (Count > 0 && Stride > 0 && along > 0)
        {
            first = Math.Clamp((int)MathF.Floor((scrolled - EndPadding + Spacing) / Stride), 0, Count - 1);
            last = Math.Clamp((int)MathF.Floor((scrolled + along - EndPadding) / Stride), 0, Count - 1);
        }

        leaving.Clear();
        foreach (var index in shown.Keys)
            if (index < first || index > last)
                leaving.Add(index);
        foreach (var index in leaving)
        {
            spare.Add(shown[index]);
            shown.Remove(index);
        }
        var refill = stale;
        stale = false;

        for (var index = first; index <= last; index++)
        {
            // A refresh fills the widgets again where they stand, so what the player is pressing stays put.
            if (shown.TryGetValue(index, out var item))
            {
                if (!refill)
                    continue;
            }
            else
                shown[index] = item = Take();
            try
            {
                bind(item, index);
            }
            catch (Exception fault)
            {
                // One bad item must not stop the list from showing the others, nor the frame from drawing.
                App?.Log.Error(fault, $"Filling item {index} of {this} failed");
            }
        }
        foreach (var item in spare)
            item.SetActive(false);
        foreach (var (index, item) in shown)
            Place(item, index, across);
    }

    Widget Take()
    {
        // The spare widget that last showed a neighbour is as good as any: all are alike.
        if (spare.Count > 0)
        {
            var item = spare[^1];
            spare.RemoveAt(spare.Count - 1);
            item.SetActive(true);
            return item;
        }
        Made++;
        return Content.Add(create(Made - 1));
    }

    void Place(Widget item, int index, float across)
    {
        var start = EndPadding + index * Stride;
        item.AnchorMin = item.AnchorMax = new Vector2(0, 1);
        item.SizeDelta = Horizontal ? new Vector2(ItemSize, across) : new Vector2(across, ItemSize);
        var pivot = item.Pivot;
        item.AnchoredPosition = Horizontal
            ? new Vector2(start + pivot.X * ItemSize, -(1 - pivot.Y) * across)
            : new Vector2(pivot.X * across, -(start + (1 - pivot.Y) * ItemSize));
    }
}
