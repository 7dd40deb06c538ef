namespace PepperLagoon.Game;

/// <summary>
/// A World Cuisine point flying on two bends to its button on the top bar, where it counts. With no button to fly
/// to it counts where it stands a second later.
/// </summary>
public sealed class WCPointPropController : FlyingProp
{
    public const float Speed = 1.6f;

    public void Init(Vector3 position, Vector3? target) => Launch(position, target, Speed, swoop: true);

    protected override void Arrive()
    {
        Factory?.DisposeWCPoint(this);
        Factory?.CompleteWCPoint();
    }
}
