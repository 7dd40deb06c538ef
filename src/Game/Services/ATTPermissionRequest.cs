namespace PepperLagoon.Game;

/// <summary>The tracking-permission request after consent. This platform has none to make: it lets a frame pass.</summary>
public sealed class ATTPermissionRequest : Component
{
    public void ShowATT() => StartRoutine(OneFrame());

    static IEnumerable<Wait> OneFrame()
    {
        yield return Wait.NextFrame;
    }
}
