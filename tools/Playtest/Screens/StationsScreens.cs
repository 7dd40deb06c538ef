/*
 * Opens a station tutorial through OpenTutorial and taps its way through the coach marks by count,
 * so each screen is only a chapter, a level and a number of marks to tap. At does the work: it
 * waits for a mark, lets it settle, taps it and waits for a different one. Zero taps gives the
 * first mark, a higher count a later one. Because marks are counted and not named, adding or
 * removing a mark early in a lesson moves where its later screen stops.
 */
namespace PepperLagoon.Playtest;

/// <summary>The station tutorials as a new player sees them: each scene at its first mark and at a later one, reached
/// by tapping only the marks.</summary>
static class StationsScreens
{
    /// <summary>Opens a tutorial scene and follows <paramref name="marks"/> marks, then waits for the next to settle.</summary>
    static void At(TestGame game, int chapter, int level, int marks)
    {
        // The level is its number within the restaurant, not the tutorial's number in the screen
        // name. OpenTutorial throws when that level has no tutorial scene.
        game.OpenTutorial(chapter, level);
        CoachMark? before = null;
        // The loop waits once more than it taps: with marks at 1 it waits, taps, waits again and
        // stops with the second mark up and untapped.
        for (var tapped = 0; tapped <= marks; tapped++)
        {
            // A tapped mark may still be asking on the next check, so the wait wants one that
            // differs from the last. Without that, one mark could be counted twice.
            game.RunUntil(() => game.AskingMark() is { } mark && mark != before, 30, "the next mark").Run(0.4);
            // Read after the settling run, so it holds the mark that is up when the tap comes.
            before = game.AskingMark();
            if (tapped < marks)
                game.FollowMark();
        }
    }

    [Screen("tut-Restaurant1_4")]
    static void R1_4First(TestGame game) => At(game, 1, 15, 0);

    [Screen("tut-Restaurant1_4-later")]
    static void R1_4Later(TestGame game) => At(game, 1, 15, 1);

    [Screen("tut-Restaurant2_1")]
    static void R2_1First(TestGame game) => At(game, 2, 1, 0);

    [Screen("tut-Restaurant2_1-later")]
    static void R2_1Later(TestGame game) => At(game, 2, 1, 3);

    [Screen("tut-Restaurant2_2")]
    static void R2_2First(TestGame game) => At(game, 2, 5, 0);

    [Screen("tut-Restaurant2_2-later")]
    static void R2_2Later(TestGame game) => At(game, 2, 5, 1);

    [Screen("tut-Restaurant3_3")]
    static void R3_3First(TestGame game) => At(game, 3, 21, 0);

    [Screen("tut-Restaurant3_3-later")]
    static void R3_3Later(TestGame game) => At(game, 3, 21, 1);

    [Screen("tut-Restaurant4_1")]
    static void R4_1First(TestGame game) => At(game, 4, 1, 0);

    [Screen("tut-Restaurant4_1-later")]
    static void R4_1Later(TestGame game) => At(game, 4, 1, 2);

    [Screen("tut-Restaurant5_2")]
    static void R5_2First(TestGame game) => At(game, 5, 5, 0);

    [Screen("tut-Restaurant5_2-later")]
    static void R5_2Later(TestGame game) => At(game, 5, 5, 2);

    [Screen("tut-Restaurant5_3")]
    static void R5_3First(TestGame game) => At(game, 5, 15, 0);

    [Screen("tut-Restaurant5_3-later")]
    static void R5_3Later(TestGame game) => At(game, 5, 15, 1);

    [Screen("tut-Restaurant6_3")]
    static void R6_3First(TestGame game) => At(game, 6, 10, 0);

    [Screen("tut-Restaurant6_3-later")]
    static void R6_3Later(TestGame game) => At(game, 6, 10, 2);

    [Screen("tut-Restaurant6_4")]
    static void R6_4First(TestGame game) => At(game, 6, 18, 0);

    [Screen("tut-Restaurant6_4-later")]
    static void R6_4Later(TestGame game) => At(game, 6, 18, 2);

    [Screen("tut-Restaurant7_2")]
    static void R7_2First(TestGame game) => At(game, 7, 5, 0);

    [Screen("tut-Restaurant7_2-later")]
    static void R7_2Later(TestGame game) => At(game, 7, 5, 1);

    [Screen("tut-Restaurant7_3")]
    static void R7_3First(TestGame game) => At(game, 7, 11, 0);

    /// <summary>
    /// Five taps need a lesson with at least six marks, as the last wait is for the mark after the
    /// fifth tap.
    /// </summary>
    [Screen("tut-Restaurant7_3-later")]
    static void R7_3Later(TestGame game) => At(game, 7, 11, 5);

    [Screen("tut-Restaurant8_2")]
    static void R8_2First(TestGame game) => At(game, 8, 3, 0);

    [Screen("tut-Restaurant8_2-later")]
    static void R8_2Later(TestGame game) => At(game, 8, 3, 3);

    [Screen("tut-Restaurant8_3")]
    static void R8_3First(TestGame game) => At(game, 8, 9, 0);

    [Screen("tut-Restaurant8_3-later")]
    static void R8_3Later(TestGame game) => At(game, 8, 9, 3);

    [Screen("tut-Restaurant9_2")]
    static void R9_2First(TestGame game) => At(game, 9, 3, 0);

    [Screen("tut-Restaurant9_2-later")]
    static void R9_2Later(TestGame game) => At(game, 9, 3, 2);

    [Screen("tut-Restaurant10_1")]
    static void R10_1First(TestGame game) => At(game, 10, 1, 0);

    [Screen("tut-Restaurant10_1-later")]
    static void R10_1Later(TestGame game) => At(game, 10, 1, 2);

    [Screen("tut-Restaurant10_2")]
    static void R10_2First(TestGame game) => At(game, 10, 5, 0);

    [Screen("tut-Restaurant10_2-later")]
    static void R10_2Later(TestGame game) => At(game, 10, 5, 2);
}
