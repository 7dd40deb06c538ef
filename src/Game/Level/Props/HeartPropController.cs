namespace PepperLagoon.Game;

/// <summary>A heart from a customer who left happy on a heart level; it counts when it reaches the objective.</summary>
public sealed class HeartPropController : FlyingProp
{
    public const float Speed = 1.5f;

    public int value = 1;

    public void Init(int value, Vector3 position, Vector3? target)
    {
        this.value = value;
        Launch(position, target, Speed);
    }

    protected override void Arrive()
    {
        Game?.OnCustomerGiveHeart();
        Factory?.DisposeHeart(this);
        Factory?.CompletedObjectiveScale();
    }
}
