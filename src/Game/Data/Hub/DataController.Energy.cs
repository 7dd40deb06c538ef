namespace PepperLagoon.Game;

public sealed partial class DataController
{
    /// <summary>Seconds the ice-cream truck takes once it has a stamp.</summary>
    public const int IceCreamFirstDuration = 1800;

    /// <summary>
    /// Energy, 0 to 5, saved at once. A refill starts counting when energy rises, or when the first point of a
    /// full pool is spent; later spending leaves the running refill alone.
    /// </summary>
    public int Energy
    {
        get => gameData.energy;
        set
        {
            if (value > gameData.energy || (gameData.energy == GameData.MaxEnergy && value == GameData.MaxEnergy - 1))
                gameData.energyTimeStamp = NowUtc;
            gameData.energy = Math.Clamp(value, 0, GameData.MaxEnergy);
            SaveData(false);
        }
    }

    /// <summary>One point more, at most a full pool; the refill's stamp is the caller's.</summary>
    public void IncreaseOneEnergy() => gameData.energy = Math.Min(GameData.MaxEnergy, gameData.energy + 1);

    public double EnergyTimeStamp
    {
        get => gameData.energyTimeStamp;
        set => gameData.energyTimeStamp = value;
    }

    public double UnlimitedEnergyTimeStamp
    {
        get => gameData.unlimitedEnergyTimeStamp;
        set => gameData.unlimitedEnergyTimeStamp = value;
    }

    /// <summary>Seconds of unlimited energy counted from its stamp.</summary>
    public int UnlimitedEnergyDuration
    {
        get => gameData.unlimitedEnergyTime;
        set => gameData.unlimitedEnergyTime = Math.Max(0, value);
    }

    /// <summary>Adds minutes of unlimited energy. When none is running, the new period starts now, so a period that
    /// ran out unseen does not swallow the grant.</summary>
    public void AddUnlimitedEnergy(int minutes)
    {
        if (!IsUnlimitedEnergy())
        {
            gameData.unlimitedEnergyTime = 0;
            gameData.unlimitedEnergyTimeStamp = NowUtc;
        }
        gameData.unlimitedEnergyTime += minutes * 60;
    }

    /// <summary>Some of the unlimited energy's seconds are left; a stamp in the future counts as just made.</summary>
    public bool IsUnlimitedEnergy() =>
        gameData.unlimitedEnergyTime - Math.Max(0, Math.Truncate(NowUtc - gameData.unlimitedEnergyTimeStamp)) > 0;

    public int IceCreamLevel
    {
        get => gameData.IceCreamLevel;
        set => gameData.IceCreamLevel = value;
    }

    /// <summary>The ice-cream truck's stamp; the first read starts it now with its first duration.</summary>
    public double IceCreamTimeStamp
    {
        get
        {
            StartIceCreamTruck();
            return gameData.IceCreamTimeStamp;
        }
        set => gameData.IceCreamTimeStamp = value;
    }

    public int IceCreamDuration
    {
        get
        {
            StartIceCreamTruck();
            return gameData.IceCreamTimeDuration;
        }
        set => gameData.IceCreamTimeDuration = Math.Max(0, value);
    }

    void StartIceCreamTruck()
    {
        if (gameData.IceCreamTimeStamp != 0)
            return;
        gameData.IceCreamTimeStamp = NowUtc;
        gameData.IceCreamTimeDuration = IceCreamFirstDuration;
    }

    public double VideoRewardTimeStamp
    {
        get => gameData.videoRewardTimeStamp;
        set => gameData.videoRewardTimeStamp = value;
    }

    public int VideoRewardDuration
    {
        get => gameData.videoRewardDuration;
        set => gameData.videoRewardDuration = Math.Max(0, value);
    }

    /// <summary>The live-event system's clock check.</summary>
    public double EventSytemTimeStamp
    {
        get => gameData.timeStamp;
        set => gameData.timeStamp = value;
    }
}
