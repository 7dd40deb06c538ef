namespace PepperLagoon.Engine;

/// <summary>Steps the tweens of one game once a frame.</summary>
public sealed class TweenRunner
{
    readonly List<Tween> tweens = [];
    readonly Application app;

    internal TweenRunner(Application app) => this.app = app;

    public int Count => tweens.Count;

    /// <summary>A tween whose <paramref name="begin"/> runs when it starts (after its delay), reading the start
    /// value, and returns what applies each eased point from 0 to 1.</summary>
    public Tween Start(Node? owner, float seconds, Func<Action<float>> begin)
    {
        var tween = new Tween(owner, seconds, begin) { CreatedFrame = app.Clock.Frame };
        tweens.Add(tween);
        return tween;
    }

    /// <summary>Moves a number from one value to another.</summary>
    public Tween Value(Node? owner, float from, float to, float seconds, Action<float> set) =>
        Start(owner, seconds, () => t => set(float.Lerp(from, to, t)));

    /// <summary>Calls the action after a delay; as a tween, it is not stopped by deactivating its owner.</summary>
    public Tween Delay(Node? owner, float seconds, Action action, bool realTime = false) =>
        Start(owner, seconds, static () => static _ => { }).Ease(Ease.Linear).Real(realTime).OnComplete(action);

    /// <summary>Kills every tween that belongs to the node.</summary>
    public void Kill(Node owner, bool complete = false)
    {
        foreach (var tween in tweens.ToArray())
            if (tween.Owner == owner)
                tween.Kill(complete);
    }

    public bool IsTweening(Node owner) => tweens.Exists(tween => tween.Owner == owner && tween.IsPlaying);

    internal void Step()
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                tween.Advance(app.Clock);
            }
            catch (Exception fault)
            {
                tween.Kill();
                app.Log.Error(fault, $"Tween of {tween.Owner?.ToString() ?? "the game"} failed");
            }
        }
        tweens.RemoveAll(static tween => tween.IsKilled || tween.IsComplete);
    }
}
