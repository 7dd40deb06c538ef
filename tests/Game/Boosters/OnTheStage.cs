namespace PepperLagoon.Tests.Boosters;

/// <summary>What the booster tests read and do on the booster stage, in the game's own context.</summary>
static class OnTheStage
{
    /// <summary>A level of restaurant 1, its goals intro over.</summary>
    public static TestGame Stage(int level = 6, int wonUpTo = 15) =>
        BoosterStage.Open(TestGame.Start(), chapter: 1, level: level, wonUpTo: wonUpTo);

    /// <summary>The plain stage, for what the home screen shows.</summary>
    public static TestGame Home(int wonUpTo = 15) =>
        BoosterStage.Open(TestGame.Start(), wonUpTo: wonUpTo, inLevel: false);

    public static T In<T>(this TestGame game, Func<T> read)
    {
        using (game.App.Enter())
            return read();
    }

    public static TestGame Do(this TestGame game, Action act)
    {
        using (game.App.Enter())
            act();
        return game;
    }

    public static DataController Hub(this TestGame game) => game.In(() => DataController.Instance);

    public static int Owned(this TestGame game, int itemId) => game.In(() => game.Hub().GetItemQuantity(itemId));

    public static int Continues(this TestGame game) => game.In(() => GameController.Instance!.itemUsed);

    public static float TimeScale(this TestGame game) => game.App.Clock.TimeScale;

    /// <summary>Gives boosters and rubies, and spends the first offer's gift of each rescue.</summary>
    public static TestGame Holding(this TestGame game, int rubies, params (int Id, int Amount)[] items) =>
        game.Do(() =>
        {
            var hub = DataController.Instance;
            hub.Ruby = rubies;
            foreach (var id in new[] { 100100, 100200, 100300 })
                hub.ClaimFree(id);
            foreach (var (id, amount) in items)
                hub.AddItem(id, amount, "Test");
        });

    /// <summary>A level of the given objective with the given boosters, played until a customer sits waiting; the
    /// least patient one.</summary>
    public static (TestGame Game, CustomerController Customer) Seated(
        int objective,
        params (int Id, int Amount)[] items
    )
    {
        var game = BoosterStage
            .Open(
                TestGame.Start(),
                untilPlay: false,
                adjust: level => level.objectiveType = [objective, objective, objective]
            )
            .Holding(0, items);
        game.RunUntil(
            () => game.In(() => CustomerFactory.Instance!.GetCustomerHasShortestWaitime()) is not null,
            30,
            "a customer waiting"
        );
        return (game, game.In(() => CustomerFactory.Instance!.GetCustomerHasShortestWaitime()!));
    }

    /// <summary>Opens the continue offer as the level does when it is about to be lost.</summary>
    public static TestGame Offer(this TestGame game, int itemId) =>
        game.Do(() => game.Parts().ItemPanel.Init(itemId)).Run(0.5);
}
