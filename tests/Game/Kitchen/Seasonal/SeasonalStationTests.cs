/*
 * Checks the village's stations by mixing real taps with direct calls on their components, so that
 * a test can set up a full plate or a finished cook without playing up to it. Most tests begin in
 * Village, a late level with no more guests arriving, and fetch their station with Only. Changes
 * to the game go through game.In and lookups through game.Read, while Run lets time pass between
 * them. The tests of burning and of the punch bowl open their own levels, because they depend on a
 * certain stage, station level or guest.
 */
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Kitchen.Seasonal;

/// <summary>The Christmas village's own stations: the oven started by its own tap that lays a log on every free
/// plate, the chocolate pot that changes its skin with its chocolate and hands it only to the board of its kind,
/// the boards that refill once their first piece is gone, a burn on a no-burning stage, and the punch ladle's
/// glasses by station level.</summary>
public class SeasonalStationTests
{
    /// <summary>A late level, with every station in and grown by the wins before it; nobody comes.</summary>
    static TestGame Village(int level = 30, params ItemType[] boosters)
    {
        var game = LevelRun.Open(new LevelStage(SeasonalIds.Chapter, level, 0)).UntilPlaying();
        // Spawning stops as soon as the level plays, so that no new guest takes a dish a test is
        // about to count. The half second afterwards lets the kitchen settle.
        game.In(() =>
        {
            CustomerFactory.Instance!.StopSpawn();
            foreach (var booster in boosters)
                LevelDataController.Instance.AddItem((int)booster);
        });
        return game.Run(0.5);
    }

    /// <summary>
    /// Finds the station by its component type, so a test needs no node name. A kitchen without
    /// that station gives null, which shows at the caller's first use.
    /// </summary>
    static T Only<T>(TestGame game)
        where T : Component => game.Read(() => game.App.Find<T>()!);

    [Fact]
    public void The_oven_starts_on_its_own_tap_ignores_taps_while_baking_and_lays_one_log_on_every_free_plate()
    {
        using var game = Village();
        var oven = Only<R1402CakeMachine>(game);
        // Plates that are not in the kitchen at this level are inactive and left out, so the check
        // on all plates covers just the three in use.
        var plates = game.Read(() => oven.plates.Where(plate => plate.Node.ActiveInHierarchy).ToArray());
        Assert.Equal(3, plates.Length);
        // One plate is filled by hand beforehand, so the oven meets a taken plate and two free
        // ones, and must fill both free ones from a single tap.
        game.In(() => plates[0].StoreCookedFood(SeasonalIds.YuleLog));

        game.Tap(oven.Node).Run(0.2);
        Assert.Equal(MachineStates.Working, oven.state);
        game.Tap(oven.Node).Run(0.1);
        Assert.Equal(MachineStates.Working, oven.state);

        // About 0.3 seconds of baking have already passed, so a full workDuration from here ends
        // safely after the log is done and well before it is checked for laying.
        game.Run(oven.workDuration);
        Assert.Equal(MachineStates.Completed, oven.state);
        game.Tap(oven.Node).Run(0.2);
        Assert.Equal(MachineStates.Standby, oven.state);
        Assert.All(plates, plate => Assert.Equal(SeasonalIds.YuleLog, plate.activeFood?.FoodId));
    }

