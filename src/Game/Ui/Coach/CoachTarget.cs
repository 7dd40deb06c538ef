namespace PepperLagoon.Game;

/// <summary>
/// What a coach mark points at, followed every frame so that the cut-out moves with it: a widget of any canvas,
/// a world thing with a tap area, or a fixed place of the coach's own canvas. A target that is gone answers none.
/// </summary>
public abstract class CoachTarget
{
    /// <summary>The target's box in the coach's own units (y up, origin at its pivot), or null when it is gone.</summary>
    public abstract (Vector2 Min, Vector2 Max)? BoundsIn(Widget coach);

    /// <summary>The widget or world thing pointed at; none for a fixed box.</summary>
    public virtual Node? Thing => null;

    public static CoachTarget Of(Widget widget) => new WidgetTarget(widget);

    /// <summary>A world thing: its tap area's box, or <paramref name="size"/> world units around its place.</summary>
    public static CoachTarget Of(Node thing, Vector2? size = null) => new WorldTarget(thing, size);

    /// <summary>A box of the coach's own canvas, given by its centre and size in canvas units from the middle.</summary>
    public static CoachTarget At(Vector2 centre, Vector2 size) => new FixedTarget(centre, size);

    static (Vector2, Vector2) Box(ReadOnlySpan<Vector2> corners)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner);
        }
        return (min, max);
    }

    sealed class WidgetTarget(Widget widget) : CoachTarget
    {
        public override Node Thing => widget;

        public override (Vector2 Min, Vector2 Max)? BoundsIn(Widget coach)
        {
            if (!widget.IsAlive || !widget.ActiveInHierarchy)
                return null;
            var (left, bottom, width, height) = widget.Rect;
            Span<Vector2> corners =
            [
                coach.ScreenToLocal(widget.LocalToScreen(new Vector2(left, bottom))),
                coach.ScreenToLocal(widget.LocalToScreen(new Vector2(left + width, bottom + height))),
            ];
            return Box(corners);
        }
    }

    sealed class WorldTarget(Node thing, Vector2? size) : CoachTarget
    {
        public override Node Thing => thing;

        public override (Vector2 Min, Vector2 Max)? BoundsIn(Widget coach)
        {
            if (!thing.IsAlive || !thing.ActiveInHierarchy)
                return null;
            Vector2 low,
                high;
            if (size is null && thing.Get<TapArea>() is { } area)
            {
                var half = area.Radius > 0 ? new Vector2(area.Radius) : area.Size / 2;
                (low, high) = (thing.ToWorld(area.Offset - half), thing.ToWorld(area.Offset + half));
            }
            else
            {
                var half = (size ?? Vector2.One) / 2;
                var centre = thing.ToWorld(Vector2.Zero);
                (low, high) = (centre - half, centre + half);
            }
            Span<Vector2> corners = [coach.WorldToLocal(new Vector3(low, 0)), coach.WorldToLocal(new Vector3(high, 0))];
            return Box(corners);
        }
    }

    sealed class FixedTarget(Vector2 centre, Vector2 size) : CoachTarget
    {
        public override (Vector2 Min, Vector2 Max)? BoundsIn(Widget coach) => (centre - size / 2, centre + size / 2);
    }
}
