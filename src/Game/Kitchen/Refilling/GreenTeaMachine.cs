namespace PepperLagoon.Game;

/// <summary>The tea urn: it brews by itself whenever one of its cups is empty and fills every empty cup at once;
/// its skin shows the station level. A tap on it does nothing.</summary>
public sealed class GreenTeaMachine : RefillingStation
{
    public const string Brewing = "lv1";

    protected override void Dress() =>
        animationController?.SetMachineSkin(
            KitchenNumbers.MachineLevel(id, isEvent).ToString(System.Globalization.CultureInfo.InvariantCulture)
        );

    protected override void LookCooking() => animationController?.PlayAnimation(Brewing, true);

    protected override void LookDone() => animationController?.PlayAnimation(Brewing, false);
}
