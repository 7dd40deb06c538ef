namespace PepperLagoon.Game;

/// <summary>
/// The season leaderboard's entry on the home screen. Whether it runs is decided when the home screen starts (the
/// season unlocked, configured with a ranking, and the backend's season board loaded), so a board that loads later
/// shows its button at the next visit; it only switches off, when its week is over. A tap opens the intro until the
/// player has a score, then the list. The end panel of a finished week opens whether or not a board runs now.
/// </summary>
public sealed class EventSystemSSEvent : Component
{
    public Widget overlay = null!;
    public SeasonLBBtn seasonLBBtn = null!;
    public Widget goBtnSSEventLB = null!;
    public Label txtSSEventLBTop = null!;
    public Label txtSSEventLBCountdown = null!;

    /// <summary>A close callback for the next list opened; nothing sets it but the list hands it on.</summary>
    public Action? leaderboardCallBack;

    public bool isInLBSSEvent;

    public static EventSystemSSEvent? Instance => Application.Current?.Instance<EventSystemSSEvent>();

    public bool IsInLBSSEvent => isInLBSSEvent;

    static APIController? Api => APIController.Instance;
    static SSEventDataController Season => SSEventDataController.Instance;
    static SSEventLeaderboardData Saved => DataController.Instance.SSEventGameData.LeaderboardData;

    protected override void OnCreate()
    {
        if (Instance is not { IsAlive: true })
            App.SetInstance(this);
        goBtnSSEventLB = seasonLBBtn;
        txtSSEventLBTop = seasonLBBtn.topTxt;
        txtSSEventLBCountdown = seasonLBBtn.countDowntxt;
    }

    protected override void OnDestroy()
    {
        if (Api is { } api)
            api.SeasonLeaderboardChanged -= UpdateSSLBRanking;
        if (App.Instance<EventSystemSSEvent>() == this)
            App.SetInstance<EventSystemSSEvent>(null);
    }

    protected override void OnStart()
    {
        isInLBSSEvent = Season.HasUnlockEvent && (Api?.IsInLBSSEvent() ?? false) && Season.HaveRanking;
        goBtnSSEventLB.SetActive(isInLBSSEvent);
        if (!isInLBSSEvent)
            return;
        seasonLBBtn.onClick = OnClickSSEventLeaderboardBtn;
        if (Api is { } api)
            api.SeasonLeaderboardChanged += UpdateSSLBRanking;
        UpdateSSLBRanking();
        DisplayTime();
    }

    /// <summary>The button and its rank, after the backend pulled the running events or the season's board.</summary>
    public void UpdateSSLBRanking()
    {
        goBtnSSEventLB.SetActive(isInLBSSEvent);
        if (Api is not { IsLoadedSSEventLBData: true } api)
        {
            txtSSEventLBTop.Text = "";
            return;
        }
        if (!App.Network.IsReachable)
            return;
        if (api.SSEventLeaderboardRunningData.top > 0)
            txtSSEventLBTop.Text = "#" + api.SSEventLeaderboardRunningData.top;
    }

    /// <summary>Once a second from the events hub: the week's time left, and the button goes when it is up.</summary>
    public void DisplayTime()
    {
        if (!isInLBSSEvent || Api is not { } api)
            return;
        var remaining = Math.Truncate(
            DataController.ConvertToUnixTime(api.LBSSEventEndTime)
                - DataController.ConvertToUnixTime(App.Time.UtcNow)
                - api.DiffTime
        );
        if (remaining >= 0)
        {
            txtSSEventLBCountdown.ShowTextTime(remaining);
            return;
        }
        isInLBSSEvent = false;
        goBtnSSEventLB.SetActive(false);
        if (App.Settings.Has(APIController.ContestStartedKey))
        {
            OrbitController.Instance?.CounterLogHolidayContest("2. End", true, 1);
            App.Settings.Delete(APIController.ContestStartedKey);
        }
    }

    public void OnClickSSEventLeaderboardBtn()
    {
        App.Log.Info("SSLeader board on");
        if (!isInLBSSEvent)
        {
            if (!Season.HasUnlockEvent)
            {
                var (chapter, level) = (Season.Config.Chapter, Season.Config.Level);
                Toast.Show(
                    App,
                    BattlePassController.SeasonLockedKey,
                    BattlePassController.SeasonLockedText,
                    chapter,
                    level
                );
            }
            return;
        }
        if (!App.Network.IsReachable || Api is not { } api)
        {
            NoInternetPanel.Open(overlay, null);
            return;
        }
        var loaded = api.IsLoadedSSEventLBData;
        if (Saved.IsLBStart && !loaded && api.SSEventRunningData is { id.Length: > 0 })
        {
            SpawnLeaderBoardPanel(null, leaderboardCallBack);
            return;
        }
        var board = api.SSEventLeaderboardRunningData;
        if ((!loaded || board.score <= 0) && Saved.LBPoint <= 0)
        {
            var showInfo = !Saved.ShowLBInfo;
            SSLeaderBoardIntro.Open(overlay, showInfo, null);
            if (showInfo)
            {
                Saved.ShowLBInfo = true;
                DataController.Instance.SaveData(false);
            }
            return;
        }
        SpawnLeaderBoardPanel(loaded ? board : null, leaderboardCallBack);
    }

    public void SpawnLeaderBoardPanel(LeaderboardData? data, Action? callBack)
    {
        LeaderboardPanelController.Open(overlay, data, callBack, season: true);
        leaderboardCallBack = null;
    }

    /// <summary>The end panel of the season's last finished week; when it cannot open the callback runs at once.</summary>
    public void ShowEndLeaderBoad(Action? callBack)
    {
        if (LeaderboardEndPanelController.Open(overlay, callBack, season: true) is null)
            callBack?.Invoke();
    }
}
