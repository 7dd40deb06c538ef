namespace PepperLagoon.Game;

/// <summary>
/// The home screen's counters along its top: energy with its plus button and the time to the next unit, gold
/// and rubies. Each counter follows the save by itself; the plus button opens the buy-energy panel.
/// </summary>
public sealed class HomeTopBar : View
{
    public const float Height = 150;
    const float EnergyWidth = 320;

    public HomeTopBar()
        : base("HomeTopBar")
    {
        Energy = Add(new CounterPill("Energy", Art.Energy, withPlus: true, width: EnergyWidth));
        Refill = Energy.Add(new Label("EnergyCountdown", style: TextStyles.Counter.Sized(30)));
        Refill.SizeDelta = new Vector2(220, 40);
        Gold = Add(new CounterPill("Gold", Art.Coin, width: 300));
        Ruby = Add(new CounterPill("Rubies", Art.Ruby, width: 240));
        var energy = AddComponent(new EnergyDisplay { pill = Energy, timeCountDown = Refill });
        energy.underPill = new Vector2(20, -62);
        energy.inPill = new Vector2(10, 2);
        Gold.AddComponent(
            new MoneyBar
            {
                type = MoneyType.Gold,
                moneyText = Gold.Counter,
                pill = Gold,
            }
        );
        Ruby.AddComponent(
            new MoneyBar
            {
                type = MoneyType.Ruby,
                moneyText = Ruby.Counter,
                pill = Ruby,
            }
        );
        // The plus is small to look at; the whole pill, and a little round it, takes the tap while it shows.
        EnergyTap = Energy.Add(new Button("EnergyTap") { SizeDelta = new Vector2(EnergyWidth + 20, 100) });
        EnergyTap.Anchor(new Vector2(0.5f), Vector2.Zero);
        EnergyTap.Clicked += () => Application.Current?.Find<EnergyController>()?.OpenBuyEnergyPanel();
        energy.buyEnergyTap = EnergyTap;
    }

    public CounterPill Energy { get; }

    /// <summary>The tap area of the plus button, as wide as the pill.</summary>
    public Button EnergyTap { get; }

    /// <summary>The time until the next unit of energy, under the energy pill; the unlimited time inside it.</summary>
    public Label Refill { get; }

    public CounterPill Gold { get; }
    public CounterPill Ruby { get; }

    protected override void ArrangeChildren()
    {
        Energy.Anchor(new Vector2(0, 1), new Vector2(60 + EnergyWidth / 2, -Height / 2));
        Gold.Anchor(new Vector2(1, 1), new Vector2(-60 - 240 - 40 - 150, -Height / 2));
        Ruby.Anchor(new Vector2(1, 1), new Vector2(-60 - 120, -Height / 2));
    }
}
