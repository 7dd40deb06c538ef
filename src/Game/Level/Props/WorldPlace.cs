namespace PepperLagoon.Game;

/// <summary>
/// Carries places between the world and the overlay: rewards fly from a customer in the world to an icon of the top
/// bar, and bonus texts float over a customer on the overlay.
/// </summary>
public static class WorldPlace
{
    /// <summary>Where a node shows, in world units: a widget's middle on screen, taken back into the world.</summary>
    public static Vector3 Of(Node node)
    {
        if (node is not Widget || node.App is not { } app)
            return node.Position;
        return app.Stage.ScreenPointOf(node) is { } pixel ? app.Stage.ScreenToWorld(pixel) : node.Position;
    }

    /// <summary>Puts a widget of an overlay canvas where a world point shows on screen.</summary>
    public static void Put(Widget widget, Vector3 world)
    {
        if (widget.App is not { } app || widget.GetInParent<Canvas>() is not { } canvas)
            return;
        var pixel = app.Stage.WorldToScreen(world);
        if (canvas.Mode == CanvasMode.World)
        {
            widget.Position = world with { Z = widget.Position.Z };
            return;
        }
        Matrix3x2.Invert(canvas.View(app.Screen, app.Stage.WorldView), out var fromPixels);
        var point = Vector2.Transform(Vector2.Transform(pixel, fromPixels), canvas.World);
        widget.Position = new Vector3(point, widget.Position.Z);
    }
}
