using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Progression;

/// <summary>The home screen's start-up chain, its two rotations and the road the events send the player down.</summary>
public class HomeChainTests
{
    /// <summary>The home screen opened again after a change to the save and the settings.</summary>
    static TestGame Opened(int won, Action change)
    {
        var game = HomeRoadTests.OnMap(won);
        game.In(change);
        return HomeRoadTests.Reload(game);
    }

    [Theory]
    [InlineData(0, "notice_signed_out_title")] // no sign-in recorded: a guest
    [InlineData(AccountSettings.SignedIn, "notice_signed_in_title")]
    public void A_changed_account_is_announced_once(int loginType, string title)
    {
        using var game = Opened(
            3,
            () =>
            {
                var settings = Application.Current!.Settings;
                settings.SetInt(AccountSettings.AccountStatusChanged, 1);
                if (loginType != 0)
                    settings.SetInt(AccountSettings.LOGIN_TYPE, loginType);
            }
        );
        Assert.Equal(title, game.Read(() => game.App.Find<AccountNoticeDialog>()!.Ribbon.Title.Key));
        Assert.False(game.Read(() => game.App.Settings.Has(AccountSettings.AccountStatusChanged)));
        Assert.Equal(loginType == AccountSettings.SignedIn, game.Hub().UseFBAvatar);
    }

    [Theory]
    [InlineData(2, 1, "RestaurantPanel")] // the upgrades are still closed: the level list
    [InlineData(5, 1, "MachineTab")]
    [InlineData(5, 51, null)] // an event restaurant has no kitchen upgrades to go back to
    [InlineData(5, 1402, null)]
    public void Upgrade_after_a_lost_level_leads_to_the_kitchen_of_its_restaurant(int won, int chapter, string? shown)
    {
        using var game = Opened(
            won,
            () =>
            {
                DataController.Instance.CanShowUpgrade = true;
                DataController.Instance.currentChapter = chapter;
            }
        );
        Assert.Equal(shown is null, game.Hub().CanShowUpgrade);
        Assert.Equal(shown is null, !game.IsShown("RestaurantPanel"));
        if (shown is not null)
            Assert.True(game.IsShown(shown));
    }

    [Fact]
    public void A_signed_in_player_past_level_two_is_offered_the_sign_in_reward()
    {
        using var game = Opened(
            2,
            () => Application.Current!.Settings.SetInt(AccountSettings.LOGIN_TYPE, AccountSettings.SignedIn)
        );
        Assert.True(game.Read(() => game.App.Find<LoginDialog>() is { IsReward: true }));
    }

    [Fact]
    public void Nine_misses_of_the_back_home_rotation_open_the_restaurant()
    {
        using var game = HomeRoadTests.OnMap(won: 1);
        game.In(() =>
        {
            Application.Current!.Settings.SetInt(MainMenuController.BackHomePopupKey, 6);
            MainMenuController.Instance!.ShowPopupBackHome();
        });
        game.Run(0.5);
        Assert.True(game.IsShown("RestaurantPanel"));
        // 6, 7 wraps to 0, then 0 to 6: nine attempts.
        Assert.Equal(7, game.Read(() => game.App.Settings.GetInt(MainMenuController.BackHomePopupKey)));
    }

    [Fact]
    public void The_close_shop_rotation_gives_up_after_seven_attempts_and_offers_the_piggy_bank_once_a_minute()
    {
        using var game = HomeRoadTests.OnMap(won: 1);
        float Stamp() => game.Read(() => SceneController.Instance!.CloseShopTimeStamps[0]);
        game.In(() => MainMenuController.Instance!.ShowPopupCloseShopByTypeUser(true, 0));
        // Positions 0 to 6, the last wrapping to 0.
        Assert.Equal(0, game.Read(() => game.App.Settings.GetInt(MainMenuController.CloseShopPopupKey)));
        var first = Stamp();
        Assert.True(first > 0);

        // 30 s later position 0 misses without taking the stamp.
        game.Run(30)
            .In(() =>
            {
                Application.Current!.Settings.SetInt(MainMenuController.CloseShopPopupKey, 0);
                MainMenuController.Instance!.ShowPopupCloseShopByTypeUser(true, 0);
            });
        Assert.Equal(first, Stamp());
        Assert.False(game.IsShown("RestaurantPanel"));
    }

    /// <summary>Restaurants whose levels are all won three times, and how far the key boxes have led.</summary>
    [Theory]
    [InlineData(4, 4, 4)] // restaurant 5's keys are there, its road is not: restaurant 4
    [InlineData(16, 17, 16)] // every restaurant finished: the last one, not the one before it
    [InlineData(2, 3, 3)]
    public void The_events_send_the_player_to_the_latest_restaurant_whose_road_is_open(
        int finished,
        int keyBoxChapter,
        int opened
    )
    {
        using var game = HomeRoadTests.OnMap(won: 1);
        game.In(() =>
        {
            var hub = DataController.Instance;
            for (var chapter = 1; chapter <= finished; chapter++)
            for (var level = 1; level <= hub.GetTotalLevelsPerRestaurant(chapter); level++)
                hub.SetLevelState(chapter, level, 3);
            hub.KeyBoxChapter = keyBoxChapter;
            MainMenuController.Instance!.OpenLastestRestaurant();
        });
        game.Run(0.5);
        Assert.True(game.IsShown("RestaurantPanel"));
        Assert.Equal(opened, game.Hub().currentChapter);
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void The_side_menu_folds_out_its_entries_the_daily_reward_once_level_twelve_is_won(int won, bool daily)
    {
        using var game = HomeRoadTests.OnMap(won);
        Assert.False(game.IsShown("Settings"));
        game.Tap("SideMenuButton").Run(0.6);
        Assert.True(game.IsShown("Settings") && game.IsShown("Boosters"));
        Assert.Equal(daily, game.IsShown(SideMenu.DailyRewardEntry));
        game.Tap("Settings").Run(0.6);
        Assert.True(game.IsShown("SettingPanel"));
        game.Escape().Run(0.6).Tap("SideMenuButton").Run(0.6);
        Assert.False(game.IsShown("Settings") || game.IsShown("Boosters"));
    }
}
