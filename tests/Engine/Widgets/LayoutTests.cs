/*
 * Checks where rows, columns, grids and anchored widgets put their children, against rectangles
 * worked out by hand. Each case pairs a factory with the box expected for the group and one for
 * each child. The test builds the group on a fresh 1920×1080 stand, steps a frame, forces a layout
 * and turns the results into boxes. Engine rectangles measure y upwards while boxes measure it
 * downwards from the parent's top left, so the conversion matters to each expected number.
 */
namespace PepperLagoon.Tests.Engine.Widgets;

public class LayoutTests
{
    /// <summary>A widget's rectangle as a designer reads it: its top left from its parent's top left, y down.</summary>
    public readonly record struct Box(float Left, float Top, float Width, float Height)
    {
        /// <summary>
        /// Needs a widget already placed under another widget, because the result is measured from
        /// that parent's rectangle.
        /// </summary>
        public static Box Of(Widget widget)
        {
            var parent = (Widget)widget.Parent!;
            var (left, bottom, width, height) = widget.Rect;
            // With y up, the top edge is bottom plus height. The corner goes through world space
            // so that it ends in the parent's own coordinates, the ones its Rect uses.
            var corner = parent.FromWorld(widget.ToWorld(new Vector2(left, bottom + height)));
            var (parentLeft, parentBottom, _, parentHeight) = parent.Rect;
            // Boxes are compared for exact equality, so rounding to hundredths keeps float noise
            // from failing a case, while halves such as 22.5 survive.
            return new Box(
                MathF.Round(corner.X - parentLeft, 2),
                MathF.Round(parentBottom + parentHeight - corner.Y, 2),
                MathF.Round(width, 2),
                MathF.Round(height, 2)
            );
        }

        public override string ToString() => $"({Left}, {Top}, {Width}×{Height})";
    }

    static Widget Block(float width, float height, bool active = true)
    {
        var block = new Widget("Block") { SizeDelta = new Vector2(width, height) };
        block.SetActive(active);
        return block;
    }

    /// <summary>
    /// Sets the size after the children are in, which is early enough because layout runs only once
    /// the group is on the stand. It returns the group so a case can stay one expression.
    /// </summary>
    static Widget Sized(Widget group, float width, float height)
    {
        group.SizeDelta = new Vector2(width, height);
        return group;
    }

