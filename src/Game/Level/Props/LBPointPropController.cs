namespace PepperLagoon.Game;

/// <summary>A leaderboard point flying on a single bend to its button on the top bar, where it counts.</summary>
public sealed class LBPointPropController : FlyingProp
{
    public const float Speed = 1.6f;

    public void Init(Vector3 position, Vector3? target) => Launch(position, target, Speed, swoop: false);

    protected override void Arrive()
    {
        Factory?.DisposeLBPoint(this);
        Factory?.CompleteLBPoint();
    }
}
