namespace PepperLagoon.Game;

/// <summary>
/// Shows a game's toasts one after another on a canvas of their own over every other, kept across scenes.
/// There is one per game, made when the first toast is asked for.
/// </summary>
public sealed class ToastQueue : Component
{
    /// <summary>Over dialogs and every screen's own canvas.</summary>
    public const int SortingOrder = 1000;

    const float RiseSeconds = 0.28f;
    const float HoldSeconds = 1.5f;
    const float FadeSeconds = 0.35f;

    /// <summary>Where a toast rests, just below the middle of the screen, and how far it rises into and out of it.</summary>
    const float RestY = -40;
    const float Rise = 46;

    readonly Queue<Func<Toast>> waiting = new();
    Routine? showing;

    /// <summary>The toast on screen now, if any.</summary>
    public Toast? Current { get; private set; }

    public int Waiting => waiting.Count;

    /// <summary>This game's queue, made with its canvas if there is none yet or it has gone.</summary>
    public static ToastQueue Of(Application app)
    {
        if (app.Instance<ToastQueue>() is { IsAlive: true } queue)
            return queue;
        var canvas = app.Scenes.Persistent.Add(new Canvas("Toasts") { SortingOrder = SortingOrder });
        queue = canvas.AddComponent(new ToastQueue());
        app.SetInstance(queue);
        return queue;
    }

    public void Enqueue(Func<Toast> make)
    {
        waiting.Enqueue(make);
        if (showing is not { IsRunning: true })
            showing = StartRoutine(ShowAll());
    }

    IEnumerable<Wait> ShowAll()
    {
        while (waiting.TryDequeue(out var make))
        {
            var toast = Current = ((Widget)Node).Add(make());
            toast.Anchor(new Vector2(0.5f), new Vector2(0, RestY - Rise));
            toast.Alpha = 0;
            toast.FadeTo(1, RiseSeconds).Real();
            toast.MoveLocalY(RestY, RiseSeconds).Ease(Ease.OutBack).Real();
            yield return Wait.Real(RiseSeconds + HoldSeconds);
            toast.FadeTo(0, FadeSeconds).Ease(Ease.InQuad).Real();
            toast.MoveLocalY(RestY + Rise, FadeSeconds).Ease(Ease.InQuad).Real();
            yield return Wait.Real(FadeSeconds);
            toast.Destroy();
            Current = null;
        }
    }
}
