namespace PepperLagoon.Game;

/// <summary>The season's character on its panel: idle until tapped, then happy once, deaf to taps until the happy
/// clip has played out.</summary>
public sealed class CharTapAnimationControl : Component
{
    public const string Idle = "idle";
    public const string Happy = "happy";

    public Rig characterAnimation = null!;
    public bool canClick = true;

    protected override void OnStart() => characterAnimation.Play(Idle, loop: true);

    public void OnClick()
    {
        if (!canClick)
            return;
        canClick = false;
        characterAnimation.Play(Happy, loop: false);
        After(
            characterAnimation.ClipLength(Happy),
            () =>
            {
                characterAnimation.Play(Idle, loop: true);
                canClick = true;
            },
            realTime: true
        );
    }
}
