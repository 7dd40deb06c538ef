using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The piggy bank on the home screen. From the first pass of level 1-6 it shows, unless it was broken less than a
/// day ago; wins fill it (in the win panel) from 1-7 on. It may be broken from its tier's minimum, is full at its
/// maximum, empties itself after a day of filling or two hours of being full, and rests for a day once broken,
/// then fills again at the next tier. Its state lives in the settings store, shared with level play; stamps are
/// whole UTC seconds since 2000.
/// </summary>
public sealed class PiggyBankController : Component
{
    public const int FillSeconds = 86400;
    public const int FullSeconds = 7200;
    public const int RestSeconds = 86400;

    /// <summary>Rubies the first-time tutorial shows in the bank.</summary>
    public const int TutorialValue = 10;

    /// <summary>Game seconds the break's animation lasts.</summary>
    const float BreakSeconds = 3.5f;

    public BoardIcon piggyBtn = null!;
    public Widget cameraCanvas = null!;
    public Sound? smashClip = Sounds.Smash;

    /// <summary>The bank was found full: the rotation of offers may open its full panel.</summary>
    public bool CanShowPiggyFull;

    public List<PiggyBank> piggyBankData = [];
    public int currentValue,
        minValue,
        maxValue,
        piggyIndex;

    /// <summary>The stamps the display routine counts from.</summary>
    public int piggyTime,
        piggyFullTime;

    bool full;
    bool broken;
    Routine? display;

    public static PiggyBankController? Instance =>
        Application.Current?.Find<PiggyBankController>(includeInactive: true);

    static DataController Hub => DataController.Instance;

    SettingsStore Settings => App.Settings;

    int Now => (int)Utils.ConvertToUnixTime(App.Time.UtcNow);

    /// <summary>Shown, and not breaking.</summary>
    public bool IsShown => piggyBtn.ActiveSelf && !broken;

    protected override void OnCreate() => piggyBtn.Clicked += OnClickPiggyBtn;

    protected override void OnStart()
    {
        var bought = Settings.GetInt(PiggyKeys.TimeBuy, 0);
        var last = LevelDataController.Instance.lastestPassedLevel;
        var passedSix = last is { chapter: 1, id: 6 } || Hub.GetLevelState(1, 6) >= 1;
        if (!passedSix || Now - bought <= RestSeconds)
        {
            piggyBtn.SetActive(false);
            return;
        }
        piggyBtn.SetActive(true);
        Settings.Delete(PiggyKeys.TimeBuy);
        if (!Settings.Has(PiggyKeys.Time))
            Settings.SetInt(PiggyKeys.Time, Now);
        ReadTier();
        Settings.SetInt(PiggyKeys.Bonus, PiggyBankData.Tier(piggyBankData, piggyIndex).bonusValue);
        Settings.SetInt(PiggyKeys.MaxValue, maxValue);
        currentValue = Settings.GetInt(PiggyKeys.Value, 0);
        if (currentValue >= maxValue)
        {
            currentValue = maxValue;
            if (!Settings.Has(PiggyKeys.FullTime))
                Settings.SetInt(PiggyKeys.FullTime, Now);
            CanShowPiggyFull = true;
            full = true;
        }
        else
            Settings.Delete(PiggyKeys.FullTime);
        piggyTime = Settings.GetInt(PiggyKeys.Time, Now);
        piggyFullTime = Settings.GetInt(PiggyKeys.FullTime, 0);
        ShowState();
        display = StartRoutine(UpdateDisplay());
    }

    void ReadTier()
    {
        if (piggyBankData.Count == 0)
            piggyBankData = PiggyBankData.Read(App);
        piggyIndex = Math.Clamp(Settings.GetInt(PiggyKeys.Index, 0), 0, PiggyKeys.LastIndex);
        var tier = PiggyBankData.Tier(piggyBankData, piggyIndex);
        (minValue, maxValue) = (tier.minValue, Math.Max(1, tier.maxValue));
    }

    /// <summary>The button as the bank stands: its fill with the rubies in it against what it holds, the badge
    /// once it may be broken, and the countdown only while it is full.</summary>
    void ShowState()
    {
        piggyBtn.Glyph.Art = full ? PiggyArt.FullBank : PiggyArt.Bank;
        piggyBtn.Badge.SetActive(currentValue >= minValue);
        piggyBtn.Bar.SetActive(!full);
        piggyBtn.Note.SetActive(!full);
        piggyBtn.Note.Text = string.Create(CultureInfo.InvariantCulture, $"{currentValue}/{maxValue}");
        piggyBtn.SetFill((float)currentValue / maxValue);
        piggyBtn.CountDown.Parent!.SetActive(full);
        if (full)
            piggyBtn.CountDown.ShowTextTime(Math.Max(0, FullSeconds - CalculateFullTime()));
    }

