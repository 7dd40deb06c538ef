using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The energy counter of a top bar, redrawn every frame from the save: the count and the plus button while
/// energy is short, the time to the next unit under the pill, the "full" word at five, and while energy is
/// unlimited the unlimited bolt with the time it has left in the pill instead of the count.
/// </summary>
public sealed class EnergyDisplay : Component
{
    public const int ENERGY_REPLENISH_TIME = EnergyController.ENERGY_REPLENISH_TIME;
    public const int MAX_ENERGY = EnergyController.MAX_ENERGY;

    public static readonly Artwork Unlimited = "Profile/energy-unlimited";

    public CounterPill pill = null!;

    /// <summary>Where a tap buys energy, shown with the plus button.</summary>
    public Widget? buyEnergyTap;
    public Label timeCountDown = null!;

    /// <summary>Where the countdown stands: under the pill, or in it in place of the count.</summary>
    public Vector2 underPill,
        inPill;

    protected override void OnUpdate()
    {
        var hub = DataController.Instance;
        var data = hub.gameData;
        var unlimited = data.unlimitedEnergyTime > 0;
        var buy = !unlimited && data.energy < MAX_ENERGY;
        pill.Plus?.SetActive(buy);
        buyEnergyTap?.SetActive(buy);
        pill.Counter.SetActive(!unlimited);
        pill.Counter.Text = data.energy.ToString(CultureInfo.InvariantCulture);
        pill.Icon.Art = unlimited ? Unlimited : Art.Energy;
        timeCountDown.Anchor(new Vector2(0.5f), unlimited ? inPill : underPill);
        if (unlimited)
            timeCountDown.ShowTextTime(data.unlimitedEnergyTime);
        else if (data.energy >= MAX_ENERGY)
            timeCountDown.Show("energy_full", "Full");
        else
        {
            var now = Utils.ConvertToUnixTime(App.Time.UtcNow);
            var remaining = Math.Max(0, Math.Truncate(data.energyTimeStamp - now + ENERGY_REPLENISH_TIME));
            timeCountDown.ShowTextTime(remaining);
        }
    }
}
