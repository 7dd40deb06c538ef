namespace PepperLagoon.Game;

/// <summary>
/// The oven: a tap bakes a batch only while one of its plates is free, and the batch goes straight onto every free
/// plate when the time is up. It shows its bake as one pass of "doing" and makes no sound until the batch is out.
/// Its skin shows the station level.
/// </summary>
public sealed class OvenMachineController : BatchCooker
{
    public const string Baking = "doing";

    /// <summary>Where the instant-cook effect shows, beside the oven's door.</summary>
    static readonly Vector3 EffectOffset = new(-0.6f, 0, 0);

    /// <summary>The last tap found a shown plate that was free.</summary>
    public bool isMachineStandby;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetUp();
    }

    protected override bool WaitsBeforeServing => false;

    protected override Vector3 InstantCookEffectPosition => Node.Position + EffectOffset;

    /// <summary>The first shown plate decides: free, and the oven may bake; full, and the next one is asked.</summary>
    protected override bool AcceptsTap()
    {
        foreach (var plate in plates)
        {
            if (!plate.IsAlive || !plate.Node.ActiveInHierarchy)
                continue;
            if (plate.activeFood is null)
            {
                isMachineStandby = true;
                break;
            }
            isMachineStandby = false;
        }
        return isMachineStandby;
    }

    protected override void Dress() =>
        animationController?.SetMachineSkin(
            KitchenNumbers.MachineLevel(id, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );

    protected override void LookCooking() => animationController?.PlayAnimation(Baking, false);
}
