using PepperLagoon.StandIns;
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Profile;

/// <summary>The buy-energy panel and the top bar's counters.</summary>
public class EnergyTests
{
    /// <summary>The home screen with no energy and the first levels won, videos of the energy kind on offer.</summary>
    static TestGame OutOfEnergy(int rubies)
    {
        var game = TestGame.Start();
        AdPlay.Serve(
            game,
            "player_classify_data",
            AdPlay.Table.Replace(AdPlay.Kind, EnergyPanelController.EnergyAdKind)
        );
        Played.Load(AdPlay.Configured(game));
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            hub.SetLevelState(1, 1, 1);
            (hub.gameData.energy, hub.gameData.ruby) = (0, rubies);
        }
        return Upgrades.Settled(AtHome.Home(game).Run(2.5)).Tap("Restaurant1").Run(0.8).Tap("Play").Run(0.8);
    }

    [Fact]
    public void A_refill_flies_one_token_for_each_unit_it_brought()
    {
        using var game = OutOfEnergy(rubies: 40);
        // Five tokens leave a twentieth of a second apart and take two thirds of a second to land.
        game.Tap("Refill").Run(0.4);

        Assert.Equal((5, 0), (game.Hub().Energy, game.Hub().Ruby));
        Assert.Equal(5, game.FindAll("EnergyToken").Count());
        game.Run(1.5);
        Assert.Empty(game.FindAll("EnergyToken"));
    }

    [Fact]
    public void Thirty_nine_rubies_lead_to_the_shops_ruby_tab_and_charge_nothing()
    {
        using var game = OutOfEnergy(rubies: 39);
        var shop = game.Read(() => ShopController.Find()!);

        game.Tap("Refill").Run(0.5);

        Assert.Equal(ShopController.RubyTab, shop.openTab);
        Assert.Equal((0, 39), (game.Hub().Energy, game.Hub().Ruby));
        Assert.True(game.IsShown("EnergyPanel"));
    }

    [Fact]
    public void A_watched_video_gives_one_unit_counts_one_view_and_closes_the_panel()
    {
        using var game = OutOfEnergy(rubies: 0);
        var left = game.Read(() => game.Gate().GetRemainQuota(EnergyPanelController.EnergyAdKind));

        game.Tap("EnergyVideo").Run(AdScreen.RewardSeconds + 0.2).Tap("Collect").Run(1);

        Assert.Equal(1, game.Hub().Energy);
        Assert.Equal(left - 1, game.Read(() => game.Gate().GetRemainQuota(EnergyPanelController.EnergyAdKind)));
        Assert.False(game.IsShown("EnergyPanel"));
    }

    [Theory]
    [InlineData(7, new[] { 1, 1, 1, 1, 1, 1, 1 })]
    [InlineData(1005, new[] { 100, 100, 100, 100, 100, 100, 100, 100, 100, 105 })]
    [InlineData(-25, new[] { -2, -2, -2, -2, -2, -2, -2, -2, -2, -7 })]
    [InlineData(0, new int[0])]
    public void A_counter_counts_in_at_most_ten_steps_the_last_taking_the_rest(int diff, int[] steps) =>
        Assert.Equal(steps, MoneyBar.Steps(diff));

    [Fact]
    public void Gold_that_goes_and_comes_back_within_the_counting_delay_still_shows_a_later_change()
    {
        using var game = Upgrades.Home(gold: 100);
        game.Run(1.5);
        Assert.Equal("100", Gold(game));

        SetGold(game, 200);
        game.Run(0.3);
        SetGold(game, 100);
        game.Run(2);
        Assert.Equal("100", Gold(game));

        SetGold(game, 200);
        game.Run(2);
        Assert.Equal("200", Gold(game));
    }

    static void SetGold(TestGame game, int gold)
    {
        using (game.App.Enter())
            DataController.Instance.Gold = gold;
    }

    static string Gold(TestGame game) => game.Read(() => ((Label)game.Find("Gold").Find("Counter")!).Text);

    [Theory]
    [InlineData(5, 0, 0, "Full", false)]
    [InlineData(3, 0, 1798.5, "00m:01s", true)]
    [InlineData(2, 90, 0, "01m:30s", false)]
    public void The_energy_counter_shows_the_time_to_come(int energy, int unlimited, double age, string text, bool plus)
    {
        using var game = Upgrades.Home(gold: 0);
        using (game.App.Enter())
        {
            var data = DataController.Instance.gameData;
            var now = Utils.ConvertToUnixTime(game.App.Time.UtcNow);
            (data.energy, data.energyTimeStamp) = (energy, now - age);
            (data.unlimitedEnergyTime, data.unlimitedEnergyTimeStamp) = (unlimited, now);
        }
        game.Frame();

        Assert.Equal(text, game.Read(() => ((Label)game.Find("EnergyCountdown")).Shown));
        Assert.Equal(plus, game.IsShown("Plus"));
        Assert.Equal(unlimited == 0, game.Find("Energy").Find("Counter")!.ActiveInHierarchy);
    }

    [Fact]
    public void A_restart_catches_up_whole_half_hours_and_starts_a_fresh_one()
    {
        using var game = Upgrades.Home(gold: 0);
        using (game.App.Enter())
        {
            var data = DataController.Instance.gameData;
            // One unit, and a period that began an hour and 59 minutes ago.
            (data.energy, data.energyTimeStamp) = (1, Utils.ConvertToUnixTime(game.App.Time.UtcNow) - 119 * 60);
            DataController.Instance.SaveData(false);
        }

        using var again = Upgrades.Settled(AtHome.Restart(game));

        Assert.Equal(4, again.Hub().Energy);
        Assert.Matches("^(30m:00s|29m:5[0-9]s)$", again.Read(() => ((Label)again.Find("EnergyCountdown")).Shown));
    }
}
