using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Tutorials;

/// <summary>Taps on what a hint points at, and what a test reads of hints.</summary>
static class Hints
{
    /// <summary>Taps where the hint's hand points: its window, anywhere when it has none, or the real thing
    /// beneath when its window lets the tap through.</summary>
    public static TestGame TapHint<T>(this TestGame game)
        where T : HintPanel
    {
        var mark = game.Read(() => game.App.Find<T>()!.Layer.Mark);
        return mark.Taps switch
        {
            CoachTaps.Anywhere => game.Tap(mark.Find("AnywhereTap")!),
            CoachTaps.Through => game.Tap(mark.Target!.Thing!),
            _ => game.Tap(mark.Find("WindowTap")!),
        };
    }

    public static bool Showing<T>(this TestGame game)
        where T : HintPanel => game.Read(() => game.App.Find<T>() is not null);

    public static TestGame UntilShowing<T>(this TestGame game, double seconds = 20)
        where T : HintPanel => game.RunUntil(() => game.Showing<T>(), seconds, typeof(T).Name);

    public static string Said<T>(this TestGame game)
        where T : HintPanel => game.Read(() => game.App.Find<T>()!.Layer.Words.Shown);

    public static float TimeScale(this TestGame game) => game.App.Clock.TimeScale;

    public static List<int> Completed(this TestGame game) =>
        game.Read(() => DataController.Instance.GetTutorialData().ToList());

    /// <summary>The cafe's dishes that a hint walks through, by the level that brings them.</summary>
    static readonly (int Level, int Dish)[] TaughtDishes = [(3, 1130), (5, 1115), (9, 1165)];

    /// <summary>A level record of the cafe as the game ships it, opened at that many wins, its earlier levels'
    /// dish hints already seen as on the road that leads there.</summary>
    public static TestGame OpenShipped(int level, int wins = 0, TestGame? game = null)
    {
        game ??= Played.Start();
        var record = game.Read(() => LevelDataController.Instance.GetLevelData(1, level));
        return Levels.Open(
            record,
            wins,
            game,
            hintsSeen: false,
            setUp: hub =>
            {
                var seen = hub.GetTutorialData();
                foreach (var (taught, dish) in TaughtDishes)
                    if (taught < level && !seen.Contains(dish))
                        seen.Add(dish);
                hub.App.Find<EventManager>()!.InitiateGameEvent();
            }
        );
    }
}
