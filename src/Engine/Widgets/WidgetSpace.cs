namespace PepperLagoon.Engine;

/// <summary>Between real pixels of the screen and a widget's own units (y up, origin at its pivot), the same
/// way the stage draws and hit tests, so a drag follows the pointer exactly on any screen.</summary>
public static class WidgetSpace
{
    /// <summary>From the widget's own units to real pixels; identity when it is on no canvas.</summary>
    public static Matrix3x2 ToPixels(this Widget widget)
    {
        if (widget.App is not { } app || (widget as Canvas ?? widget.GetInParent<Canvas>()) is not { } canvas)
            return Matrix3x2.Identity;
        var view = app.Stage.WorldView;
        if (canvas.Mode == CanvasMode.World)
            return widget.World * view;
        Matrix3x2.Invert(canvas.World, out var inverse);
        return widget.World * inverse * canvas.View(app.Screen, view);
    }

    public static Vector2 ScreenToLocal(this Widget widget, Vector2 pixel) =>
        Matrix3x2.Invert(widget.ToPixels(), out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    public static Vector2 LocalToScreen(this Widget widget, Vector2 local) =>
        Vector2.Transform(local, widget.ToPixels());

    /// <summary>Where a point of the widget lies in the world, at depth z: for things that fly from the kitchen
    /// to a counter on the top bar, or the other way.</summary>
    public static Vector3 LocalToWorld(this Widget widget, Vector2 local, float z = 0) =>
        widget.App is { } app ? app.Stage.ScreenToWorld(widget.LocalToScreen(local), z) : new Vector3(local, z);

    /// <summary>Where a point of the world lies in the widget's own units.</summary>
    public static Vector2 WorldToLocal(this Widget widget, Vector3 world) =>
        widget.App is { } app ? widget.ScreenToLocal(app.Stage.WorldToScreen(world)) : new Vector2(world.X, world.Y);
}
