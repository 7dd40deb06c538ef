/*
 * Opens the reward dialog in a running test game and checks what the player's account holds once
 * it has been claimed, closed by the back key, replaced or cut off by a restart. Open hands the
 * dialog to a callback, and the tests then send taps and run the clock, since the goods arrive
 * over time. Balances come from the hub in memory; Saved reads the save file instead, which shows
 * what has reached the disk.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Services;

namespace PepperLagoon.Tests.Profile;

public class RewardDialogTests
{
    /// <summary>
    /// The app scope covers only the callback and has ended before the clock runs. The half second
    /// gives the dialog time to open before a test taps it.
    /// </summary>
    static void Open(TestGame game, Action<RewardPanelController> open)
    {
        using (game.App.Enter())
            open(RewardPanelController.Instance!);
        game.Run(0.5);
    }

    static int Saved(TestGame game, Func<GameData, int> read) =>
        read(DataController.ParseSave(NrbfString.Read(File.ReadAllBytes(game.SavePath()))));

    [Fact]
    public void Claim_grants_each_kind_once_and_runs_the_callback_after_the_save()
    {
        using var game = Upgrades.AtHomeStart();
        // Minus one stands for "not called yet". The callback replaces it with the gold found in
        // the save file, which is zero or more, so the wait below ends at the first call.
        var savedGoldWhenCalled = -1;
        Open(
            game,
            dialog =>
                dialog.Init(
                    25,
                    3,
                    15,
                    [100000, 102000],
                    [2, 0],
                    "Test",
                    closeCallBack: () => savedGoldWhenCalled = Saved(game, data => data.gold)
                )
        );
        // Read after the dialog has opened, so the sums below also show that opening it granted
        // nothing.
        var hub = game.Hub();
        var (gold, ruby) = (hub.Gold, hub.Ruby);

        game.DoubleTap("Claim").Run(0.3);
        Assert.Equal(-1, savedGoldWhenCalled);
        game.RunUntil(() => savedGoldWhenCalled >= 0, 10, "the callback");

        Assert.Equal((gold + 25, ruby + 3), (hub.Gold, hub.Ruby));
        Assert.Equal(gold + 25, savedGoldWhenCalled);
        Assert.Equal(2, hub.GetItemQuantity(100000));
        Assert.True(game.Read(() => hub.IsUnlimitedEnergy()));
        Assert.False(game.IsShown("RewardDialog"));
        Assert.False(game.IsShown("RewardLock"));
    }

    [Fact]
    public void The_back_key_claims_an_open_dialog_once_and_then_only_closes()
    {
        using var game = Upgrades.AtHomeStart();
        var calls = 0;
        Open(game, dialog => dialog.Init(0, 7, 0, null, null, "Test", closeCallBack: () => calls++));
        var before = game.Hub().Ruby;

        // One frame lies between the two presses, so the second arrives while the first claim is
        // still under way; seven rubies, not fourteen, must come of it.
        game.Escape().Frame().Escape();
        game.Run(3);

        Assert.Equal((before + 7, 1), (game.Hub().Ruby, calls));
    }

    [Fact]
    public void A_bundle_opened_over_an_unclaimed_one_grants_the_first_and_takes_its_dialog_away()
    {
        using var game = Upgrades.AtHomeStart();
        Open(game, dialog => dialog.Init(50, 0, 0, null, null, "Test"));
        var (gold, ruby) = (game.Hub().Gold, game.Hub().Ruby);
        // The balances were read before this second bundle opened, so the 50 gold can come only
        // from the first one, though Claim is tapped just once.
        Open(game, dialog => dialog.Init(0, 2, 0, null, null, "Test"));

        game.Tap("Claim").Run(3);

        Assert.False(game.IsShown("RewardDialog"));
        Assert.Equal((gold + 50, ruby + 2), (game.Hub().Gold, game.Hub().Ruby));
    }

    [Fact]
    public void Timed_boosters_count_in_minutes_and_their_cards_say_so()
    {
        using var game = Upgrades.AtHomeStart();
        Open(game, dialog => dialog.Init(0, 0, 0, [100000], [15], "Test", isAddTimeItem: true));
        Assert.Equal("15 mins", ((RewardCell)game.Find("Card0")).Amount.Text);
        var before = game.Read(() => game.Hub().GetTimeItem(100000));

        game.Tap("Claim").Run(3);

        // The amount was 15 minutes and the hub counts seconds: 15 * 60 = 900.
        Assert.Equal(before + 900, game.Read(() => game.Hub().GetTimeItem(100000)));
    }

    [Fact]
    public void More_than_ten_cards_show_the_first_ten_and_grant_everything()
    {
        using var game = Upgrades.AtHomeStart();
        // Eight boosters with gold, rubies, energy and invitation coins make twelve goods, two
        // more than the ten cards looked for.
        int[] items = [100000, 100100, 100200, 100300, 101000, 102000, 110000, 120000];
        Open(game, dialog => dialog.Init(10, 10, 10, items, [.. items.Select(_ => 1)], "Test", invitationAmount: 4));

        Assert.Equal(10, Enumerable.Range(0, 10).Count(i => game.IsShown($"Card{i}")));
        game.Tap("Claim").Run(6);

        Assert.All(items, id => Assert.Equal(1, game.Hub().GetItemQuantity(id)));
        Assert.Equal(4, game.Hub().InviteCoin);
    }

    /// <summary>
    /// Up to five cards stay in one row. From six on the first row takes the odd card, so 7 gives 4
    /// and 3, and beyond ten both rows stop at five.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(5, 5, 0)]
    [InlineData(6, 3, 3)]
    [InlineData(7, 4, 3)]
    [InlineData(8, 4, 4)]
    [InlineData(9, 5, 4)]
    [InlineData(10, 5, 5)]
    [InlineData(12, 5, 5)]
    public void Cards_split_over_two_rows(int cards, int first, int second) =>
        Assert.Equal((first, second), RewardLayout.GetQuantityRowByTotalCard(cards));

    [Theory]
    [InlineData(0)]
    [InlineData(0.3)]
    public void Goods_not_yet_granted_when_the_game_closes_are_granted_and_saved(double afterClaim)
    {
        using var game = Upgrades.AtHomeStart();
        Open(game, dialog => dialog.Init(40, 6, 0, [110000], [2], "Test"));
        var (gold, ruby) = (game.Hub().Gold, game.Hub().Ruby);
        // With zero the game closes on an untouched dialog; with 0.3 it closes after the tap,
        // while the claim is still running.
        if (afterClaim > 0)
            game.Tap("Claim").Run(afterClaim);

        using var again = Played.Restart(game);

        Assert.Equal(
            (gold + 40, ruby + 6, 2),
            (again.Hub().Gold, again.Hub().Ruby, again.Hub().GetItemQuantity(110000))
        );
    }
}
