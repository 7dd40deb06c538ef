namespace PepperLagoon.Engine;

/// <summary>
/// A value moving over time. It starts from wherever the value is when its delay ends, belongs to an owner
/// node (it ends when the node is destroyed) and runs on game time unless made <see cref="Real"/>.
/// The default ease is <see cref="Ease.OutQuad"/>.
/// </summary>
public sealed class Tween
{
    readonly Func<Action<float>>? begin;
    Action<float>? apply;
    Action? completed;
    Func<Tween>? then;
    Tween? next;
    long delayMicros;
    long elapsedMicros;
    int loops = 1;
    bool yoyo;

    internal Tween(Node? owner, float seconds, Func<Action<float>> begin)
    {
        Owner = owner;
        Duration = Math.Max(0, seconds);
        this.begin = begin;
    }

    public Node? Owner { get; }
    public float Duration { get; }
    public Engine.Ease Easing { get; private set; } = Engine.Ease.OutQuad;
    public bool IsRealTime { get; private set; }
    public bool IsComplete { get; private set; }
    public bool IsKilled { get; private set; }
    public bool Paused { get; set; }

    /// <summary>Neither finished nor killed; a chain counts as playing until its last link ends.</summary>
    public bool IsPlaying => !IsKilled && (!IsComplete || next is { IsPlaying: true });

    internal long CreatedFrame { get; init; }

    public Tween Ease(Engine.Ease ease)
    {
        Easing = ease;
        return this;
    }

    /// <summary>Runs on real time, so it goes on while the game is paused.</summary>
    public Tween Real(bool real = true)
    {
        IsRealTime = real;
        return this;
    }

    public Tween Delay(float seconds)
    {
        delayMicros = FrameClock.MicrosOf(seconds);
        return this;
    }

    /// <summary>Plays this many times (-1: for ever); a yoyo plays every other time backwards.</summary>
    public Tween Loop(int times, bool yoyo = false)
    {
        loops = times;
        this.yoyo = yoyo;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Starts another tween when this one ends; killing this one kills that one too.</summary>
    public Tween Then(Func<Tween> following)
    {
        then = following;
        return this;
    }

    /// <summary>Stops the tween where it is, or jumps to its end first.</summary>
    public void Kill(bool complete = false)
    {
        if (IsKilled)
            return;
        if (complete && !IsComplete)
        {
            apply ??= begin?.Invoke();
            apply?.Invoke(Engine.Easing.Apply(Easing, EndPoint));
            IsComplete = true;
            completed?.Invoke();
        }
        IsKilled = true;
        next?.Kill(complete);
    }

    float EndPoint => yoyo && loops > 0 && loops % 2 == 0 ? 0 : 1;

    /// <summary>Moves the tween on; answers whether it still needs stepping.</summary>
    internal bool Advance(FrameClock clock)
    {
        if (IsKilled || IsComplete)
            return false;
        if (Owner is { IsDestroyed: true })
        {
            IsKilled = true;
            return false;
        }
        if (Paused || clock.Frame <= CreatedFrame)
            return true;
        var delta = IsRealTime ? (long)(clock.RealDeltaTime * 1e6) : (long)(clock.DeltaTime * 1e6);
        if (delayMicros > 0)
        {
            var used = Math.Min(delayMicros, delta);
            delayMicros -= used;
            delta -= used;
            if (delayMicros > 0)
                return true;
        }
        apply ??= begin?.Invoke();
        elapsedMicros += delta;
        var length = FrameClock.MicrosOf(Duration);
        if (length == 0 || (loops >= 0 && elapsedMicros >= length * Math.Max(1, loops)))
        {
            apply?.Invoke(Engine.Easing.Apply(Easing, EndPoint));
            IsComplete = true;
            completed?.Invoke();
            if (then is not null && !IsKilled)
                next = then();
            return false;
        }
        var pass = elapsedMicros / length;
        var t = (float)(elapsedMicros % length) / length;
        if (yoyo && pass % 2 == 1)
            t = 1 - t;
        apply?.Invoke(Engine.Easing.Apply(Easing, t));
        return true;
    }
}
