namespace PepperLagoon.Game;

/// <summary>
/// The energy clock of the home screen: it catches up the units regained while the game was away, then adds a
/// unit every 1800 s of wall time and keeps the unlimited energy's seconds up to date.
/// </summary>
public sealed class EnergyController : Component
{
    public const int ENERGY_REPLENISH_TIME = EnergyPanelController.ReplenishSeconds;
    public const int MAX_ENERGY = GameData.MaxEnergy;

    public int currentEnergy;

    static DataController Hub => DataController.Instance;

    double Now => Utils.ConvertToUnixTime(App.Time.UtcNow);

    protected override void OnCreate()
    {
        Hub.Energy += CalculateGainEnergy();
        currentEnergy = Hub.Energy;
        StartRoutine(EnergyClock());
    }

    /// <summary>Whole periods since the regeneration stamp, at most a full pool.</summary>
    public int CalculateGainEnergy() =>
        (int)Math.Min(Math.Truncate((Now - Hub.EnergyTimeStamp) / ENERGY_REPLENISH_TIME), MAX_ENERGY);

    public int CalculateTimePassUnlimitedEnergy() => (int)Math.Max(0, Now - Hub.UnlimitedEnergyTimeStamp);

    /// <summary>Reads the stamp of the save each second, so a unit gained or bought elsewhere restarts the
    /// count.</summary>
    IEnumerable<Wait> EnergyClock()
    {
        while (true)
        {
            if (Hub.UnlimitedEnergyDuration > 0)
            {
                Hub.UnlimitedEnergyDuration -= CalculateTimePassUnlimitedEnergy();
                Hub.UnlimitedEnergyTimeStamp = Now;
            }
            else
                Hub.UnlimitedEnergyDuration = 0;
            var since = Now - Hub.EnergyTimeStamp;
            if (since < -ENERGY_REPLENISH_TIME)
                Hub.EnergyTimeStamp = Now;
            else if (since > ENERGY_REPLENISH_TIME && Hub.Energy < MAX_ENERGY)
            {
                // A clock moved on by more than a period brings every whole period at once.
                Hub.Energy += CalculateGainEnergy();
                currentEnergy = Hub.Energy;
            }
            yield return Wait.Real(1);
        }
    }
}
