namespace PepperLagoon.Playtest;

/// <summary>
/// What a player could tap on the screen as it is: every live node that answers the pointer and that a press at its
/// place on screen reaches through the hit test, so a covered or off-screen button is never counted as tappable.
/// </summary>
static class Tappables
{
    /// <summary>The nodes that answer the pointer, in the stable order of the loaded scenes, whether or not a tap
    /// reaches them; cheap enough to take every step.</summary>
    public static List<Node> Listening(Application app) => app.Shown().Where(AnswersPointer).ToList();

    /// <summary>Where a tap on the node lands on it, or null when it is off screen, covered or not listening there.</summary>
    public static Vector2? Reach(Application app, Node node)
    {
        if (app.Stage.ScreenPointOf(node) is not { } point)
            return null;
        if (point.X < 0 || point.Y < 0 || point.X >= app.Screen.PixelWidth || point.Y >= app.Screen.PixelHeight)
            return null;
        var hit = app.Stage.HitTest(point);
        if (hit is null || !(hit == node || IsBelow(hit, node)) || !AnswersAbove(hit))
            return null;
        return point;
    }

    static bool AnswersPointer(Node node) =>
        node is IPointerClickHandler or IPointerDownHandler
        || node.Components.Any(c => c.IsLive && c is IPointerClickHandler or IPointerDownHandler or TapArea);

    static bool AnswersAbove(Node? node)
    {
        for (; node is not null; node = node.Parent)
            if (AnswersPointer(node))
                return true;
        return false;
    }

    static bool IsBelow(Node node, Node ancestor)
    {
        for (var up = node.Parent; up is not null; up = up.Parent)
            if (up == ancestor)
                return true;
        return false;
    }
}
