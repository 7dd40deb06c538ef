namespace PepperLagoon.Game;

/// <summary>
/// The season's gift-box shop on the home screen. It runs through the season's window: boxes of the remote gift
/// list, each opened by rewarded videos and claimed a number of times, with its own progress in the season record.
/// A new season opens the shop afresh (progress and claims zeroed); the first home start after the season's end
/// closes it for that season.
/// </summary>
public sealed class SSEventController : Component
{
    /// <summary>A one-time marker: at the next start every box's progress and claims go back to 0.</summary>
    public const string ResetKey = "ssevent_gift_box_reset";

    /// <summary>The season whose shop the saved progress belongs to.</summary>
    public const string SeasonKey = "ssevent_gift_box_season";

    public BoardIcon goBtnBlack = null!;
    public Label txtCountDown = null!;
    public Widget cameraCanvas = null!;
    public List<GiftBoxElement> blackGiftData = [];
    SSEventPanelController? open;

    public static SSEventController? Instance => Application.Current?.Find<SSEventController>(includeInactive: true);

    static DataController Hub => DataController.Instance;

    static SSEventDataController? Season => SSEventDataController.Instance;

    /// <summary>The season's first day, at 00:00 local time.</summary>
    public static DateTime StartTime => Season?.StartTime ?? DateTime.MinValue;

    /// <summary>The 00:00 local time at which the season ends.</summary>
    public static DateTime EndTime => Season?.EndTime ?? DateTime.MinValue;

    /// <summary>Seconds to the season's end, the shop's end with it; without a season, long past.</summary>
    public static double SecondsLeft => Season?.SecondsLeft ?? double.NegativeInfinity;

    double Now => DataController.ConvertToUnixTime(App.Time.Now);

    protected override void OnCreate() => goBtnBlack.Clicked += () => OnShowBlackPanel(0);

    public bool CanDisplayEvent() =>
        Hub.XmasGiftData is { IsEndEvent: false }
        && Now - DataController.ConvertToUnixTime(StartTime) > 0
        && SecondsLeft > 0;

    protected override void OnStart()
    {
        goBtnBlack.SetActive(false);
        if (Hub.XmasGiftData is not { } data)
            return;
        TakeUpSeason(data);
        if (!data.IsEndEvent && SecondsLeft < 0)
        {
            data.IsEndEvent = true;
            Hub.SaveData(true);
            return;
        }
        if (!CanDisplayEvent())
            return;
        goBtnBlack.SetActive(true);
        blackGiftData = GiftBoxPanelController.ReadGifts(App);
        var settings = App.Settings;
        if (data.ListGiftProgress.Count < blackGiftData.Count || data.ListGiftQuota.Count < blackGiftData.Count)
        {
            data.ListGiftProgress = [.. Enumerable.Repeat(0, blackGiftData.Count)];
            data.ListGiftQuota = [.. Enumerable.Repeat(0, blackGiftData.Count)];
            settings.Delete(ResetKey);
            Hub.SaveData(false);
        }
        else if (settings.Has(ResetKey))
        {
            settings.Delete(ResetKey);
            data.ListGiftProgress = [.. data.ListGiftProgress.Select(_ => 0)];
            data.ListGiftQuota = [.. data.ListGiftQuota.Select(_ => 0)];
            Hub.SaveData(false);
        }
        StartRoutine(HomeCountdown());
    }

    /// <summary>A season the shop has not seen yet reopens it, and marks its boxes to start from nothing.</summary>
    void TakeUpSeason(SSEventGiftBoxData data)
    {
        var season = Season?.CurrentEventID ?? "";
        if (season.Length == 0 || App.Settings.GetString(SeasonKey) == season)
            return;
        data.IsEndEvent = false;
        App.Settings.SetInt(ResetKey, 1);
        App.Settings.SetString(SeasonKey, season);
    }

    /// <summary>The time left to the shop's end, each real second; the button goes once it has passed.</summary>
    IEnumerable<Wait> HomeCountdown()
    {
        while (true)
        {
            var left = Math.Truncate(SecondsLeft);
            if (left < 0)
            {
                goBtnBlack.SetActive(false);
                yield break;
            }
            txtCountDown.ShowTextTime(left);
            yield return Wait.Real(1);
        }
    }

    /// <summary>The home button: the shop's panel on its gift tab.</summary>
    public void OnShowBlackPanel(int tab)
    {
        if (open is { IsAlive: true, IsClosing: false } || !CanDisplayEvent())
            return;
        open = SSEventPanelController.Open(cameraCanvas, tab, blackGiftData);
    }

    /// <summary>Whether a box waits to be claimed, for the button's badge.</summary>
    public bool HasClaim()
    {
        if (Hub.XmasGiftData is not { } data)
            return false;
        for (var i = 0; i < blackGiftData.Count && i < data.ListGiftProgress.Count && i < data.ListGiftQuota.Count; i++)
            if (data.ListGiftProgress[i] >= blackGiftData[i].progress && data.ListGiftQuota[i] < blackGiftData[i].quota)
                return true;
        return false;
    }

    protected override void OnUpdate() => goBtnBlack.Badge.SetActive(HasClaim());
}
