namespace PepperLagoon.Engine;

/// <summary>The frame-by-frame part of a scroll view, on real time: it measures the speed of a drag, lets go
/// of the content with that speed and slows it, and springs content that is past an end back.</summary>
sealed class ScrollMotion(ScrollView view) : Component
{
    /// <summary>Canvas units a second below which a glide is over: a sixth of a pixel a frame.</summary>
    const float SlowestGlide = 10;

    Vector2 lastOffset;
    Vector2 spring;

    protected internal override void OnUpdate()
    {
        var seconds = Clock.RealDeltaTime;
        if (seconds <= 0)
            return;
        var offset = view.Offset;
        if (view.IsDragging)
        {
            var now = (offset - lastOffset) / seconds;
            view.Velocity = Vector2.Lerp(view.Velocity, now, Math.Min(1, seconds * 10));
            spring = Vector2.Zero;
        }
        else if (!view.IsGliding)
            Coast(offset, seconds);
        lastOffset = view.Offset;
    }

    void Coast(Vector2 offset, float seconds)
    {
        var max = view.MaxOffset;
        var velocity = view.Velocity;
        var next = offset;
        for (var axis = 0; axis < 2; axis++)
        {
            var (at, bound) = (offset[axis], Math.Clamp(offset[axis], 0, max[axis]));
            if (at != bound)
            {
                // Past an end: spring back to it, and forget the glide.
                var speed = spring[axis];
                next[axis] = SmoothDamp(at, bound, ref speed, view.Elasticity, seconds);
                if (MathF.Abs(next[axis] - bound) < 0.5f)
                    (next[axis], speed) = (bound, 0);
                spring[axis] = speed;
                velocity[axis] = 0;
            }
            else if (view.Inertia && velocity[axis] != 0)
            {
                velocity[axis] *= MathF.Pow(view.DecelerationRate, seconds);
                if (MathF.Abs(velocity[axis]) < SlowestGlide)
                    velocity[axis] = 0;
                // A glide that reaches an end runs on past it a little and springs back.
                next[axis] = at + velocity[axis] * seconds;
            }
            else
                velocity[axis] = 0;
        }
        view.Velocity = view.Inertia ? velocity : Vector2.Zero;
        view.MoveTo(next);
    }

    /// <summary>Eases a value towards a target like a critically damped spring that settles in about the time.</summary>
    static float SmoothDamp(float current, float target, ref float speed, float time, float seconds)
    {
        time = Math.Max(0.0001f, time);
        var omega = 2 / time;
        var x = omega * seconds;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * seconds;
        speed = (speed - omega * temp) * decay;
        return target + (change + temp) * decay;
    }
}
