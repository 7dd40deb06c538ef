namespace PepperLagoon.Game;

/// <summary>
/// The oven: a tap starts a batch only while one of its shown plates is free, and the batch lands on every shown
/// plate that is still free the moment it is done. It shows as many plates as there are copies, wears the skin of
/// its station level, and bakes silently, playing "doing" once.
/// </summary>
public sealed class OvenMachineController : BatchCooker
{
    public const string Doing = "doing";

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

    /// <summary>The first shown plate decides: a free one lets the tap through, a full one stops it until a free
    /// one follows. With no plate shown the last answer stands.</summary>
    protected override bool AcceptsTap()
    {
        foreach (var plate in plates)
        {
            if (!plate.IsAlive || !plate.Node.ActiveInHierarchy)
                continue;
            isMachineStandby = plate.activeFood is null;
            if (isMachineStandby)
                break;
        }
        return isMachineStandby;
    }

    protected override void Dress() =>
        animationController?.SetMachineSkin(
            KitchenNumbers.MachineLevel(id, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );

    protected override void LookCooking() => animationController?.PlayAnimation(Doing, false);
}
