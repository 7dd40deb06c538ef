namespace PepperLagoon.Game;

/// <summary>Plays the jump of its dolphin, "Jump" and its number, each time it is shown.</summary>
public sealed class DolphinAnimController : Component
{
    public const string JumpState = "Jump";

    public Animator? animator;
    public int id;

    protected override void OnEnable() => animator?.Play(JumpState + id);
}
