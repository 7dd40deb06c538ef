namespace PepperLagoon.Game;

/// <summary>
/// The juice press: it presses by itself whenever one of its glasses is empty and fills every empty glass at once;
/// its skin shows the station level. It runs ("on") while it presses and stops ("off") as the juice is ready. A tap
/// serves the first juice to a customer who wants one and presses again.
/// </summary>
public sealed class JuiceMachineController : RefillingStation
{
    public const string Pressing = "on";
    public const string Stopping = "off";

    /// <summary>The glasses it fills, standing on their own.</summary>
    public new IServePlate[] plates = [];

    protected override IReadOnlyList<IServePlate> FilledPlates => plates;

    protected override bool ServesOnTap => true;

    protected override void ShowPlates() =>
        new StationCount(KitchenNumbers.MachineCount(id, isEvent), isMachineUnlock).Show(plates, plate => plate.Node);

    protected override void Dress() =>
        animationController?.SetMachineSkin(
            KitchenNumbers.MachineLevel(id, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );

    protected override void LookCooking() => animationController?.PlayAnimation(Pressing, true);

    protected override void LookDone() => animationController?.PlayAnimation(Stopping, false);

    /// <summary>The juice simply appears in the glasses: no animation.</summary>
    protected override void LookServed() { }

    protected override Vector3 InstantCookEffectPosition => Node.Position + new Vector3(0, 0, -1);
}
