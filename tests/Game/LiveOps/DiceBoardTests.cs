/*
 * Drives the dice board through a running test game and checks what a roll does to tokens,
 * position, keys and gifts. Most tests go through Board, which seeds the player data before the
 * home screen starts and then taps the home button, so they begin with the panel open. From there
 * they tap Roll, wait for a dialog or a data change, and compare the player data with what the
 * counters show. Tests about saving restart the game and read the state back from its folder. The
 * face draw has a theory of its own that needs no game.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;

namespace PepperLagoon.Tests.LiveOps;

/// <summary>The dice board, played by taps from its home button.</summary>
public class DiceBoardTests
{
    static TestGame Board(int tokens, int mile = 0, int keys = 0, int[]? rates = null)
    {
        var game = Boards.Home(setUp: () =>
        {
            var data = RollDicePlayerDataController.Instance;
            data.CurrentTokenOwned = tokens;
            data.CurrentMile = mile;
            data.CurrentKeyOwned = keys;
            // The value is thrown away: the read itself uses up the week's first opening, so the
            // info card does not come up over the board that the tests are about to tap.
            _ = data.IsTheFisrtTimeOpenPopup;
            // Null leaves the configured weights alone, for tests where the faces rolled do not
            // matter.
            if (rates is not null)
                RollDiceConfigController.Instance.Config.DiceRate = rates;
        });
        return game.Run(1.2).Tap("RollDice").Run(0.8);
    }

    static RollDiceConfig Config(TestGame game) => game.Read(() => RollDiceConfigController.Instance.Config);

    /// <summary>
    /// The weight at index i belongs to face i + 1, so a lone 5 at index 2 gives face 3. Weights
    /// that add up to nothing, all zero or an empty array, give face 1 instead of failing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 0, 1 }, 6)]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, 1)]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 0, 0, 5, 0, 0, 0 }, 3)]
    public void A_die_lands_on_the_only_faces_its_weights_allow(int[] weights, int face)
    {
        var chance = new Chance(7);
        Assert.All(Enumerable.Range(0, 40), _ => Assert.Equal(face, DiceFaces.Draw(weights, chance)));
    }

    [Fact]
    public void A_roll_spends_a_spin_hops_round_the_loop_and_pays_the_gift_it_lands_on()
    {
        // Two sixes from point 9 land on point 21 of the built-in board: two invite coins.
        using var game = Board(tokens: 12, mile: 9, rates: [0, 0, 0, 0, 0, 1]);
        Assert.Equal("12/10", game.Read(() => ((CounterPill)game.Find("RollDicePanel").Find("Tokens")!).Counter.Text));
        game.Tap("Roll").Frame();
        // One frame after the tap the price is already gone, 12 - 10 = 2, both in memory and in
        // the saved file, while the token has yet to hop. Closing the game during the hops would
        // not give the spin back.
        Assert.Equal(2, game.Dice().CurrentTokenOwned);
        Assert.Equal(
            2,
            PlainJson.Read<RollDicePlayerData>(game.FileText(RollDicePlayerDataController.FileName)).CurrentTokenOwned
        );
        // The screen stays locked from the roll until the gift's dialog opens, so no second roll
        // can be tapped in between.
        Assert.True(game.IsShown("LockUI"));
        game.RunUntil(() => game.IsShown("RewardDialog"), 8, "the gift");
        Assert.Equal(21, game.Dice().CurrentMile);
        Assert.False(game.IsShown("LockUI"));
        Assert.Equal(
            "<color=red>2</color>/10",
            game.Read(() => ((CounterPill)game.Find("RollDicePanel").Find("Tokens")!).Counter.Text)
        );
        var bundle = game.Read(() => RewardPanelController.Instance!.Bundle);
        Assert.Equal((2, 0), (bundle.invitationAmount, bundle.itemIds.Length));
    }

    [Fact]
    public void Passing_the_end_stops_at_the_start_without_carrying_over()
    {
        // Two sixes from point 20 make 32, past the end of the loop. The token stops on point 0
        // and the steps left over are dropped; a gift is still shown there.
        using var game = Board(tokens: 10, mile: 20, rates: [0, 0, 0, 0, 0, 1]);
        game.Tap("Roll").RunUntil(() => game.IsShown("RewardDialog"), 8, "the gift");
        Assert.Equal(0, game.Dice().CurrentMile);
    }

    [Fact]
    public void The_fourth_key_opens_the_chest_whose_gift_survives_a_restart_before_its_dialog()
    {
        // Point 4 of the built-in board is a key point: 2 + 2 from the start.
        using var game = Board(tokens: 10, keys: 3, rates: [0, 1, 0, 0, 0, 0]);
        var rubies = game.Hub().Ruby;
        // Waiting for the key count, not for the dialog, stops the game in the short gap after the
        // fourth key is counted and before the chest opens.
        game.Tap("Roll").RunUntil(() => game.Dice().CurrentKeyOwned == 4, 8, "the fourth key");
        // The counter already reads empty while the data still holds four keys; the data is what
        // keeps the chest owed.
        Assert.Equal("0/4", game.Read(() => ((CounterPill)game.Find("RollDicePanel").Find("Keys")!).Counter.Text));
        Assert.True(game.IsShown("LockUI"));

        // The game closes before the chest's dialog opened: the chest is still owed.
        using var again = HomeRoadTests.Reload(Played.Restart(game));
        var chest = Config(again).Chest;
        Assert.Equal(4, again.Dice().CurrentKeyOwned);
        // Opening the board is enough to bring up the owed chest; Roll is not tapped. The keys are
        // taken when the dialog shows, before Claim.
        again.Run(1.2).Tap("RollDice").RunUntil(() => again.IsShown("RewardDialog"), 5, "the chest");
        Assert.Equal(0, again.Dice().CurrentKeyOwned);
        again.Run(0.6).Tap("Claim").Run(3);
        Assert.Equal(rubies + chest.Amounts[Array.IndexOf(chest.ItemIDs, RewardIds.Ruby)], again.Hub().Ruby);
    }

    [Fact]
    public void Without_a_spin_of_tokens_a_roll_spends_nothing_and_leads_to_the_levels()
    {
        // One token short of the price of 10.
        using var game = Board(tokens: 9);
        game.Tap("Roll").Run(1);
        Assert.Equal(9, game.Dice().CurrentTokenOwned);
        Assert.False(game.IsShown("RollDicePanel"));
        Assert.True(game.IsShown("RestaurantPanel"));
    }

    [Fact]
    public void The_info_card_shows_on_the_first_opening_of_a_week_only()
    {
        using var game = Boards.Home().Run(1.2);
        game.Tap("RollDice").Run(0.8);
        Assert.True(game.IsShown("InfoPanel"));
        game.Tap("Close").Run(0.6).Tap("RollDice").Run(0.8);
        Assert.False(game.IsShown("InfoPanel"));
    }

    /// <summary>
    /// The third stamp is the Monday midnight, in UTC, that opens the test clock's week, so it
    /// belongs to the current week and keeps the progress. One second earlier is the week before
    /// and resets it, as do an empty and an unreadable stamp.
    /// </summary>
    public static TheoryData<string, bool> Stamps =>
        new()
        {
            { "", true },
            { "not a date", true },
            { "2026-12-21T00:00:00.0000000Z", false },
            { "2026-12-20T23:59:59.0000000Z", true },
        };

    [Theory]
    [MemberData(nameof(Stamps))]
    public void The_progress_starts_afresh_on_the_first_start_of_a_new_utc_week(string stamp, bool reset)
    {
        using var game = Boards.Home(setUp: () => RollDicePlayerDataController.Instance.CurrentTokenOwned = 30);
        game.In(() => game.App.Settings.SetString(RollDicePlayerDataController.ResetKey, stamp));
        game.Frame();
        using var again = Played.Restart(game);
        Assert.Equal(reset ? 0 : 30, again.Dice().CurrentTokenOwned);
        // A reset also writes the time of this start as the new stamp. Only the part up to the
        // minute is compared, since the seconds depend on how long the start took.
        if (reset)
            Assert.StartsWith(
                "2026-12-26T11:30",
                again.Read(() => again.App.Settings.GetString(RollDicePlayerDataController.ResetKey))
            );
    }

    [Fact]
    public void A_damaged_file_is_set_aside_and_the_week_goes_on_with_a_fresh_board()
    {
        using var game = Boards.Home(setUp: () => RollDicePlayerDataController.Instance.CurrentTokenOwned = 30);
        // The JSON breaks off inside an array, so the next start cannot parse it.
        File.WriteAllText(Path.Combine(game.Folder, RollDicePlayerDataController.FileName), "{\"CurrentMile\": [");
        using var again = HomeRoadTests.Reload(Played.Restart(game));
        Assert.Equal(0, again.Dice().CurrentTokenOwned);
        Assert.True(File.Exists(Path.Combine(again.Folder, RollDicePlayerDataController.FileName + ".damaged-1")));
        again.Run(1.2).Tap("RollDice").Run(0.8);
        Assert.True(again.IsShown("RollDicePanel"));
    }
}
