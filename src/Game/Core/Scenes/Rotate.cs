namespace PepperLagoon.Game;

/// <summary>Turns its object clockwise on screen on real time, so a spinner keeps turning while the game is paused.</summary>
public sealed class Rotate : Component
{
    public const float DegreesPerSecond = 100;

    protected override void OnUpdate() => Node.LocalRotation -= DegreesPerSecond * App.Clock.RealDeltaTime;
}
