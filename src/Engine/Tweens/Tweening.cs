namespace PepperLagoon.Engine;

/// <summary>The tweens of a node. Each belongs to the node and reads its start value when it starts.</summary>
public static class Tweening
{
    static TweenRunner Runner(Node node) =>
        (node.App ?? Application.Current ?? throw new InvalidOperationException("No game is running.")).Tweens;

    public static Tween MoveTo(this Node node, Vector3 target, float seconds) =>
        Runner(node)
            .Start(
                node,
                seconds,
                () =>
                {
                    var from = node.Position;
                    return t => node.Position = Vector3.Lerp(from, target, t);
                }
            );

    public static Tween MoveLocalTo(this Node node, Vector3 target, float seconds) =>
        Runner(node)
            .Start(
                node,
                seconds,
                () =>
                {
                    var from = node.LocalPosition;
                    return t => node.LocalPosition = Vector3.Lerp(from, target, t);
                }
            );

    public static Tween MoveLocalX(this Node node, float x, float seconds) =>
        Runner(node)
            .Start(
                node,
                seconds,
                () =>
                {
                    var from = node.LocalPosition.X;
                    return t => node.LocalPosition = node.LocalPosition with { X = float.Lerp(from, x, t) };
                }
            );

    public static Tween MoveLocalY(this Node node, float y, float seconds) =>
        Runner(node)
            .Start(
                node,
                seconds,
                () =>
                {
                    var from = node.LocalPosition.Y;
                    return t => node.LocalPosition = node.LocalPosition with { Y = float.Lerp(from, y, t) };
                }
            );

    public static Tween ScaleTo(this Node node, Vector3 target, float seconds) =>
        Runner(node)
            .Start(
                node,
                seconds,
                () =>
                {
                    var from = node.LocalScale;
                    return t => node.LocalScale = Vector3.Lerp(from, target, t);
                }
            );

    public static Tween ScaleTo(this Node node, float target, float seconds) =>
        node.ScaleTo(new Vector3(target, target, 1), seconds);

    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Runner(node)
            .Start(
                node,
                seconds,
                () =>
                {
                    var from = node.LocalRotation;
                    return t => node.LocalRotation = float.Lerp(from, degrees, t);
                }
            );

    /// <summary>Hops to the target: straight across, with <paramref name="jumps"/> arcs of the given height.</summary>
    public static Tween JumpTo(this Node node, Vector3 target, float height, int jumps, float seconds) =>
        Runner(node)
            .Start(
                node,
                seconds,
                () =>
                {
                    var from = node.Position;
                    return t =>
                        node.Position =
                            Vector3.Lerp(from, target, t)
                            + new Vector3(0, height * MathF.Abs(MathF.Sin(t * jumps * MathF.PI)), 0);
                }
            )
            .Ease(Ease.Linear);

    /// <summary>Follows a smooth curve through the points, from where the node stands.</summary>
    public static Tween FollowPath(this Node node, IReadOnlyList<Vector3> points, float seconds) =>
        Runner(node)
            .Start(
                node,
                seconds,
                () =>
                {
                    var path = new Spline([node.Position, .. points]);
                    return t => node.Position = path.At(t);
                }
            );

    public static Tween TintTo<T>(this T node, Colour target, float seconds)
        where T : Node, ITinted =>
        Runner(node)
            .Start(
                node,
                seconds,
                () =>
                {
                    var from = node.Tint;
                    return t => node.Tint = Colour.Lerp(from, target, t);
                }
            );

    public static Tween FadeTo<T>(this T node, float alpha, float seconds)
        where T : Node, IFaded =>
        Runner(node)
            .Start(
                node,
                seconds,
                () =>
                {
                    var from = node.Alpha;
                    return t => node.Alpha = float.Lerp(from, alpha, t);
                }
            );

    public static void KillTweens(this Node node, bool complete = false) => Runner(node).Kill(node, complete);

    public static bool IsTweening(this Node node) => Runner(node).IsTweening(node);
}