    [Fact]
    public void The_pot_changes_its_skin_once_per_change_of_chocolate_and_fills_only_the_board_of_its_kind()
    {
        using var game = Village();
        var pot = Only<R1402ChocolateMachine>(game);
        var skins = new List<string>();
        game.In(() =>
        {
            var rig = pot.animationController!.skeletonComponent!;
            foreach (var chocolate in new[] { SeasonalIds.WhiteChocolate, SeasonalIds.WhiteChocolate })
            {
                // Called without a chocolate, the pot refuses even while it stands idle, so the
                // refusal comes from the missing kind and not from a busy pot.
                Assert.False(pot.FillIngredent(), "a generic tray never starts the pot");
                Assert.True(pot.FillIngredent(chocolate));
                // Joining the names makes a second skin visible: if one were added on top of the
                // other, the text would hold a comma and no longer equal WhiteSkin.
                skins.Add(string.Join(",", rig.Skins));
                // Set back by hand so that the next fill meets an idle pot without waiting for the
                // melt.
                pot.state = MachineStates.Standby;
            }
        });
        Assert.Equal([R1402Clips.WhiteSkin, R1402Clips.WhiteSkin], skins);

        game.In(() => pot.FillIngredent(SeasonalIds.WhiteChocolate));
        game.Run(pot.workDuration + 0.1).Tap(pot.Node).Run(0.1);
        Assert.Equal((0, 3), (pot.blackPlate!.PiecesShown, pot.whitePlate!.PiecesShown));
    }

    [Fact]
    public void A_full_board_refuses_the_chocolate_which_keeps_burning_in_the_pot()
    {
        using var game = Village();
        var pot = Only<R1402ChocolateMachine>(game);
        game.In(() =>
        {
            // The dark board is filled first, so the pot's own dark chocolate has nowhere to go
            // when it is tapped.
            Assert.True(pot.blackPlate!.StoreCookedFood(SeasonalIds.DarkChocolate));
            pot.FillIngredent(SeasonalIds.DarkChocolate);
        });
        game.Run(pot.workDuration + 0.1).Tap(pot.Node).Run(0.1);
        Assert.Equal(MachineStates.Completed, pot.state);
        // The refused tap left the chocolate in the pot, so waiting out the burn time is enough to
        // burn it.
        game.Run(BurnableCooker.BurnSeconds(0) + 0.5);
        Assert.Equal(MachineStates.Burned, pot.state);
    }

    [Fact]
    public void A_board_refills_only_once_its_first_piece_is_taken_and_gives_one_piece_to_an_empty_plate_per_tap()
    {
        using var game = Village();
        var board = game.Read(() => game.App.Find<R1402ChocolateMachine>()!.blackPlate!);
        var plate = board.servePlateController!;
        game.In(() => Assert.True(board.StoreCookedFood(SeasonalIds.DarkChocolate)));
        Assert.Equal(3, board.PiecesShown);

        var left = new List<int>();
        for (var tap = 0; tap < 3; tap++)
        {
            // The first tap of each round moves one piece to the empty plate. The second finds the
            // plate taken and must leave the count alone.
            game.Tap(board.Node).Run(0.1);
            left.Add(board.PiecesShown);
            game.Tap(board.Node).Run(0.1);
            Assert.Equal(board.PiecesShown, left[^1]);
            Assert.Equal(SeasonalIds.DarkChocolate, plate.activeFood?.FoodId);
            // Stands in for a serve: the food is disposed and the plate's reference cleared, so
            // that the next round finds the plate empty. The counts then go 3, 2, 1, 0.
            game.In(() =>
            {
                plate.activeFood!.DisposeFood();
                plate.activeFood = null;
            });
        }
        Assert.Equal([2, 1, 0], left);
        game.In(() => Assert.True(board.StoreCookedFood(SeasonalIds.DarkChocolate)));
        Assert.Equal(3, board.PiecesShown);
    }

    [Fact]
    public void A_board_whose_first_piece_is_still_there_refuses_a_store()
    {
        using var game = Village();
        var board = game.Read(() => game.App.Find<R1402ChocolateMachine>()!.blackPlate!);
        game.In(() =>
        {
            Assert.True(board.StoreCookedFood(SeasonalIds.DarkChocolate));
            // Hiding the last of the three pieces leaves a gap, yet the first still lies there.
            // The board must refuse because of that first piece, even though it is not full.
            board.goFoods[2].SetActive(false);
            Assert.False(board.StoreCookedFood(SeasonalIds.DarkChocolate));
        });
        Assert.Equal(2, board.PiecesShown);
    }

