using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// A node of a canvas, placed by anchors within its parent's rectangle. Anchors and pivot run from 0 to 1, y up;
/// <see cref="AnchoredPosition"/> is the pivot's offset from the anchors' reference point, and
/// <see cref="SizeDelta"/> what the size adds to the anchors' span. Units are canvas units (1920×1080 reference).
/// </summary>
public class Widget : Node
{
    Vector2 anchorMin = new(0.5f),
        anchorMax = new(0.5f),
        pivot = new(0.5f),
        anchoredPosition,
        sizeDelta = new(100);
    Vector2 parentSize,
        parentPivot;

    public Widget(string name = "Widget")
        : base(name) { }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set
        {
            anchorMin = value;
            Place();
        }
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set
        {
            anchorMax = value;
            Place();
        }
    }

    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            Place();
        }
    }

    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set
        {
            anchoredPosition = value;
            Place();
        }
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            sizeDelta = value;
            Place();
        }
    }

    /// <summary>The widget's width and height.</summary>
    public Vector2 Size
    {
        get => parentSize * (anchorMax - anchorMin) + sizeDelta;
        set => SizeDelta = value - parentSize * (anchorMax - anchorMin);
    }

    /// <summary>Sets both anchors to one point of the parent, e.g. (0, 1) for the top left.</summary>
    public Widget Anchor(Vector2 point, Vector2? offset = null)
    {
        var size = Size;
        (anchorMin, anchorMax) = (point, point);
        sizeDelta = size;
        anchoredPosition = offset ?? anchoredPosition;
        Place();
        return this;
    }

    /// <summary>Stretches over the whole parent, less the margins.</summary>
    public Widget Stretch(float left = 0, float right = 0, float top = 0, float bottom = 0)
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        sizeDelta = new Vector2(-left - right, -top - bottom);
        anchoredPosition = new Vector2(left - pivot.X * (left + right), bottom - pivot.Y * (top + bottom));
        Place();
        return this;
    }

    /// <summary>The widget's rectangle in its own units, y up, origin at the pivot.</summary>
    public (float Left, float Bottom, float Width, float Height) Rect
    {
        get
        {
            var size = Size;
            return (-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle for drawing: own units, y down, origin at the pivot.</summary>
    public SKRect DrawRect
    {
        get
        {
            var (left, bottom, width, height) = Rect;
            return new SKRect(left, -(bottom + height), left + width, -bottom);
        }
    }

    /// <summary>Whether a point of the widget's own space (y up) lies inside its rectangle.</summary>
    public bool Contains(Vector2 local)
    {
        var (left, bottom, width, height) = Rect;
        return local.X >= left && local.X <= left + width && local.Y >= bottom && local.Y <= bottom + height;
    }

    /// <summary>Whether a tap here stops at this widget instead of going through to what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>False turns pointer events off for the whole tree below, as a disabled group does. The tree still
    /// stops the pointer where it would, so a tap on a greyed panel never lands on what lies behind it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Children outside the rectangle are cut off and cannot be tapped.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Whether the pointer stops at the widget's own rectangle. Containers that answer for their
    /// whole tree instead, such as groups, override it.</summary>
    protected internal virtual bool StopsPointer => BlocksPointer;

    /// <summary>False lets the pointer through the whole tree, as if none of it were there.</summary>
    protected internal virtual bool TreeTakesPointer => true;

    /// <summary>Draws the widget itself, before its children.</summary>
    protected internal virtual void Draw(DrawContext context) { }

    /// <summary>Before and after the children: where groups fade and masks clip.</summary>
    protected internal virtual void BeginChildren(DrawContext context) { }

    protected internal virtual void EndChildren(DrawContext context) { }

    /// <summary>Lays out this widget within its parent's size, then its children within its own.
    /// Layout groups override <see cref="ArrangeChildren"/>.</summary>
    internal void Layout(Vector2 size, Vector2 pivotOfParent)
    {
        (parentSize, parentPivot) = (size, pivotOfParent);
        Place();
        ArrangeChildren();
        var own = Size;
        foreach (var child in Children)
            if (child is Widget widget && child.ActiveSelf)
                widget.Layout(own, pivot);
    }

    /// <summary>Sets the children's anchored places and sizes before they lay themselves out.</summary>
    protected virtual void ArrangeChildren() { }

    /// <summary>The parent's size as of the last layout.</summary>
    protected Vector2 ParentSize => parentSize;

    /// <summary>Setting the local position moves the anchored position with it.</summary>
    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            if (Parent is Widget)
                anchoredPosition = new Vector2(value.X, value.Y) - Reference;
            base.LocalPosition = value;
        }
    }

    Vector2 Reference => parentSize * (Vector2.Lerp(anchorMin, anchorMax, pivot) - parentPivot);

    void Place()
    {
        if (Parent is Widget)
            base.LocalPosition = new Vector3(Reference + anchoredPosition, base.LocalPosition.Z);
    }
}
