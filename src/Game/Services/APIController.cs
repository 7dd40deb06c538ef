using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

/// <summary>
/// The game's client of the backend's live rankings. After start-up it waits for the backend sign-in, measures
/// the server's clock and pulls the events timeline; from it, it keeps the main and the season leaderboard, their
/// end times and cached rows, posts the player's points, re-ranks the cached rows as points come, and keeps the
/// profile the backend shows in step with the save. It also redeems gift codes and fetches leaderboard pictures.
/// Kept across scenes.
/// </summary>
public sealed partial class APIController : ServiceComponent<APIController>
{
    public const string CurrentSeasonKey = "CurrentSSEventID";
    public const string LastSeasonKey = "LastSSEventID";
    public const string NoSeason = "none";

    /// <summary>A server clock this far behind the device's, or further, is believed; anything less is noise.</summary>
    public const long BelievedLag = -600;

    /// <summary>Server clock minus the device's UTC clock, in seconds; 0 unless it is -600 or less.</summary>
    public long DiffTime;

    /// <summary>One badge flag per live event.</summary>
    public bool[] EventNotifs = new bool[8];

    string currentSSEventID = NoSeason;
    string lastSSEventID = NoSeason;

    public string CurrentSSEventID => currentSSEventID;
    public string LastSSEventID => lastSSEventID;

    /// <summary>Scaled game time of the last leaderboard reply.</summary>
    public double eventTimeStamp = -100000;

    Routine? starting;

    protected override void OnStart()
    {
        hasEventRunning = true;
        eventTimeStamp = -100000;
    }

    /// <summary>Called once the save is loaded: reads the season ids, then, once signed in to the backend, reads the
    /// server's clock and pulls the timeline.</summary>
    public void Init()
    {
        ReadSeasonIds();
        StopRoutine(starting);
        starting = StartRoutine(WaitForSignIn());
    }

    IEnumerable<Wait> WaitForSignIn()
    {
        while (OrbitClient.GetInstance() is not { } client || !client.IsLoggedIn())
            yield return Wait.NextFrame;
        OrbitTime.GetUTCTime(SetClockOffset, null);
        GetListEventRanking(true);
    }

    void ReadSeasonIds()
    {
        lastSSEventID = App.Settings.GetString(LastSeasonKey, NoSeason);
        currentSSEventID = App.Settings.GetString(CurrentSeasonKey, NoSeason);
    }

    /// <summary>The season pass starts a season: its id is read again.</summary>
    public void SetCurrentSSEventID() => currentSSEventID = App.Settings.GetString(CurrentSeasonKey, NoSeason);

    public void SetClockOffset(DateTime server)
    {
        var offset = (long)(server - App.Time.UtcNow).TotalSeconds;
        DiffTime = offset <= BelievedLag ? offset : 0;
    }

    static double Seconds(DateTime time) => DataController.ConvertToUnixTime(time);
}
