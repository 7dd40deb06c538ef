/*
 * Stages the seasonal restaurant for pictures, from its kitchen and lessons to its level selector
 * and end panels. The marked methods are thin and pass a level, a number of marks or a number of
 * wins to Busy, Lesson, OpenSelector or WinPanel. Those rely on Seasonal to open the event and on
 * Bot to play, so the kitchen pictures show real play and not a posed scene. The loss panels are
 * instead opened by a direct call during a level.
 */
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

    /// <summary>
    /// Plays for 12 seconds in place of the default 35, so this early level is caught near its
    /// start.
    /// </summary>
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

    [Screen("kitchen-1402-4x3", Width = 1440, Height = 1080)]
    static void Kitchen4x3(TestGame game) => Busy(game, level: 10, upgrade: 1);

    [Screen("lesson-1402-tray")]
    static void LessonTray(TestGame game) => Lesson(game, marks: 1);

    [Screen("lesson-1402-board")]
    static void LessonBoard(TestGame game) => Lesson(game, marks: 3);

    [Screen("lesson-1402-bear-4x3", Width = 1440, Height = 1080)]
    static void LessonBear(TestGame game) => Lesson(game, marks: 4);

    [Screen("selector-1402")]
    static void Selector(TestGame game) => OpenSelector(game, won: 7);

    [Screen("selector-1402-4x3", Width = 1440, Height = 1080)]
    static void Selector4x3(TestGame game) => OpenSelector(game, won: 7);

    [Screen("selector-1402-tooltip")]
    static void SelectorTooltip(TestGame game)
    {
        OpenSelector(game, won: 7);
        game.Tap("Milestone15").Run(0.5);
    }

    [Screen("selector-1402-box-4x3", Width = 1440, Height = 1080)]
    static void SelectorBox(TestGame game)
    {
        OpenSelector(game, won: 8);
        game.Tap("GiftBox").Run(0.5);
    }

    [Screen("event-win-1402")]
    static void Win(TestGame game) => WinPanel(game);

    [Screen("event-win-1402-4x3", Width = 1440, Height = 1080)]
    static void Win4x3(TestGame game) => WinPanel(game);

    [Screen("home-1402")]
    static void Home(TestGame game)
    {
        Seasonal.Home(game);
        game.Run(1.5);
    }

    static void Lesson(TestGame game, int marks)
    {
        Seasonal.OpenTutorial(game);
        CoachMark? last = null;
        // Counts only marks that were followed. A pass that finds no mark, or still finds the last
        // one, goes round again without counting, so marks: 3 follows three different marks
        // however long each takes to appear.
        for (var followed = 0; followed < marks; )
        {
            game.Run(0.15);
            if (game.AskingMark() is not { } mark || mark == last)
                continue;
            last = mark;
            game.Run(0.3).FollowMark();
            followed++;
        }
        // The picture is of the mark after the last one followed: marks: 1 follows the first and
        // shows the second. The wait is limited to 15.
        game.RunUntil(() => game.AskingMark() is { } next && next != last, 15, "the next mark").Run(0.6);
    }

    static void OpenSelector(TestGame game, int won)
    {
        Seasonal.Home(game);
        Seasonal.Open(game);
        using (game.App.Enter())
        {
            var events = EventDataController.Instance!;
            // Writes state 1 for levels 1 to won before the selector is opened, so it comes up
            // with that progress: won: 7 leaves level 8 as the next one.
            for (var n = 1; n <= won; n++)
                events.gameData.SetLevelState(Chapter, n, 1);
            // The first box was opened on the way.
            events.SetRestaurantRewarded(Chapter, 0);
        }
        game.Tap(SeasonalRestaurantButton.ButtonName).Run(1.5);
    }

    static void WinPanel(TestGame game)
    {
        Seasonal.Home(game);
        Seasonal.OpenLevel(game, 12, 1);
        // Play has no time limit passed to it, unlike PlayFor in Busy, because the level has to
        // reach its end. The Run after it gives the win panel time to come up.
        new Bot(game).Play();
        game.Run(4);
    }

    [Screen("event-loss-1402")]
    static void Loss(TestGame game)
    {
        Seasonal.OpenLevel(game, 8, 1);
        game.Run(5);
        // The panel is forced open, so the level need not really be lost. The 5 seconds before it
        // let the level get under way first.
        using (game.App.Enter())
            game.App.Find<GameController>()!.eventLosePanel!.Init(canKeepPlaying: true, force: true);
        game.Run(1);
    }

    /// <summary>The loss progress with the live-event points the level earned in their row.</summary>
    [Screen("event-loss-1402-points")]
    static void LossPoints(TestGame game)
    {
        Seasonal.OpenLevel(game, 8, 1);
        game.Run(5);
        // The points must be earned before Init opens the panel, so that they are there when it
        // fills its row.
        MiniScreens.EarnEventPoints(game);
        using (game.App.Enter())
            game.App.Find<GameController>()!.eventLosePanel!.Init(canKeepPlaying: true, force: true);
        game.Run(1);
    }

    [Screen("selector-1402-info")]
    static void SelectorInfo(TestGame game)
    {
        OpenSelector(game, won: 3);
        game.Tap("Info").Run(0.5);
    }
}