    public int CalculateTime() => Math.Max(0, Now - piggyTime);

    public int CalculateFullTime() => Math.Max(0, Now - piggyFullTime);

    /// <summary>A bank left filling for more than a day, or full for more than two hours, empties. Both are
    /// checked as the routine starts, so a bank that ran out while the player was away is empty before any popup
    /// of the start-up asks for it.</summary>
    public IEnumerable<Wait> UpdateDisplay()
    {
        while (true)
        {
            if (full)
            {
                if (CalculateFullTime() > FullSeconds)
                    Respawn();
                else
                    piggyBtn.CountDown.ShowTextTime(FullSeconds - CalculateFullTime());
                yield return Wait.Scaled(1);
            }
            else
            {
                if (CalculateTime() > FillSeconds)
                    Respawn();
                yield return Wait.Scaled(2);
            }
        }
    }

    /// <summary>Empties the bank and starts a new filling cycle now. The bank is no longer full, so nothing may
    /// offer its full panel, and the routine counts from the new stamp.</summary>
    public void Respawn()
    {
        var now = Now;
        Settings.SetInt(PiggyKeys.Value, 0);
        Settings.SetInt(PiggyKeys.Time, now);
        Settings.Delete(PiggyKeys.FullTime);
        currentValue = 0;
        piggyTime = now;
        piggyFullTime = 0;
        full = false;
        CanShowPiggyFull = false;
        ShowState();
    }

    /// <summary>The piggy button, and the offers' rotation while the bank is full.</summary>
    public void OnClickPiggyBtn() => Open(tutorial: false, null);

    /// <summary>The first opening after the first win of 1-6: the bank shows the rubies it will hold.</summary>
    public void OnClickPiggyBtnTUT(bool tutorial, Action? callBack) => Open(tutorial, callBack);

    void Open(bool tutorial, Action? callBack)
    {
        if (broken || PiggyBankPanelController.IsOpen || PiggyBankPanelFullController.IsOpen)
            return;
        ReadTier();
        Settings.SetInt(PiggyKeys.MinValue, minValue);
        if (tutorial)
            Settings.SetInt(PiggyKeys.Value, TutorialValue);
        currentValue = Settings.GetInt(PiggyKeys.Value, 0);
        if (currentValue < maxValue)
        {
            PiggyBankPanelController.Spawn(cameraCanvas, currentValue, minValue, maxValue, tutorial, callBack);
            return;
        }
        currentValue = maxValue;
        PiggyBankPanelFullController.Spawn(minValue, maxValue, cameraCanvas, this).callBack = callBack;
    }

    /// <summary>
    /// Breaks the bank: its rubies and the end of interstitials are granted, the next tier, the day's rest and the
    /// empty bank are written, and all of it is saved at one instant, with the button gone at once, so that no
    /// second tap during the animation and no quit after it can break it again or lose what it gave.
    /// </summary>
    public void OnTakePiggyBank()
    {
        if (broken || currentValue < minValue)
            return;
        broken = true;
        var value = Math.Min(currentValue, maxValue);
        piggyBtn.SetActive(false);
        display?.Stop();
        if (piggyIndex < PiggyKeys.LastIndex)
            piggyIndex += 1;
        Settings.SetInt(PiggyKeys.Index, piggyIndex);
        Hub.Ruby += value;
        Hub.RemoveAds = 1;
        Settings.SetInt(PiggyKeys.TimeBuy, Now);
        Respawn();
        Hub.SaveData(true);
        FirebaseServiceController.TrackingResourceEarn("Ruby", WinPanelController.PiggySource, value);
        StartRoutine(DelayPiggyBreak(value));
    }

    /// <summary>What the player sees of the break; everything it gives is already granted and saved.</summary>
    IEnumerable<Wait> DelayPiggyBreak(int value)
    {
        AudioController.Instance?.PlaySfx(smashClip);
        yield return Wait.Scaled(0.04);
        var burst = PiggyBreakView.Play(cameraCanvas, value);
        MainMenuController.Instance?.IncreaseRuby(value);
        yield return Wait.Scaled(BreakSeconds);
        burst.Destroy();
    }
}
