namespace PepperLagoon.Game;

/// <summary>The buy-energy dialog: the bolt with the energy left, when the next unit comes, and a full refill for
/// rubies.</summary>
public sealed class EnergyView : Dialog
{
    public EnergyView()
        : base("energy_title", "Out of energy", name: "EnergyPanel")
    {
        Body.Add(Picture(Art.Energy, size: 200));
        Countdown = Body.Add(Label(TextStyles.Body, width: 640, name: "Countdown"));
        Refill = Footer.Add(PriceButton(Currency.Ruby, EnergyPanelController.RefillPrice, "Refill"));
    }

    public Label Countdown { get; }
    public PriceButton Refill { get; }
}
