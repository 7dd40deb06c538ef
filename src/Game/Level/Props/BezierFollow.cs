namespace PepperLagoon.Game;

/// <summary>
/// Flies its object along a cubic curve from a start to a target in 1 / speed seconds of real time, so that it
/// lands while the game is paused too, then runs the callback. The presets differ only in their two control
/// points: a lob, a swoop out to the side, an arch, and the short hop of a dish onto an order board.
/// </summary>
public sealed class BezierFollow : Component
{
    public float tParam;
    public Vector2 objectPosition;
    public float speedModifier;
    public Vector3 p0,
        p1,
        p2,
        p3;
    public Action? callBack;
    public bool destroyIfDisable;

    Routine? moving;

    /// <summary>A lob: from above it dives onto the target, from below it rises to it.</summary>
    public void Init1Curve(Vector3 start, Vector3 target, float speed, Action? callBack, bool destroyIfDisable = false)
    {
        var dx = target.X - start.X;
        if (start.Y > target.Y)
            Begin(
                start,
                new(start.X + dx / 1.5f, start.Y + 1, start.Z),
                new(target.X, target.Y + 0.25f * (start.Y - target.Y), target.Z),
                target,
                speed,
                callBack,
                destroyIfDisable
            );
        else
            Begin(
                start,
                new(start.X + 0.5f * dx, start.Y + 0.125f * dx, start.Z),
                new(target.X - 0.125f * dx, target.Y + 0.5f * (start.Y - target.Y), target.Z),
                target,
                speed,
                callBack,
                destroyIfDisable
            );
    }

    /// <summary>A swoop that first swings away from the target and comes at it from the far side.</summary>
    public void Init2Curve(Vector3 start, Vector3 target, float speed, Action? callBack, bool destroyIfDisable = false)
    {
        var side = start.X < target.X ? -3 : 3;
        Begin(
            start,
            new(start.X + side, start.Y + 3, start.Z),
            new(target.X - side, target.Y - 3, target.Z),
            target,
            speed,
            callBack,
            destroyIfDisable
        );
    }

    /// <summary>An arch that rises over both ends.</summary>
    public void Init1CurveUpRoute(
        Vector3 start,
        Vector3 target,
        float speed,
        Action? callBack,
        bool destroyIfDisable = false
    )
    {
        var dx = target.X - start.X;
        Begin(
            start,
            new(start.X + dx / 1.5f, start.Y + 1, start.Z),
            new(target.X - dx / 1.5f, target.Y + 1, target.Z),
            target,
            speed,
            callBack,
            destroyIfDisable
        );
    }

    /// <summary>A dish's hop from the plate up to its order slot.</summary>
    public void InitCurveForFood(
        Vector3 start,
        Vector3 target,
        float speed,
        Action? callBack,
        bool destroyIfDisable = false
    )
    {
        var dx = target.X - start.X;
        Begin(
            start,
            new(start.X, start.Y + (target.Y - start.Y) / 1.5f, start.Z),
            new(target.X - dx / 1.5f, target.Y, target.Z),
            target,
            speed,
            callBack,
            destroyIfDisable
        );
    }

    /// <summary>Keeps the ends, speed and callback without moving.</summary>
    public void Setup(Vector3 start, Vector3 target, float speed, Action? callBack, bool destroyIfDisable = false)
    {
        (p0, p3, speedModifier, this.callBack, this.destroyIfDisable) = (
            start,
            target,
            speed,
            callBack,
            destroyIfDisable
        );
    }

    void Begin(
        Vector3 start,
        Vector3 first,
        Vector3 second,
        Vector3 target,
        float speed,
        Action? callBack,
        bool destroyIfDisable
    )
    {
        Setup(start, target, speed, callBack, destroyIfDisable);
        (p1, p2) = (first, second);
        StopRoutine(moving);
        moving = StartRoutine(Move());
    }

    IEnumerable<Wait> Move()
    {
        tParam = 0;
        while (true)
        {
            var reached = tParam >= 1;
            if (reached)
                break;
            tParam = Math.Clamp(tParam + Clock.RealDeltaTime * speedModifier, 0, 1);
            objectPosition = At(tParam);
            Node.Position = new Vector3(objectPosition, 0);
            yield return Wait.NextFrame;
        }
        Node.Position = p3;
        tParam = 0;
        moving = null;
        callBack?.Invoke();
    }

    /// <summary>The point of the curve at t, in the plane of the screen.</summary>
    public Vector2 At(float t)
    {
        var u = 1 - t;
        var point = u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
        return new Vector2(point.X, point.Y);
    }

    protected override void OnDisable()
    {
        moving = null;
        if (destroyIfDisable)
            Node.Destroy();
    }
}
