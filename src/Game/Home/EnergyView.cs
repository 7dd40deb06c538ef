namespace PepperLagoon.Game;

/// <summary>The buy-energy dialog: the bolt, when the next unit comes, a full refill for rubies and, while a video
/// may play, one unit for watching it.</summary>
public sealed class EnergyView : Dialog
{
    public EnergyView()
        : base("energy_title", "Out of energy", name: "EnergyPanel")
    {
        Body.Add(Picture(Art.Energy, size: 200));
        Countdown = Body.Add(Label(TextStyles.Body, width: 640, name: "Countdown"));
        Refill = Footer.Add(PriceButton(Currency.Ruby, EnergyPanelController.RefillPrice, "Refill"));
        Video = Footer.Add(VideoButton("energy_video", "+1", name: "EnergyVideo"));
    }

    public Label Countdown { get; }
    public PriceButton Refill { get; }
    public KitButton Video { get; }
}
