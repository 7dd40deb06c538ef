namespace PepperLagoon.Game;

/// <summary>A marker its kitchen places with a background; it has no rules of its own.</summary>
public sealed class DelayCookingController : Component
{
    public Node? bg;
}
