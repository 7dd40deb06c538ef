namespace PepperLagoon.Orbit;

/// <summary>The installation's play time, saved across restarts.</summary>
public sealed class OrbitTotalTimePlay() : MarkedPauseDuration(StoreKey, hasSave: true, Key)
{
    public const string StoreKey = "OrbitTotalTimePlay";
    public const string Key = "time_play_no_pause";

    public static OrbitTotalTimePlay GetInstance() => Single(() => new OrbitTotalTimePlay());

    public static float GetTotalTimePlay() => GetInstance().GetCurrentTotalTimePlay();

    public float GetCurrentTotalTimePlay() => GetDuration(key);

    /// <summary>A first start of the installation begins counting.</summary>
    public override void OnLoadGame()
    {
        LoadDataFromCache();
        if (!Exist(key))
            StartKey(key);
    }

    /// <summary>The total takes in any marked pause, and keeps running.</summary>
    public override float GetDuration(string name)
    {
        if (name != key)
            return base.GetDuration(name);
        var seconds = base.GetDuration(name) + totalPauseTime;
        totalPauseTime = 0;
        Set(name, seconds);
        return seconds;
    }
}
