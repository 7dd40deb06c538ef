namespace PepperLagoon.Game;

/// <summary>
/// The fryer: a tap drops a basket of fries whether a basket is free or not, and when the batch is done every shown
/// plate of the fryer that is still free gets a portion at once. Its skin shows the station level.
/// </summary>
public sealed class FrenchFriedMachine : BatchCooker
{
    public const string Frying = "lv2";

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUp();
    }

    protected override bool WaitsBeforeServing => false;

    protected override void Dress() =>
        animationController?.SetMachineSkin(
            KitchenNumbers.MachineLevel(id, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );

    protected override void LookCooking()
    {
        Play(workingSfx);
        animationController?.PlayAnimation(Frying, true);
    }
}
