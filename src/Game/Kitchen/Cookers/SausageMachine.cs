namespace PepperLagoon.Game;

/// <summary>The sausage grill: the sausage shows on the grill while it is there, and sizzles as it goes on.</summary>
public sealed class SausageMachine : MergingCooker
{
    protected override void Dress() => ShowFood(false);

    protected override void LookCooking()
    {
        Play(workingSfx);
        ShowFood(true);
        base.LookCooking();
    }

    protected override void LookEmpty() => ShowFood(false);
}
