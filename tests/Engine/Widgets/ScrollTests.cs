/*
 * Drives scroll views and a recycling list through simulated drags, wheel turns and calls, then
 * reads their offsets and the clicks in the log. The offset grows as the list moves on towards its
 * end, and lies between zero and content height less view height when at rest. Time moves only
 * when the stand steps frames, so each check of a glide or an animated scroll first runs enough of
 * them.
 */
namespace PepperLagoon.Tests.Engine.Widgets;

public class ScrollTests
{
    /// <summary>
    /// Twenty rows make 3000 of content, so a view of 600 shows four rows and scrolls at most 2400.
    /// </summary>
    const float RowHeight = 150;

    /// <summary>A list 600 high of twenty buttons, each a row high, in a column that fits them.</summary>
    static (ScrollView View, Button[] Rows) List(Stand stand)
    {
        var column = new Column { Fit = Fit.Height, ChildSize = ChildSize.Stretch };
        var view = stand.Add(new ScrollView(content: column) { SizeDelta = new Vector2(500, 600) });
        // ToArray matters: the query adds each button as it runs, so leaving it lazy would add
        // them late, and again on each reading.
        var rows = Enumerable
            .Range(0, 20)
            .Select(i => column.Add(new Button($"Row{i}") { SizeDelta = new Vector2(0, RowHeight) }))
            .ToArray();
        stand.Frames();
        return (view, rows);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_does_not_click_it()
    {
        using var stand = new Stand();
        var (view, rows) = List(stand);
        // Without this the list could glide on after the release and miss the exact 300.
        view.Inertia = false;
        var start = stand.PointOf(rows[1]);

        // Screen pixels are canvas units on a 1920×1080 screen, and y runs down on screen.
        stand.Drag(start, start - new Vector2(0, 300));

        Assert.Equal(300, view.Offset.Y, 1);
        Assert.Equal(0, stand.Clicks("Row1"));
        // The same screen point now lies 300 further down the content: Row1 covered 150 to 300
        // there, and Row3 covers 450 to 600.
        stand.Tap(start);
        Assert.Equal(1, stand.Clicks("Row3"));
    }

    [Fact]
    public void A_flung_list_glides_on_and_a_list_pulled_past_its_end_gives_a_little_and_springs_back()
    {
        using var stand = new Stand();
        var (view, rows) = List(stand);
        var start = stand.PointOf(rows[2]);

        stand.Drag(start, start - new Vector2(0, 400), steps: 4);
        var released = view.Offset.Y;
        stand.Seconds(0.3);
        Assert.True(view.Offset.Y > released + 100, $"glided from {released} to {view.Offset.Y}");
        stand.Seconds(3);
        var glided = view.Offset.Y;
        // Equal offsets ten frames apart show that the glide has ended, not just slowed.
        stand.Frames(10);
        Assert.Equal(glided, view.Offset.Y);

        view.Offset = Vector2.Zero;
        // Held, not released, so the overshoot can be read before it springs back. A pull of 300
        // past the top moves the list by only 50 to 200.
        stand.Drag(start, start + new Vector2(0, 300), release: false);
        Assert.InRange(view.Offset.Y, -200, -50);
        stand.Up(start + new Vector2(0, 300));
        stand.Seconds(1);
        Assert.Equal(Vector2.Zero, view.Offset);
        Assert.Equal(0, stand.Clicks("Row2"));
    }

    [Fact]
    public void The_wheel_the_normalized_position_and_scrolling_to_a_child_move_the_list_within_its_ends()
    {
        using var stand = new Stand();
        var (view, rows) = List(stand);
        var heard = new List<Vector2>();
        view.Scrolled += heard.Add;
        var max = 20 * RowHeight - 600;

        stand.App.Input.Wheel(stand.PointOf(view), new Vector2(0, -2));
        stand.Frames();
        Assert.Equal(2 * view.WheelStep, view.Offset.Y);

        view.NormalizedPosition = Vector2.One;
        // There is no sideways room, so x is reported as 0 although 1 was asked for.
        Assert.Equal((max, new Vector2(0, 1)), (view.Offset.Y, heard[^1]));
        stand.App.Input.Wheel(stand.PointOf(view), new Vector2(0, -5));
        stand.Frames();
        Assert.Equal(max, view.Offset.Y);

        view.ScrollTo(rows[10], seconds: 0.5f);
        stand.Seconds(0.6);
        // Row 10 starts 1500 down; in the middle of a view of 600 it starts 225 below the view's top.
        Assert.Equal(1500 - 225, view.Offset.Y, 1);
        // Centring row 0 would need an offset of 75 − 300 = −225, so it stops at 0. Without a
        // duration the move is immediate, and no frame is stepped before the check.
        view.ScrollTo(rows[0]);
        Assert.Equal(0, view.Offset.Y);
    }

    [Fact]
    public void A_recycling_list_binds_only_the_items_in_view_and_reuses_their_widgets()
    {
        using var stand = new Stand();
        var bound = new List<int>();
        var list = stand.Add(
            new RecyclingList(
                made => new Button($"Item{made}"),
                (item, index) =>
                {
                    bound.Add(index);
                    // Clicks are logged by name, so renaming on each bind lets a click be traced
                    // to the item and not to the reused widget.
                    item.Name = $"Item{index}";
                },
                itemSize: 100
            )
            {
                Count = 1000,
                Spacing = 20,
                SizeDelta = new Vector2(400, 500),
            }
        );
        stand.Frames();
        stand.PointOf(list);
        // Items start 120 apart, so the fifth begins at 480 and just shows in a view of 500.
        Assert.Equal([0, 1, 2, 3, 4], bound.Order());
        // A copy taken before scrolling, to count later how many of the same widgets are still in
        // use.
        var widgets = list.Shown.Values.ToHashSet();

        list.ScrollToIndex(500, seconds: 0.4f, align: 0);
        stand.Seconds(0.5);
        stand.PointOf(list);
        Assert.Equal(500 * 120, list.Offset.Y);
        Assert.Equal([500, 501, 502, 503, 504], list.Shown.Keys.Order());
        Assert.InRange(list.Made, 5, 6);
        Assert.Subset(list.Content.Children.ToHashSet(), list.Shown.Values.ToHashSet<Node>());
        Assert.True(list.Shown.Values.Count(widgets.Contains) >= 4);

        // Cleared so that the list below holds only what Refresh binds again.
        bound.Clear();
        list.Refresh();
        stand.Tap(list.Shown[502]);
        Assert.Equal([500, 501, 502, 503, 504], bound.Order());
        Assert.Equal(1, stand.Clicks("Item502"));
    }
}