    /// <summary>
    /// A group sits in the middle of the canvas, so one 600 wide starts at (1920 − 600) / 2 = 660.
    /// Leftover room is shared out by Align: the centred row fills 310 of 510 and starts at 100,
    /// and the bottom right column fills 150 of 400 and starts at 250. The short grid line fills
    /// 210 of 320 and starts at 55. In the grid 250 wide, two columns take 210 and a third would
    /// need 320, so the third child wraps.
    /// </summary>
    public static TheoryData<string, Func<Widget>, Box, Box[]> Cases =>
        new()
        {
            {
                "a row from the top left, with padding and spacing",
                () =>
                    Sized(
                        new Row(Block(100, 50), Block(200, 80))
                        {
                            Spacing = 10,
                            Padding = new Padding(5),
                            Align = new Vector2(0, 1),
                        },
                        600,
                        200
                    ),
                new Box(660, 440, 600, 200),
                [new(5, 5, 100, 50), new(115, 5, 200, 80)]
            },
            {
                "a centred row, each child in the middle of its line",
                () => Sized(new Row(Block(100, 50), Block(200, 80)) { Spacing = 10 }, 510, 100),
                new Box(705, 490, 510, 100),
                [new(100, 25, 100, 50), new(210, 10, 200, 80)]
            },
            {
                "a row that stretches its children across and leaves an inactive one where it was",
                () =>
                    Sized(
                        new Row(Block(100, 50), Block(50, 50, active: false), Block(200, 80))
                        {
                            Spacing = 10,
                            ChildSize = ChildSize.Stretch,
                            Padding = new Padding(0, 0, 10, 20),
                        },
                        310,
                        100
                    ),
                new Box(805, 490, 310, 100),
                [new(0, 10, 100, 70), new(130, 25, 50, 50), new(110, 10, 200, 70)]
            },
            {
                "a column from the bottom right",
                () =>
                    Sized(
                        new Column(Block(100, 50), Block(200, 80)) { Spacing = 20, Align = new Vector2(1, 0) },
                        300,
                        400
                    ),
                new Box(810, 340, 300, 400),
                [new(200, 250, 100, 50), new(100, 320, 200, 80)]
            },
            {
                "a fitted column holding a fitted row",
                () =>
                    new Column(Block(100, 40), new Row(Block(60, 60), Block(60, 30)) { Spacing = 5, Fit = Fit.Both })
                    {
                        // The inner row fits to 60 + 5 + 60 = 125 by 60 first. The column then
                        // takes the wider child plus padding, 145, and 10 + 40 + 10 + 60 + 10 =
                        // 130 in height.
                        Spacing = 10,
                        Fit = Fit.Both,
                        Padding = new Padding(10),
                    },
                new Box(887.5f, 475, 145, 130),
                [new(22.5f, 10, 100, 40), new(10, 60, 125, 60)]
            },
            {
                "a grid of three columns whose short last line sits in the middle",
                () =>
                    new Grid
                    {
                        Columns = 3,
                        CellSize = new Vector2(100),
                        Spacing = new Vector2(10, 20),
                        Fit = Fit.Both,
                    }.With(Block(1, 1), Block(1, 1), Block(1, 1), Block(1, 1), Block(1, 1)),
                new Box(800, 430, 320, 220),
                [
                    new(0, 0, 100, 100),
                    new(110, 0, 100, 100),
                    new(220, 0, 100, 100),
                    new(55, 120, 100, 100),
                    new(165, 120, 100, 100),
                ]
            },
            {
                "a grid that fits as many columns as its width allows, children keeping their size in a corner",
                () =>
                    Sized(
                        new Grid
                        {
                            CellSize = new Vector2(100),
                            Spacing = new Vector2(10),
                            ChildSize = ChildSize.Keep,
                            Align = new Vector2(0, 1),
                        }.With(Block(50, 50), Block(50, 50), Block(50, 50)),
                        250,
                        300
                    ),
                new Box(835, 390, 250, 300),
                [new(0, 0, 50, 50), new(110, 0, 50, 50), new(0, 110, 50, 50)]
            },
            {
                "anchors: a corner, an edge and a stretch with margins",
                () =>
                {
                    var frame = Sized(new Widget("Frame"), 400, 300);
                    // The offset places the pivot, here the block's middle: 60 − 50 gives left 10,
                    // and 35 − 25 gives top 10.
                    frame.Add(Block(100, 50)).Anchor(new Vector2(0, 1), new Vector2(60, -35));
                    var edge = frame.Add(Block(80, 40));
                    // With the pivot at the block's bottom right, the offset of (−10, 10) is the
                    // gap to the frame's corner: left is 400 − 10 − 80 = 310 and top is 300 − 10 −
                    // 40 = 250.
                    edge.Pivot = new Vector2(1, 0);
                    edge.Anchor(new Vector2(1, 0), new Vector2(-10, 10));
                    // The size comes from the frame less the margins, 400 − 30 by 300 − 70, so the
                    // block's own zero size does not matter.
                    frame.Add(Block(0, 0)).Stretch(left: 10, right: 20, top: 30, bottom: 40);
                    return frame;
                },
                new Box(760, 390, 400, 300),
                [new(10, 10, 100, 50), new(310, 250, 80, 40), new(10, 30, 370, 230)]
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Groups_and_anchors_place_children(string what, Func<Widget> build, Box group, Box[] children)
    {
        using var stand = new Stand();
        var built = stand.Add(build());
        stand.Frames();
        // The point is thrown away. The call is here for the layout it does before the boxes are
        // read, and it throws if the group is not on screen.
        stand.PointOf(built);

        Assert.True(group == Box.Of(built), $"{what}: the group is at {Box.Of(built)}");
        // Compared in child order, inactive children included, so a case must list a box for each
        // child it adds.
        Assert.Equal(children, built.Children.Cast<Widget>().Select(Box.Of));
    }
}

static class Building
{
    /// <summary>
    /// Returns the parent as its own type, so children can follow an object initializer within one
    /// expression. They are added in the order given, which is the order a group lays them out in.
    /// </summary>
    public static T With<T>(this T parent, params ReadOnlySpan<Widget> children)
        where T : Widget
    {
        foreach (var child in children)
            parent.Add(child);
        return parent;
    }
}