    [Fact]
    public void On_a_no_burning_stage_a_burned_log_reports_a_violation_a_unit_above_without_naming_the_oven()
    {
        // A late level whose third stage forbids burning, read from the records, which the generator writes.
        var level = LevelRun.ReadRecords(_ =>
            Enumerable
                .Range(1, 40)
                .Last(id =>
                    LevelDataController.Instance.GetEventLevelData(SeasonalIds.Chapter, id).conditionType[2]
                    == Objectives.NoBurn
                )
        );
        // Stage index 2 matches conditionType[2], the entry by which the level was picked.
        using var game = LevelRun.Open(new LevelStage(SeasonalIds.Chapter, level, 2)).UntilPlaying();
        game.In(() => CustomerFactory.Instance!.StopSpawn());
        var heard = new List<object[]>();
        var listener = new Listener(message => heard.Add(message.data!));
        // The listener is attached before the log goes in, so the single report it must hear
        // cannot be missed.
        game.In(() => MessageManager.Instance!.AddSubcriber(CookingMessageType.OnConditionViolate, listener));
        var oven = Only<R1402CakeMachine>(game);
        // The oven is tapped once and never emptied, so the log bakes, waits out its burn time and
        // burns within this one run.
        game.Tap(oven.Node).Run(oven.workDuration + BurnableCooker.BurnSeconds(0) + 0.5);

        var payload = Assert.Single(heard);
        // Exactly two values are sent, and the second is the position one unit above the oven. A
        // third value, such as the oven itself, would fail here.
        Assert.Equal(2, payload.Length);
        Assert.Equal(oven.Node.Position + new Vector3(0, 1, 0), (Vector3)payload[1]);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void The_punch_bowl_shows_a_glass_per_level_and_pours_in_that_share_of_its_time(int level, int glasses)
    {
        using var game = TestGame.Start();
        Playtest.Seasonal.OpenLevel(game, 20, upgrade: level);
        var bowl = Only<R1402JuiceMachine>(game);
        Assert.Equal(glasses, game.Read(() => bowl.plates.Count(plate => plate.Node.ActiveInHierarchy)));
        // Six seconds are shared by the station's level: 6 at level 1 and 3 at level 2, compared
        // to three decimals.
        Assert.Equal(6f / level, bowl.workDuration, 3);
    }

    [Fact]
    public void A_poured_punch_goes_straight_from_the_ladle_to_a_waiting_guest_and_the_ladle_pours_again()
    {
        using var game = TestGame.Start();
        Playtest.Seasonal.OpenLevel(game, 20, upgrade: 1).UntilPlaying();
        var bowl = Only<R1402JuiceMachine>(game);
        game.In(() =>
        {
            CustomerFactory.Instance!.StopSpawn();
            TutorialStage.PlaceCustomer(game.App.Scenes.Active, 1, [SeasonalIds.Punch, SeasonalIds.Punch]);
        });
        game.RunUntil(() => game.Read(() => CustomerFactory.Instance!.CheckFood(SeasonalIds.Punch)), 20, "an order");
        // The first glass is emptied and the bowl set to Completed by hand, so the punch that
        // ServeFood hands over cannot come from that glass. It all happens in one step, before the
        // game runs on.
        game.In(() =>
        {
            bowl.plates[0].activeFood?.DisposeFood();
            bowl.plates[0].Emptied();
            bowl.state = MachineStates.Completed;
            Assert.True(bowl.ServeFood());
        });
        Assert.Equal(MachineStates.Working, bowl.state);
    }

    /// <summary>
    /// Wraps a delegate as a message handler, so a test can collect what is sent in a list of its
    /// own.
    /// </summary>
    sealed class Listener(Action<Message> heard) : IMessageHandle
    {
        public void Handle(Message message) => heard(message);
    }
}
