/*
 * Checks what reaching the Login scene and pressing Play do to the stored settings and the save
 * file. Road.ToLogin or Played.Start brings the game up, the clock is moved where a new day is
 * needed, and Played.Restart runs the start-up again. Results are read from the app's settings,
 * the scene controller's flags and the save file on disk.
 */
using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.Scenes;

public class LoginTests
{
    [Fact]
    public void A_first_run_dates_the_install_counts_no_day_and_Play_makes_a_guest_known_by_the_device()
    {
        using var game = Road.ToLogin(TestGame.Start());
        var settings = game.App.Settings;
        // The first and last dates both hold midnight of the start day, and the day count stays 0
        // because no later date has been seen.
        Assert.Equal("2026/12/26 00:00:00", settings.GetString(LoginController.FirstDateKey));
        Assert.Equal("2026/12/26 00:00:00", settings.GetString(LoginController.LastDateKey));
        Assert.Equal(0, settings.GetInt(LoginController.DaysPlayedKey));
        Assert.False(settings.Has(DataController.LoginTypeKey));

        game.Tap("Play").RunUntil(() => game.App.Scenes.Active.Name == "Restaurant1_1", what: "the first level");

        Assert.Equal(DataController.Guest, settings.GetInt(DataController.LoginTypeKey));
        Assert.Equal(game.App.DeviceId, game.Hub().gameData.userID);
        Assert.True(File.Exists(game.SavePath()));
    }

    /// <summary>
    /// Being awake is checked on both sides of Login: after 0.4 seconds, inside the half-second
    /// wait, and again once Login is reached.
    /// </summary>
    [Fact]
    public void The_managers_that_read_configuration_once_are_made_in_Login_not_at_boot()
    {
        using var game = TestGame.Start();
        // The cloud start-up waits half a second before it may ask for Login.
        game.Run(0.4);
        Assert.False(IsAwake(game));
        Road.ToLogin(game);
        Assert.True(IsAwake(game));
    }

    /// <summary>
    /// True when all four managers are awake. The test's first assertion therefore shows that at
    /// least one is not yet made, not that each is missing.
    /// </summary>
    static bool IsAwake(TestGame game)
    {
        using (game.App.Enter())
            return LevelDataController.IsAwake
                && PlayerClassifyController.IsAwake
                && AchivementController.IsAwake
                && SSEventDataController.IsAwake;
    }

    [Fact]
    public void The_next_day_counts_once_sets_the_new_day_flags_and_reports_event_wins()
    {
        using var game = Played.Start();
        var settings = game.App.Settings;
        settings.SetInt(LoginController.EventWinLevelsKey, 3);
        Assert.False(game.Scenes().IsDailyGiftLetter);

        // A whole day is added, so the restart sees 27 December against a stored 26 December.
        game.MoveClock(TimeSpan.FromDays(1));
        Played.Restart(game);
        // Settings are taken from game.App again after the restart, so the assertions read those
        // of the running app.
        settings = game.App.Settings;
        Assert.Equal(1, settings.GetInt(LoginController.DaysPlayedKey));
        Assert.Equal("2026/12/27 00:00:00", settings.GetString(LoginController.LastDateKey));
        Assert.True(game.Scenes().IsDailyGiftLetter);
        Assert.True(game.Scenes().IsShowEventAnimPopup);
        Assert.Equal(0, settings.GetInt(LoginController.EventWinLevelsKey));
        Assert.Equal(
            (1, 1),
            (settings.GetInt(LoginController.GiftBoxResetKey), settings.GetInt(LoginController.BlackFridayResetKey))
        );

        // Clearing the flag by hand makes a second reset visible: a restart on the same date must
        // leave it at 0 and the day count at 1.
        settings.SetInt(LoginController.GiftBoxResetKey, 0);
        Played.Restart(game);
        settings = game.App.Settings;
        Assert.Equal(1, settings.GetInt(LoginController.DaysPlayedKey));
        Assert.Equal(0, settings.GetInt(LoginController.GiftBoxResetKey));
        Assert.False(game.Scenes().IsDailyGiftLetter);
    }

    [Fact]
    public void Play_works_once_per_visit()
    {
        using var game = Road.ToLogin(TestGame.Start());
        var login = game.App.Find<LoginController>()!;
        using (game.App.Enter())
            login.OnBtnPlayClick();
        // The first Play wrote the save. With the file deleted, a second press that did its work
        // again would bring it back.
        File.Delete(game.SavePath());
        using (game.App.Enter())
            login.OnBtnPlayClick();
        game.Frame();
        Assert.False(File.Exists(game.SavePath()));
    }
}
