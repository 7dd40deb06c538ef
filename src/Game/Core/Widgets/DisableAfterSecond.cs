namespace PepperLagoon.Game;

/// <summary>Hides its object some real seconds after it is shown, paused or not.</summary>
public sealed class DisableAfterSecond : Component
{
    public float _second = 1;

    protected override void OnEnable() => After(_second, () => Node.SetActive(false), realTime: true);
}
