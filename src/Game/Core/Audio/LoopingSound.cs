namespace PepperLagoon.Game;

/// <summary>Ties a looping voice to the object it sounds for, so the loop never outlives it.</summary>
public sealed class LoopingSound(Voice voice) : Component
{
    public Voice Voice => voice;

    protected override void OnDisable() => voice.Stop();

    protected override void OnDestroy() => voice.Stop();

    protected override void OnUpdate()
    {
        // Stopped by its caller: nothing is left to own.
        if (!voice.IsPlaying)
            Destroy();
    }
}
