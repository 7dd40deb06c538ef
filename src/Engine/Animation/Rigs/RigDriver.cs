namespace PepperLagoon.Engine;

/// <summary>Moves its rig on every frame while the rig is active, so a rig ends with its node.</summary>
sealed class RigDriver(Rig rig) : Component
{
    protected internal override void OnUpdate() => rig.Step(Clock);
}
