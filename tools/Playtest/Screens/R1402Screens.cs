namespace PepperLagoon.Playtest;

/// <summary>
/// The seasonal restaurant: its kitchen in the thick of play at the first and top upgrade levels, every dish beside
/// its order icon, and its level's win panel.
/// </summary>
static class R1402Screens
{
    const int Chapter = SeasonalIds.Chapter;

    [Screen("kitchen-1402")]
    static void Kitchen(TestGame game) => Busy(game, level: 10, upgrade: 1);

    [Screen("kitchen-1402-top")]
    static void KitchenTop(TestGame game) => Busy(game, level: 30, upgrade: 3);

    [Screen("kitchen-1402-first")]
    static void KitchenFirst(TestGame game) => Busy(game, level: 2, upgrade: 1, seconds: 12);

    [Screen("dishes-1402")]
    static void Dishes(TestGame game)
    {
        Seasonal.Open(game);
        MiniScreens.Dishes(game, Chapter, SeasonalDishes.Orders(), SeasonalDishes.Size);
    }

    static void Busy(TestGame game, int level, int upgrade, double seconds = 35)
    {
        Seasonal.OpenLevel(game, level, upgrade);
        new Bot(game).PlayFor(seconds);
    }
}
