/*
 * Plays two rewarded-video offers from the button tap to the collected reward, and checks what
 * each changes. WithVideos builds a player whose ad table offers the tested kind, and Watch sits
 * through the video and collects. One test opens the reward dialog directly and compares balances
 * before and after. The other starts a machine delivery, moves the clock and reads the time left
 * on screen.
 */
using PepperLagoon.StandIns;
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Profile;

/// <summary>The reward dialog's double and the upgrades' speed-up, watched to the end.</summary>
public class VideoTests
{
    /// <summary>
    /// The table's own kind is replaced by the wanted one before the configuration is loaded, so
    /// the same table serves both tests. Gold is set after the level wins, so the player starts
    /// with exactly that amount.
    /// </summary>
    static TestGame WithVideos(string kind, int gold = 0)
    {
        var game = TestGame.Start();
        AdPlay.Serve(game, "player_classify_data", AdPlay.Table.Replace(AdPlay.Kind, kind));
        Played.Load(AdPlay.Configured(game));
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= 4; level++)
                hub.SetLevelState(1, level, 1);
            hub.gameData.gold = gold;
        }
        return Upgrades.Settled(AtHome.Home(game).Run(2.5));
    }

    /// <summary>
    /// The extra 0.2 seconds carry the run past the video's reward time, so that Collect can be
    /// tapped.
    /// </summary>
    static TestGame Watch(TestGame game) => game.Run(AdScreen.RewardSeconds + 0.2).Tap("Collect").Run(1);

    [Fact]
    public void A_watched_video_doubles_everything_but_invite_coins_and_counts_one_view()
    {
        using var game = WithVideos(AdPlay.Kind);
        int[] amounts = [3];
        using (game.App.Enter())
            RewardPanelController.Instance!.Init(
                20,
                4,
                15,
                [100000],
                amounts,
                "Test",
                canDouble: true,
                adsName: AdPlay.Kind,
                invitationAmount: 2
            );
        // Balances and quota are read after Init and before the tap, so the differences below come
        // from the video alone.
        var (gold, ruby) = (game.Hub().Gold, game.Hub().Ruby);
        var left = game.Read(() => game.Gate().GetRemainQuota(AdPlay.Kind));

        Watch(game.Run(0.6).Tap("Video")).Run(5);

        // Gold goes up by 20 x 2 = 40 and ruby by 4 x 2 = 8, while the 2 invite coins stay 2.
        Assert.Equal((gold + 40, ruby + 8, 2), (game.Hub().Gold, game.Hub().Ruby, game.Hub().InviteCoin));
        // The dialog doubles the caller's array in place, from 3 to 6, so a caller that keeps the
        // array sees the new amount.
        Assert.Equal((6, 6), (game.Hub().GetItemQuantity(100000), amounts[0]));
        Assert.Equal(left - 1, game.Read(() => game.Gate().GetRemainQuota(AdPlay.Kind)));
        Assert.False(game.IsShown("RewardDialog"));
    }

    [Fact]
    public void A_speed_up_halves_what_is_left_of_a_delivery_once()
    {
        using var game = WithVideos(ItemUpgrade.SpeedUpAdKind, gold: 600);
        using (game.App.Enter())
            // The griddle's second delivery takes 15 minutes.
            DataController.Instance.SetMachineStage(110, 2, 0, false);
        game.OpenKitchen().Tap("Item110").Tap("Upgrade").Run(2);
        // Five of the 15 minutes pass, which leaves ten for the speed-up to halve.
        game.MoveClock(TimeSpan.FromMinutes(5)).Run(1.1);

        Watch(game.Tap("SpeedUp")).Run(1.1);

        // Ten minutes, less the few seconds the video took, become five less a few.
        Assert.Matches("^0(4m:5[0-9]|5m:00)s$", game.Read(() => ((Label)game.Find("TimeLeft")).Shown));
        Assert.False(game.IsShown("SpeedUp"));
    }
}
