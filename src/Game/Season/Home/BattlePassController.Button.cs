namespace PepperLagoon.Game;

/// <summary>
/// The season's button on the home screen. Its state is decided once per visit: hidden while the season is locked
/// or over, both parts hidden while its first day lies ahead, and otherwise open with the time left to the
/// season's end and a dot while the pass can level up or holds an unclaimed reward. The countdown hides it when
/// the season ends. The intro of the home screen's popup chain opens from here too.
/// </summary>
public sealed partial class BattlePassController
{
    public SeasonPassButton? seasonPassButton;

    /// <summary>The season leaderboard's button, where the intro's second icon flies.</summary>
    public Widget? leaderBoadBtn;

    public Widget? goBtnBattlePass;
    public BoardIcon? lockXmasPassBtn;
    public BoardIcon? unlockXmasPassBtn;
    public Widget? goNotification;
    public Label? countdownTxt;

    Routine? countdown;

    static SSEventDataController Season => SSEventDataController.Instance;

    SeasonPassButton? Button => seasonPassButton ??= App.Find<SeasonPassButton>(includeInactive: true);

    void HideSeasonButton() => Button?.SetActive(false);

    /// <summary>Takes the button's parts and wires its taps.</summary>
    public void SetUpButtonOnMainMenu()
    {
        if (Button is not { } button)
            return;
        goBtnBattlePass = button;
        lockXmasPassBtn = button.BtnLock;
        unlockXmasPassBtn = button.BtnOn;
        goNotification = button.Notification;
        countdownTxt = button.countdownTxt;
        leaderBoadBtn ??= App.Find<SeasonLBBtn>(includeInactive: true);
        button.onClickOn = OnClickXmasBtn;
        button.onClickOff = OnClickXmasOffBtn;
    }

    /// <summary>Before the season's first day both parts hide and the start is checked every second.</summary>
    public void CheckPrepareEvent()
    {
        if (goBtnBattlePass is not null)
            StartRoutine(Prepare());
    }

    IEnumerable<Wait> Prepare()
    {
        while (Season.StartTime - App.Time.Now > TimeSpan.Zero)
        {
            unlockXmasPassBtn!.SetActive(false);
            lockXmasPassBtn!.SetActive(false);
            yield return Wait.Scaled(1);
        }
        CheckUnlockEvent();
    }

    public void CheckUnlockEvent()
    {
        if (goBtnBattlePass is null)
            return;
        var running = Season.EndTime - App.Time.Now > TimeSpan.Zero;
        var unlocked = Season.HasUnlockEvent;
        unlockXmasPassBtn!.SetActive(running && unlocked);
        lockXmasPassBtn!.SetActive(running && !unlocked);
        if (running && unlocked)
        {
            StopRoutine(countdown);
            countdown = StartRoutine(CountDown());
        }
        goBtnBattlePass.SetActive(running && unlocked);
    }

    IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            var left = Math.Truncate(Season.SecondsLeft);
            if (left <= 0)
            {
                goBtnBattlePass!.SetActive(false);
                yield break;
            }
            countdownTxt!.ShowTextTime(left);
            // The dot follows the pass as its points come in, not only as the visit starts.
            CheckBPNotification();
            yield return Wait.Scaled(1);
        }
    }

    public void CheckBPNotification() => goNotification?.SetActive(Season.CanLevelUp() || Season.HasReward());

    public void OnClickXmasBtn()
    {
        goNotification?.SetActive(false);
        if (Season.HasUnlockEvent)
            OnOpenBattlePass(CheckBPNotification);
    }

    /// <summary>The locked part says where the season opens.</summary>
    public void OnClickXmasOffBtn()
    {
        var (chapter, level) = (Season.Config.Chapter, Season.Config.Level);
        Toast.Show(App, SeasonLockedKey, SeasonLockedText, chapter, level);
    }

    public const string SeasonLockedKey = "season_locked";
    public const string SeasonLockedText = "Win level {0}-{1} to join the season!";

    /// <summary>The season's intro, from the home screen's popup chains: shown while the season runs, the shown
    /// callback running once it has closed; else the chain goes on at once. Every start-up and every turn of the
    /// back-home rotation that lands on it shows it, as does the first win of the unlock level.</summary>
    public void ShowBattlePassPoster(Action? callBackIfCanShow, Action? callBackIfCanNotShow)
    {
        var season = Season;
        if (!season.IsInSSEvent)
        {
            callBackIfCanNotShow?.Invoke();
            return;
        }
        // Shown at the unlock level, its first closing flies the season's icons home, as at a run's start.
        if (
            MainMenuController.Instance is { } home
            && home.CheckOnThisLevel(season.Config.Chapter, season.Config.Level)
        )
            season.IsShowAnimPopup = true;
        SSEventIntroPanel.Open(cameraCanvas, callBackIfCanShow, [goBtnBattlePass, leaderBoadBtn]);
    }
}
