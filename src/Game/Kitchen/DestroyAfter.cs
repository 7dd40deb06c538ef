namespace PepperLagoon.Game;

/// <summary>Removes its object a while after it appears: the short-lived effects of the kitchen.</summary>
public sealed class DestroyAfter : Component
{
    public float seconds = 2;

    protected override void OnStart() => After(seconds, Node.Destroy);
}
