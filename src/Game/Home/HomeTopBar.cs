namespace PepperLagoon.Game;

/// <summary>The home screen's counters along its top: energy with the time to the next unit, gold and rubies.</summary>
public sealed class HomeTopBar : View
{
    public const float Height = 150;

    public HomeTopBar()
        : base("HomeTopBar")
    {
        Energy = Add(new CounterPill("Energy", Art.Energy, width: 260));
        Refill = Add(new Label("EnergyCountdown", style: TextStyles.Counter.Sized(30)));
        Gold = Add(new CounterPill("Gold", Art.Coin, width: 300));
        Ruby = Add(new CounterPill("Rubies", Art.Ruby, width: 240));
    }

    public CounterPill Energy { get; }

    /// <summary>The time until the next unit of energy, under the energy pill.</summary>
    public Label Refill { get; }

    public CounterPill Gold { get; }
    public CounterPill Ruby { get; }

    protected override void ArrangeChildren()
    {
        Energy.Anchor(new Vector2(0, 1), new Vector2(60 + 130, -Height / 2));
        Refill.Anchor(new Vector2(0, 1), new Vector2(60 + 150, -Height / 2 - 62));
        Refill.SizeDelta = new Vector2(200, 40);
        Gold.Anchor(new Vector2(1, 1), new Vector2(-60 - 240 - 40 - 150, -Height / 2));
        Ruby.Anchor(new Vector2(1, 1), new Vector2(-60 - 120, -Height / 2));
    }
}
