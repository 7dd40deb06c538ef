/*
 * Each gathering walks the node trees of the loaded scenes and sorts what it finds into flat lists
 * of visuals, overlay canvases, world canvases and tap areas, along with the main camera. Drawing,
 * hit tests and screen-point queries each begin by gathering afresh, because those lists and the
 * canvas layouts are only as true as the last walk. Drawing goes back to front and a widget tree
 * is searched front to back, through the same matrices, so a press lands where the picture is.
 * World items go through the camera's view, while an overlay swaps its own world transform for its
 * canvas view.
 */
using SkiaSharp;

namespace PepperLagoon.Engine;

/// <summary>
/// Puts the loaded scenes on the screen: lays out the canvases, draws the world's visuals back to front and the
/// overlay canvases over them, and answers what lies under a pixel, the same way for the mouse and for tests.
/// </summary>
public sealed class Stage
{
    readonly Application app;
    readonly List<Visual> visuals = [];
    readonly List<Canvas> overlays = [];
    readonly List<Canvas> worldCanvases = [];
    readonly List<TapArea> areas = [];
    readonly List<(Node Item, int Layer, int Order, float Z, int Index)> worldItems = [];
    readonly DrawContext context;

    internal Stage(Application app)
    {
        this.app = app;
        context = new DrawContext(app);
    }

    long gatheredFrame = -1;

    /// <summary>When set, told of every picture drawn.</summary>
    public IDrawnPictures? Pictures
    {
        get => context.Pictures;
        set => context.Pictures = value;
    }

