namespace PepperLagoon.Playtest;

/// <summary>The weekly boards: the dice board and the truck race, with their home buttons.</summary>
static class BoardsScreens
{
    /// <summary>A player past both unlock levels, on a Saturday of the boards' window.</summary>
    public static void Home(TestGame game, int tokens = 0, Action? setUp = null)
    {
        ProfileScreens.Home(
            game,
            wins: 15,
            change: hub =>
            {
                for (var level = 1; level <= 8; level++)
                    hub.SetLevelState(2, level, 1);
                RollDicePlayerDataController.Instance.CurrentTokenOwned = tokens;
                setUp?.Invoke();
            }
        );
        game.Run(1.2);
    }

    [Screen("boards-home")]
    static void HomeButtons(TestGame game) => Home(game, tokens: 14);

    [Screen("dice-board")]
    static void Board(TestGame game)
    {
        Home(
            game,
            tokens: 24,
            () =>
            {
                var data = RollDicePlayerDataController.Instance;
                data.CurrentMile = 5;
                data.CurrentKeyOwned = 2;
                _ = data.IsTheFisrtTimeOpenPopup;
            }
        );
        game.Tap("RollDice").Run(0.8);
    }

    [Screen("dice-info")]
    static void Info(TestGame game)
    {
        Home(game, tokens: 3);
        game.Tap("RollDice").Run(0.8);
    }

    [Screen("dice-rolling")]
    static void Rolling(TestGame game)
    {
        Board(game);
        game.Tap("Roll").Run(1.6);
    }

    [Screen("race-intro")]
    static void Intro(TestGame game)
    {
        Home(game);
        game.Tap("TruckRace").Run(0.8);
    }

    [Screen("race-arriving")]
    static void Arriving(TestGame game)
    {
        Intro(game);
        game.Tap("Start").Run(1.0);
    }

    [Screen("race-panel")]
    static void Race(TestGame game)
    {
        Intro(game);
        game.Tap("Start").Run(6);
        using (game.App.Enter())
        {
            for (var i = 0; i < 4; i++)
                TruckRaceEventController.IncreasePoint(game.App);
        }
        game.Run(1.5);
    }
}
