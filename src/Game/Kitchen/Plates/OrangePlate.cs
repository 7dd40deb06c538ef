namespace PepperLagoon.Game;

/// <summary>A plate that keeps the picture it is built with; it learns where it rests on its first hop.</summary>
public sealed class OrangePlate : ServePlateController
{
    protected override void OnCreate() { }
}
