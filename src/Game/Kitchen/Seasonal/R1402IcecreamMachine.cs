namespace PepperLagoon.Game;

/// <summary>
/// The sundae machine: a tap churns one batch, whether a cup is free or not, and a moment after the churn every
/// free cup shown gets a sundae. A locked machine hides itself and its cups.
/// </summary>
public sealed class R1402IcecreamMachine : BatchCooker
{
    /// <summary>Not used: the cups serve themselves under the booster.</summary>
    public string? autoServeEffect;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUp();
        Node.SetActive(isMachineUnlock);
    }

    protected override void LookCooking()
    {
        Play(workingSfx);
        animationController?.PlayAnimation(R1402Clips.Churn, false);
    }

    /// <summary>The machine stays as the churn left it.</summary>
    protected override void LookServed() { }
}
