namespace PepperLagoon.Orbit;

/// <summary>The current session, never saved: each report ends it, and coming back signed in begins the next.</summary>
public sealed class OrbitSessionTime() : MarkedPauseDuration(StoreKey, hasSave: false, Key)
{
    public const string StoreKey = "OrbitSessionTime";
    public const string Key = "session_time";
    public const string FirstSessionKey = "is_first_session_time";

    public static OrbitSessionTime GetInstance() => Single(() => new OrbitSessionTime());

    public override void OnLoadGame() => Restart();

    /// <summary>The session's seconds with any marked pause; the session ends here.</summary>
    public static float GetDuration()
    {
        var session = GetInstance();
        var seconds = session.GetDuration(session.key) + session.totalPauseTime;
        session.totalPauseTime = 0;
        session.RemoveKey(session.key);
        return seconds;
    }

    public static void StartSession() => GetInstance().StartKey(Key);

    public static void Restart()
    {
        GetInstance().RemoveKey(Key);
        StartSession();
    }

    /// <summary>True only for the installation's first report, which this call uses up.</summary>
    public static bool IsFirstSessionTime()
    {
        if (OrbitSetup.Of(Application.Current)?.Prefs is not { } prefs || prefs.Has(FirstSessionKey))
            return false;
        prefs.SetInt(FirstSessionKey, 0);
        return true;
    }
}
