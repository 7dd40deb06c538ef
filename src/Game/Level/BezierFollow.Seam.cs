/*
 * Flies its node along a cubic Bezier curve. Init1Curve sets the control points and starts Fly,
 * which samples At once a frame.
 */
namespace PepperLagoon.Game;

/// <summary>
/// Stand-in for the curve follower until it lands: the single-curve flight from a start to a target in
/// 1 / speed seconds of real time, then the callback.
/// </summary>
public sealed class BezierFollow : Component
{
    public Vector3 p0,
        p1,
        p2,
        p3;
    public Action? callBack;
    public bool destroyIfDisable;

    public void Init1Curve(Vector3 start, Vector3 target, float speed, Action? callBack, bool destroyIfDisable = false)
    {
        var dx = target.X - start.X;
        (p0, p3) = (start, target);
        // A falling flight arcs over the start and drops onto the target: from (0, 4) to (3, 0),
        // p1 is (2, 5) and p2 is (3, 1).
        if (start.Y > target.Y)
        {
            p1 = new Vector3(start.X + dx / 1.5f, start.Y + 1, start.Z);
            p2 = new Vector3(target.X, target.Y + 0.25f * (start.Y - target.Y), target.Z);
        }
        else
        {
            p1 = new Vector3(start.X + 0.5f * dx, start.Y + 0.125f * dx, start.Z);
            p2 = new Vector3(target.X - 0.125f * dx, target.Y + 0.5f * (start.Y - target.Y), target.Z);
        }
        this.callBack = callBack;
        this.destroyIfDisable = destroyIfDisable;
        StartRoutine(Fly(speed));
    }

    IEnumerable<Wait> Fly(float speed)
    {
        // Speed must be above zero or t never reaches 1; a speed of 2 takes about half a second.
        for (var t = 0f; t < 1; t += Clock.RealDeltaTime * speed)
        {
            Node.Position = At(t);
            yield return Wait.NextFrame;
        }
        // The loop ends without drawing t = 1, so the node is put exactly on the target before the
        // callback runs.
        Node.Position = p3;
        callBack?.Invoke();
    }

    Vector3 At(float t)
    {
        var u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    protected override void OnDisable()
    {
        if (destroyIfDisable)
            Node.Destroy();
    }
}
