namespace PepperLagoon.Game;

/// <summary>
/// The season on the home screen. As the home screen starts it takes up a new season (a configured id that the
/// save does not know) with a fresh pass, or marks the saved season over once its end has passed; then it sets up
/// the season button and makes the pass panel's template ready. It opens the pass panel, made once per home-screen
/// visit and shown again while it lives. A player who has not reached the unlock level sees none of it, and a
/// new season waits for them.
/// </summary>
public sealed partial class BattlePassController : Component
{
    /// <summary>The home screen's canvas, that the pass and the intro open on.</summary>
    public Widget cameraCanvas = null!;

    public static BattlePassController? Instance =>
        Application.Current?.Find<BattlePassController>() is { IsAlive: true } found ? found : null;

    public SSEventDataController sSEventDataController => SSEventDataController.Instance;

    public SSEventGameData sSEventGameData => sSEventDataController.SSEventData;

    /// <summary>While the season's end lies ahead.</summary>
    public bool IsInSSEvent() => sSEventDataController.EndTime > App.Time.Now;

    protected override void OnStart()
    {
        HideSeasonButton();
        var season = sSEventDataController;
        if (!season.HasUnlockEvent)
            return;
        var hub = DataController.Instance;
        var record = sSEventGameData;
        if (record.EventID != season.CurrentEventID)
            TakeUpNewSeason(season, record, hub);
        if (record.IsEndEvent)
        {
            // The configuration moved the end further on.
            if (season.EndTime > App.Time.Now)
                record.IsEndEvent = false;
        }
        else if (season.CurrentEventID.Length > 0 && season.EndTime < App.Time.Now)
        {
            record.IsEndEvent = true;
            hub.SaveData(false);
            CounterLogEndEvent();
        }
        SetUpButtonOnMainMenu();
        if (record.IsEndEvent)
            return;
        CheckPrepareEvent();
        battlePassPanel = LoadTemplate(SeasonPassContent.PanelFor(season.HaveDecoration));
    }

    string? LoadTemplate(string key)
    {
        if (App.Templates.Exists(key))
            return key;
        App.Log.Error($"Failed to load: {key}");
        return null;
    }

    void TakeUpNewSeason(SSEventDataController season, SSEventGameData record, DataController hub)
    {
        var id = season.CurrentEventID;
        var settings = App.Settings;
        if (settings.GetString(SeasonKeys.LastSSEventID, SeasonKeys.NoSeason) == SeasonKeys.NoSeason)
            settings.SetString(SeasonKeys.LastSSEventID, id);
        settings.SetString(SeasonKeys.CurrentSSEventID, id);
        APIController.Instance?.SetCurrentSSEventID();
        record.EventID = id;
        record.IsEndEvent = false;
        record.IsTheFirstTimeOpenPopup = true;
        record.BattlePassData = new BattlePassData();
        // The seasonal restaurant starts over with the season; it asks whether the season runs, so only now.
        EventDataController.Instance?.ResetSSEvent();
        hub.SaveData(false);
        CounterLogEndEvent();
    }

    /// <summary>The end of the pass and of the seasonal restaurant is counted once for a season that was played.</summary>
    public void CounterLogEndEvent()
    {
        var settings = App.Settings;
        var analytics = OrbitController.Instance;
        if (settings.Has(SeasonKeys.BattlePassStarted))
        {
            analytics?.CounterLogHolidayBattlePass(SeasonKeys.EndCounter, true, 1);
            settings.Delete(SeasonKeys.BattlePassStarted);
        }
        if (settings.Has(SeasonKeys.NewModeStarted))
        {
            analytics?.CounterLogHolidayNewMode(SeasonKeys.EndCounter, true, 1);
            settings.Delete(SeasonKeys.NewModeStarted);
        }
    }

    /// <summary>A tester's fresh pass; the caller saves.</summary>
    public void CheatResetBattlePass() => sSEventGameData.BattlePassData = new BattlePassData();
}
