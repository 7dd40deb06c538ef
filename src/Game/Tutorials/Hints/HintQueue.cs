namespace PepperLagoon.Game;

/// <summary>
/// Hints one after another: a hint asked for while another is up waits until that one has gone, so that two
/// orders of new dishes that come in the same moment are explained in turn and play stays frozen under each.
/// It lives on the level's hint canvas and goes with the scene, and what waits goes with it.
/// </summary>
public sealed class HintQueue : Component
{
    readonly Queue<Action> waiting = new();

    /// <summary>Shows the hint now when none is up, else once those before it have gone.</summary>
    public static void Show(Action spawn)
    {
        var app = Application.Current ?? throw new InvalidOperationException("No game is running for a hint.");
        var canvas = HintCanvas.Of(app);
        var queue = canvas.Get<HintQueue>() ?? canvas.AddComponent(new HintQueue());
        if (queue.waiting.Count == 0 && !AnyShown(app))
            spawn();
        else
            queue.waiting.Enqueue(spawn);
    }

    protected override void OnUpdate()
    {
        if (waiting.Count > 0 && !AnyShown(App))
            waiting.Dequeue()();
    }

    static bool AnyShown(Application app) => app.FindAll<HintPanel>().Any(panel => panel.IsAlive);
}
