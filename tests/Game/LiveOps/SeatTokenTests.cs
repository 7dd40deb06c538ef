/*
 * Serves a single customer in a level with and without the dice event, and follows the token from
 * the seat to the level's points. Chance is taken out through the config first, then the event
 * flag is set, and only then does the wave start.
 */
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.LiveOps;

/// <summary>Dice tokens on the seats of a level, and their credit on the board after a win.</summary>
public class SeatTokenTests
{
    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void A_seat_carries_a_token_only_in_a_roll_dice_level_and_its_served_customer_hands_it_in(
        bool board,
        int tokens
    )
    {
        using var game = TestGame.Start();
        game.In(() =>
        {
            // A spawn rate of 100 and a drop list holding only 3 make the outcome certain: one
            // served customer gives exactly 3 points.
            var config = RollDiceConfigController.Instance.Config;
            (config.TokenSpawnRate, config.TokenDropRate) = (100, [3]);
        });
        var stage = CustomerStage.Open(game, CustomerStage.Level(wave: "1", speed: 8, percents: "1100_100"));
        game.In(() => LevelDataController.Instance.IsRDEvent = board);
        stage.StartWave().UntilSeated(1);
        var seat = stage.Seated[0].seatTarget!;
        Assert.Equal(board, game.Read(() => seat.Get<SeatController>()!.RollDiceToken!.Node.ActiveSelf));
        stage.Serve(CustomerStage.Toast);
        // The token is handed in as the seat is freed; the extra time lets its flight end.
        game.RunUntil(() => stage.Factory.freeSeats.Contains(seat), what: "the seat to be freed").Run(1.5);
        Assert.Equal(tokens, game.Read(() => stage.Controller.EventPointGameplay.RDPoint));
        Assert.False(game.IsShown("FlyingDiceToken"));
    }
}
