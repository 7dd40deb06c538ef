namespace PepperLagoon.Game;

/// <summary>
/// A reward that flies from where it was earned to its counter on the top bar and counts when it lands. Flights
/// and waits run on real time, so what is in the air still lands while the game is paused.
/// </summary>
public abstract class FlyingProp : Component
{
    /// <summary>Where it was spawned.</summary>
    public Vector3 pos;

    protected PropFactory? Factory => PropFactory.Instance;

    protected GameController? Game => Factory?.gameController ?? App.Find<GameController>();

    /// <summary>Shows the prop at its start and sends it on its way.</summary>
    protected void Launch(Vector3 position, Vector3? target, float speed, bool swoop = true)
    {
        Node.KillTweens();
        Game?.OnRewardLaunched();
        pos = position;
        Node.LocalScale = Vector3.One;
        Node.SetActive(true);
        Node.Position = position;
        var follower = Get<BezierFollow>() ?? Node.Add<BezierFollow>();
        if (target is not { } end)
            Stand();
        else if (swoop)
            follower.Init2Curve(position, end, speed, Land);
        else
            follower.Init1Curve(position, end, speed, Land);
    }

    /// <summary>With nowhere to fly, the prop counts where it stands a moment later.</summary>
    protected virtual void Stand() => App.Tweens.Delay(Node, 1, Land, realTime: true);

    void Land()
    {
        Arrive();
        Game?.OnRewardLanded();
        Node.SetActive(false);
    }

    /// <summary>Counts the reward and hands the prop back to its pool.</summary>
    protected abstract void Arrive();
}
