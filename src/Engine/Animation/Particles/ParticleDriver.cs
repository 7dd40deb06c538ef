namespace PepperLagoon.Engine;

/// <summary>Runs its particle system every frame while the node is active, and takes the node away once a
/// one-off effect is over.</summary>
sealed class ParticleDriver(ParticleSystem system) : Component
{
    protected internal override void OnStart()
    {
        if (system.Settings.PlayOnStart && !system.HasPlayed)
            system.Play();
    }

    protected internal override void OnUpdate()
    {
        var settings = system.Settings;
        system.Step(settings.UnscaledTime ? Clock.RealDeltaTime : Clock.DeltaTime);
        if (settings.DestroyWhenDone && system.HasPlayed && !system.IsRunning)
            system.Destroy();
    }
}
