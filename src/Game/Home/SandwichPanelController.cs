/*
 * Drives the side menu from guarded button presses and three notification flags. OnCreate wires
 * the buttons and hides the entries, OnStart reads the flags, and DisplaySanwichNotify turns them
 * into dots after a change. A toggle press flips isSandwichOpen and gives the entries their own
 * delayed scale tweens, while the other handlers open panels in cameraCanvas. The menu field must
 * be set before OnCreate runs, and cameraCanvas before a press.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The side menu's rules: its button folds the entries out one after another and back in, the daily reward's
/// entry waits until level 1-12 is won, and the dots show what waits: a daily reward to claim, a newer version
/// of the game.
/// </summary>
public sealed class SandwichPanelController : Component
{
    const float ToggleGuard = 0.4f;
    const float DailyRewardGuard = 0.15f;
    const float SettingsGuard = 0.5f;
    const float Grow = 0.2f;
    const float Settle = 0.1f;
    const float Beat = 0.05f;

    public SideMenu menu = null!;
    public Widget cameraCanvas = null!;

    public bool isSandwichOpen;
    bool achievementNoti,
        dailyRewardNoti,
        settingNoti;

    /// <summary>
    /// Set before the clock's start, so that a first press at time 0 passes: 0 - (-10) is above the
    /// longest guard, 0.5.
    /// </summary>
    double clickTimeStamp = -10,
        dailyStamp = -10,
        settingStamp = -10;
    readonly List<Widget> childList = [];
    Vector3 defaultScale = Vector3.One;

    static DataController Hub => DataController.Instance;

    static bool DailyRewardOpen => Hub.GetLevelState(1, 12) > 0;

    protected override void OnCreate()
    {
        menu.Toggle.Clicked += OnClickSandwichBtn;
        menu.DailyReward.Clicked += OnClickDailyRewardBtn;
        menu.Settings.Clicked += OnClickSettingBtn;
        menu.Boosters.Clicked += OnClickBoostPackBack;
        foreach (var entry in menu.Entries.Children.OfType<Widget>())
            entry.SetActive(false);
    }

    protected override void OnStart()
    {
        achievementNoti = MainMenuPopups.HasAchievementToClaim;
        dailyRewardNoti = MainMenuPopups.CanClaimDailyReward && DailyRewardOpen;
        settingNoti = Hub.CheckVersion();
        DisplaySanwichNotify();
        isSandwichOpen = false;
    }

    public void DisplaySanwichNotify()
    {
        menu.Badge.SetActive(achievementNoti || dailyRewardNoti || settingNoti);
        menu.DailyBadge.SetActive(dailyRewardNoti);
        menu.SettingsBadge.SetActive(settingNoti);
    }

    public void OnHideAchivementNotification(bool active)
    {
        achievementNoti = active;
        DisplaySanwichNotify();
    }

    public void DisplayDailyNoti()
    {
        dailyRewardNoti = MainMenuPopups.CanClaimDailyReward;
        DisplaySanwichNotify();
    }

    /// <summary>Opens or closes the menu: the entries pop out one a beat after the other, and fold back in the
    /// other way.</summary>
    public void OnClickSandwichBtn()
    {
        if (!Accept(ref clickTimeStamp, ToggleGuard))
            return;
        isSandwichOpen = !isSandwichOpen;
        childList.Clear();
        // Walked last to first and turned round again below, so childList ends in the children's
        // own order. A daily entry still locked is left out, so it takes up no beat.
        foreach (var entry in menu.Entries.Children.OfType<Widget>().Reverse())
        {
            if (entry.Name == SideMenu.DailyRewardEntry && !DailyRewardOpen)
            {
                entry.SetActive(false);
                continue;
            }
            childList.Add(entry);
        }
        // Nearest the button first.
        childList.Reverse();
        var big = defaultScale + new Vector3(0.05f, 0.05f, 0);
        // On opening, entry i waits i beats; on closing, count - i beats, so the last goes first:
        // of four, the first waits 0.2 and the last 0.05.
        for (var i = 0; i < childList.Count; i++)
        {
            var entry = childList[i];
            // With five entries the first finishes folding after 0.25 + 0.2 = 0.45, later than the
            // 0.4 guard, so a press can arrive while an old tween still runs.
            App.Tweens.Kill(entry);
            if (isSandwichOpen)
            {
                // Zeroed before it is shown, else on the first opening the entry would stand at
                // full size until its tween begins.
                entry.LocalScale = Vector3.Zero;
                entry.SetActive(true);
                entry.ScaleTo(big, Grow).Delay(i * Beat).Real().Then(() => entry.ScaleTo(defaultScale, Settle).Real());
            }
            else
                entry
                    .ScaleTo(Vector3.Zero, Grow)
                    .Delay((childList.Count - i) * Beat)
                    .Real()
                    .OnComplete(() => entry.SetActive(false));
        }
    }

    public void OnClickDailyRewardBtn()
    {
        if (!Accept(ref dailyStamp, DailyRewardGuard))
            return;
        if (!MainMenuPopups.OpenDailyReward(cameraCanvas, null))
            Toast.Show(App, "daily_reward_soon", "Daily rewards open soon!");
    }

    public void OnClickSettingBtn()
    {
        if (Accept(ref settingStamp, SettingsGuard))
            SettingPanelController.Open(cameraCanvas);
    }

    public void OnClickBoostPackBack() => BoostpackPanel.Spawn(cameraCanvas);

    /// <summary>
    /// Only an accepted press moves the stamp, so refused ones do not lengthen the wait: with a
    /// guard of 0.4, a press at 3.0 is taken, 3.3 refused and 3.5 taken.
    /// </summary>
    bool Accept(ref double stamp, float guard)
    {
        var now = App.Clock.Time;
        if (now - stamp < guard)
            return false;
        stamp = now;
        return true;
    }
}