    /// <summary>The first camera of the loaded scenes, or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            // Gathers at most once a frame for callers that only want the camera. One that stops
            // being live after the gathering reads as null until the next.
            if (gatheredFrame != app.Clock.Frame)
                Gather();
            return field is { IsLive: true } ? field : null;
        }
        private set;
    }

    /// <summary>From world space to real pixels.</summary>
    public Matrix3x2 WorldView =>
        MainCamera is { } camera
            ? camera.View(app.Screen)
            : Camera.ViewFor(Vector3.Zero, Camera.DefaultSize, app.Screen);

    /// <summary>
    /// Depth is dropped. With no camera on a 1280 by 720 screen a unit is 720 / (2 * 5) = 72
    /// pixels, so world (1, 1) lands on pixel (712, 288).
    /// </summary>
    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(new Vector2(world.X, world.Y), WorldView);

    /// <summary>
    /// The view is flat, so a pixel says nothing about depth: z is handed through as given.
    /// </summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float z = 0)
    {
        Matrix3x2.Invert(WorldView, out var inverse);
        return new Vector3(Vector2.Transform(pixel, inverse), z);
    }

    /// <summary>Finds what is on screen and lays out the canvases. Called before hit tests and drawing.</summary>
    internal void Gather()
    {
        // Must be set before the walk: Collect reads MainCamera, whose getter would otherwise call
        // Gather again without end.
        gatheredFrame = app.Clock.Frame;
        visuals.Clear();
        overlays.Clear();
        worldCanvases.Clear();
        areas.Clear();
        MainCamera = null;
        foreach (var scene in app.Scenes.Loaded)
        foreach (var root in scene.Roots)
            Collect(root, insideCanvas: false);
        // Ascending, so that a higher order is drawn later and lies on top; HitTest reads the same
        // list from its end.
        overlays.Sort(static (a, b) => a.SortingOrder.CompareTo(b.SortingOrder));
        foreach (var canvas in overlays)
            canvas.LayoutAll(app.Screen);
        foreach (var canvas in worldCanvases)
            canvas.LayoutAll(app.Screen);
    }

    /// <summary>
    /// Walks depth first, a parent before its children, and an inactive or dead node takes its
    /// whole subtree with it. Once inside a canvas, nested canvases and visuals are not listed,
    /// since DrawTree reaches widgets through their canvas.
    /// </summary>
    void Collect(Node node, bool insideCanvas)
    {
        if (!node.ActiveSelf || !node.IsAlive)
            return;
        switch (node)
        {
            case Canvas { Mode: CanvasMode.Overlay } canvas when !insideCanvas:
                overlays.Add(canvas);
                insideCanvas = true;
                break;
            case Canvas canvas when !insideCanvas:
                worldCanvases.Add(canvas);
                insideCanvas = true;
                break;
            case Visual visual when !insideCanvas && !visual.DrawnByOwner:
                visuals.Add(visual);
                break;
        }
        // Runs inside canvases too, so a camera or tap area on a widget's node still counts.
        foreach (var component in node.Components)
        {
            if (!component.IsLive)
                continue;
            if (component is TapArea area)
                areas.Add(area);
            else if (component is Camera camera && MainCamera is null)
                MainCamera = camera;
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], insideCanvas);
    }

    // ---- drawing ----

    internal void Render(SKCanvas canvas)
    {
        Gather();
        context.Begin(canvas);
        canvas.ResetMatrix();
        canvas.Clear((MainCamera?.Background ?? Colour.Black).ToSkia());

        worldItems.Clear();
        // Numbers visuals before canvases, so on a complete tie a world canvas is drawn over a
        // visual.
        var index = 0;
        foreach (var visual in visuals)
            worldItems.Add((visual, visual.SortingLayer, visual.SortingOrder, visual.WorldZ, index++));
        foreach (var world in worldCanvases)
            worldItems.Add((world, world.SortingLayer, world.SortingOrder, world.WorldZ, index++));
        worldItems.Sort(
            static (a, b) =>
            {
                var order = a.Layer.CompareTo(b.Layer);
                if (order == 0)
                    order = a.Order.CompareTo(b.Order);
                // The larger Z is drawn first: of two items at 5 and 2, the one at 2 ends up on
                // top. The index settles what is left, because List.Sort does not keep equal items
                // in order.
                if (order == 0)
                    order = b.Z.CompareTo(a.Z);
                return order != 0 ? order : a.Index.CompareTo(b.Index);
            }
        );

        var view = context.View = WorldView;
        foreach (var (item, _, _, _, _) in worldItems)
        {
            if (item is Visual visual)
            {
                context.Place(visual.World * view);
                Guard(visual, () => visual.Draw(context));
            }
            else if (item is Canvas world)
                DrawTree(world, view, Matrix3x2.Identity);
        }
        foreach (var overlay in overlays)
        {
            // Cancels the canvas's own world transform, leaving widgets relative to the canvas
            // before its view places them.
            Matrix3x2.Invert(overlay.World, out var inverse);
            DrawTree(overlay, overlay.View(app.Screen, view), inverse);
        }
        canvas.ResetMatrix();
    }

    void DrawTree(Widget widget, Matrix3x2 view, Matrix3x2 canvasInverse)
    {
        if (!widget.ActiveSelf || !widget.IsAlive)
            return;
        var toPixels = widget.World * canvasInverse * view;
        context.Place(toPixels);
        Guard(widget, () => widget.Draw(context));
        var save = context.Canvas.Save();
        if (widget.ClipsChildren)
            context.Canvas.ClipRect(widget.DrawRect, antialias: true);
        Guard(widget, () => widget.BeginChildren(context));
        foreach (var child in widget.Children)
            if (child is Widget childWidget)
                DrawTree(childWidget, view, canvasInverse);
        // The children have placed transforms of their own, so the widget's is put back before
        // EndChildren, which still draws inside the clip.
        context.Place(toPixels);
        Guard(widget, () => widget.EndChildren(context));
        // Ends the clip, and also drops any saves left open by a child or a hook that threw.
        context.Canvas.RestoreToCount(save);
    }

    /// <summary>
    /// Logs a failed draw and carries on, so one broken node does not cost the rest of the frame.
    /// </summary>
    void Guard(Node node, Action draw)
    {
        try
        {
            draw();
        }
        catch (Exception fault)
        {
            app.Log.Error(fault, $"Drawing {node} failed");
        }
    }

    // ---- hit testing ----

    /// <summary>What a press at this pixel would reach: the topmost widget that blocks the pointer, else the
    /// nearest tap area of the world, else nothing.</summary>
    public Node? HitTest(Vector2 pixel)
    {
        Gather();
        var view = WorldView;
        for (var i = overlays.Count - 1; i >= 0; i--)
        {
            Matrix3x2.Invert(overlays[i].World, out var inverse);
            if (Hit(overlays[i], pixel, overlays[i].View(app.Screen, view), inverse) is { } widget)
                return widget;
        }
        foreach (var world in worldCanvases.OrderByDescending(canvas => (canvas.SortingLayer, canvas.SortingOrder)))
            if (Hit(world, pixel, view, Matrix3x2.Identity) is { } widget)
                return widget;

        var point = ScreenToWorld(pixel);
        TapArea? best = null;
        // The smaller WorldZ is nearer and wins; on a tie the area gathered later does.
        foreach (var area in areas)
            if (area.Contains(new Vector2(point.X, point.Y)) && (best is null || area.Node.WorldZ <= best.Node.WorldZ))
                best = area;
        return best?.Node;
    }

    /// <summary>
    /// Children are asked last to first, the reverse of drawing, and before the widget itself, so
    /// the first hit is the topmost.
    /// </summary>
    static Widget? Hit(Widget widget, Vector2 pixel, Matrix3x2 view, Matrix3x2 canvasInverse)
    {
        if (!widget.ActiveSelf || !widget.IsAlive || !widget.TreeTakesPointer)
            return null;
        // A widget scaled to zero has no inverse and covers no pixels, so nothing in it can be
        // hit.
        if (!Matrix3x2.Invert(widget.World * canvasInverse * view, out var toLocal))
            return null;
        var local = Vector2.Transform(pixel, toLocal);
        var inside = widget.Contains(local);
        Widget? found = null;
        // A child may be hit outside its parent's bounds unless the parent clips it there.
        if (!widget.ClipsChildren || inside)
            for (var i = widget.Children.Count - 1; i >= 0 && found is null; i--)
                if (widget.Children[i] is Widget child)
                    found = Hit(child, pixel, view, canvasInverse);
        found ??= widget.StopsPointer && inside ? widget : null;
        // A tree that is not interactable still stops the pointer, but answers as its root, which takes nothing.
        return found is not null && !widget.Interactable ? widget : found;
    }

    /// <summary>Where a node shows on screen, in real pixels: the middle of a widget or a tap area, else its
    /// position. Null when it is not on any canvas or in the world.</summary>
    public Vector2? ScreenPointOf(Node node)
    {
        Gather();
        if (node is Widget widget)
        {
            var canvas = widget as Canvas ?? widget.GetInParent<Canvas>();
            if (canvas is null)
                return null;
            var (left, bottom, width, height) = widget.Rect;
            var middle = Vector2.Transform(new Vector2(left + width / 2, bottom + height / 2), widget.World);
            if (canvas.Mode == CanvasMode.World)
                return Vector2.Transform(middle, WorldView);
            // The same route from widget to pixel as overlay drawing takes.
            Matrix3x2.Invert(canvas.World, out var inverse);
            return Vector2.Transform(Vector2.Transform(middle, inverse), canvas.View(app.Screen, WorldView));
        }
        var area = node.Get<TapArea>();
        // The area's centre is already a world point, so the node's transform is not applied.
        return WorldToScreen(area is null ? node.Position : new Vector3(area.Centre, 0));
    }
}
