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

    /// <summary>Where bought energy flies to; the top bar's energy icon.</summary>
    public Widget? energyIcon;

    /// <summary>The canvas the buy-energy panel and the flying tokens are made on.</summary>
    public Widget? cameraCanvas;

    const float TokenSpeed = 1.5f;
    const float TokenGap = 0.05f;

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

    /// <summary>The buy-energy panel, whose purchase flies the bought units in.</summary>
    public void OpenBuyEnergyPanel()
    {
        if (cameraCanvas is { } canvas)
            EnergyPanelController.Spawn(canvas, PlayIncreaseEnergyEffect, isOnGamePlay: false);
    }

    /// <summary>One token flies to the energy icon for each unit gained since the controller last looked.</summary>
    public void PlayIncreaseEnergyEffect()
    {
        var amount = Hub.Energy - currentEnergy;
        currentEnergy = Hub.Energy;
        if (amount > 0)
            StartRoutine(FlyIn(amount));
    }

    IEnumerable<Wait> FlyIn(int amount)
    {
        if (cameraCanvas is not { } canvas || energyIcon is not { } icon)
            yield break;
        App.Stage.ScreenPointOf(icon);
        for (var i = 0; i < amount; i++)
        {
            var token = canvas.Add(View.Picture(Art.Energy, 90, "EnergyToken"));
            token.BlocksPointer = false;
            token.Position = new Vector3(canvas.Position.X, canvas.Position.Y, canvas.Position.Z - 0.1f);
            token
                .AddComponent(new BezierFollow())
                .Init1Curve(token.Position, icon.Position, TokenSpeed, token.Destroy, destroyIfDisable: true);
            yield return Wait.Real(TokenGap);
        }
    }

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
