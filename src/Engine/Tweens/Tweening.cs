/*
 * Builds tweens that change a node's properties and hands them to the TweenRunner of its game.
 * Simple moves go through Animate, which pairs a getter, a setter and a lerp; JumpTo and
 * FollowPath start their own because they need more than a straight blend. The start value is read
 * when the tween starts, and each step then writes the property anew, so two tweens on one
 * property overwrite each other.
 */
namespace PepperLagoon.Engine;

/// <summary>The tweens of a node. Each belongs to the node and reads its start value when it starts.</summary>
public static class Tweening
{
    /// <summary>
    /// A node without a game falls back on the current one; with neither this throws, even for
    /// KillTweens and IsTweening.
    /// </summary>
    static TweenRunner Runner(Node node) =>
        (node.App ?? Application.Current ?? throw new InvalidOperationException("No game is running.")).Tweens;

    public static Tween MoveTo(this Node node, Vector3 target, float seconds) =>
        node.Animate(seconds, static n => n.Position, static (n, v) => n.Position = v, target, Vector3.Lerp);

    public static Tween MoveLocalTo(this Node node, Vector3 target, float seconds) =>
        node.Animate(seconds, static n => n.LocalPosition, static (n, v) => n.LocalPosition = v, target, Vector3.Lerp);

    /// <summary>
    /// Copies the other axes as they are at each step, so this can run beside MoveLocalY.
    /// </summary>
    public static Tween MoveLocalX(this Node node, float x, float seconds) =>
        node.Animate(
            seconds,
            static n => n.LocalPosition.X,
            static (n, v) => n.LocalPosition = n.LocalPosition with { X = v },
            x,
            float.Lerp
        );

    public static Tween MoveLocalY(this Node node, float y, float seconds) =>
        node.Animate(
            seconds,
            static n => n.LocalPosition.Y,
            static (n, v) => n.LocalPosition = n.LocalPosition with { Y = v },
            y,
            float.Lerp
        );

    public static Tween ScaleTo(this Node node, Vector3 target, float seconds) =>
        node.Animate(seconds, static n => n.LocalScale, static (n, v) => n.LocalScale = v, target, Vector3.Lerp);

    /// <summary>
    /// The target's Z scale is 1, whatever the node had.
    /// </summary>
    public static Tween ScaleTo(this Node node, float target, float seconds) =>
        node.ScaleTo(new Vector3(target, target, 1), seconds);

    /// <summary>
    /// Blends plain numbers and seeks no shorter way round: 350 to 10 turns back through 340
    /// degrees.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        node.Animate(seconds, static n => n.LocalRotation, static (n, v) => n.LocalRotation = v, degrees, float.Lerp);

    /// <summary>Moves one property of a node from its value when the tween starts to the target.</summary>
    public static Tween Animate<TNode, T>(
        this TNode node,
        float seconds,
        Func<TNode, T> get,
        Action<TNode, T> set,
        T target,
        Func<T, T, float, T> lerp
    )
        where TNode : Node =>
        Runner(node)
            .Start(
                node,
                seconds,
                () =>
                {
                    // Runs after the delay, so a chained or delayed tween starts from the value
                    // then current; the target was fixed at the call.
                    var from = get(node);
                    return t => set(node, lerp(from, target, t));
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
                    // With 2 jumps and height 50, t = 0.25 gives sin(π/2) and a lift of 50; t =
                    // 0.5 lands at 0, halfway across.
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
                    // Reads the list only now, so changes made to it before the start count.
                    var path = new Spline([node.Position, .. points]);
                    return t => node.Position = path.At(t);
                }
            );

    public static Tween TintTo<T>(this T node, Colour target, float seconds)
        where T : Node, ITinted =>
        node.Animate(seconds, static n => n.Tint, static (n, v) => n.Tint = v, target, Colour.Lerp);

    public static Tween FadeTo<T>(this T node, float alpha, float seconds)
        where T : Node, IFaded =>
        node.Animate(seconds, static n => n.Alpha, static (n, v) => n.Alpha = v, alpha, float.Lerp);

    /// <summary>
    /// With complete, unfinished tweens jump to their end and run their completion actions first.
    /// </summary>
    public static void KillTweens(this Node node, bool complete = false) => Runner(node).Kill(node, complete);

    /// <summary>
    /// Delayed and paused tweens count too.
    /// </summary>
    public static bool IsTweening(this Node node) => Runner(node).IsTweening(node);
}
