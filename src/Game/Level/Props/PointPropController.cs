namespace PepperLagoon.Game;

/// <summary>A leaderboard or World Cuisine point flying to its button on the top bar.</summary>
public sealed class PointPropController : FlyingProp
{
    public const float Speed = 1.6f;

    public PointKind kind;

    public void Init(PointKind kind, Vector3 position, Vector3? target)
    {
        this.kind = kind;
        Launch(position, target, Speed, swoop: kind == PointKind.WorldCuisine);
    }

    protected override void Arrive()
    {
        if (kind == PointKind.Leaderboard)
        {
            Factory?.DisposeLBPoint(this);
            Factory?.CompleteLBPoint();
        }
        else
        {
            Factory?.DisposeWCPoint(this);
            Factory?.CompleteWCPoint();
        }
    }
}
