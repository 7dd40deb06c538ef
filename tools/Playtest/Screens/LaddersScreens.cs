namespace PepperLagoon.Playtest;

/// <summary>The three step ladders: each at its start, midway and at its end, the relax corner's unlock-all offer,
/// and their icons in the home screen's bottom row; at 16:9 and at 4:3.</summary>
static class LaddersScreens
{
    /// <summary>The home screen on the weekday with the ladder at the step, opened by the start-up chain's rotation
    /// set to its turn.</summary>
    static void Open(TestGame game, DayOfWeek day, Action<GameData> change, int rotation) =>
        game.ToLadderHome(day, change: change, rotation: rotation).Run(1.2);

    static void Buffet(TestGame game, int step) => Open(game, DayOfWeek.Thursday, LadderRoad.Buffet(step), 0);

    static void Market(TestGame game, int step) => Open(game, DayOfWeek.Tuesday, LadderRoad.Market(step), 2);

    static void Relax(TestGame game, int step, bool unlockAll = false) =>
        Open(game, DayOfWeek.Monday, LadderRoad.Relax(step, unlockAll), 1);

    [Screen("ladders-home")]
    static void HomeIcons(TestGame game) => game.ToLadderHome(DayOfWeek.Thursday).TurnDownLadder().CloseEventsSummary();

    [Screen("buffet-start")]
    static void BuffetStart(TestGame game) => Buffet(game, 0);

    [Screen("buffet-start-4x3", Width = 1440, Height = 1080)]
    static void BuffetStartNarrow(TestGame game) => Buffet(game, 0);

    [Screen("buffet-midway")]
    static void BuffetMidway(TestGame game) => Buffet(game, 8);

    [Screen("buffet-midway-4x3", Width = 1440, Height = 1080)]
    static void BuffetMidwayNarrow(TestGame game) => Buffet(game, 8);

    [Screen("buffet-end")]
    static void BuffetEnd(TestGame game) => Buffet(game, 19);

    [Screen("buffet-end-4x3", Width = 1440, Height = 1080)]
    static void BuffetEndNarrow(TestGame game) => Buffet(game, 19);

    /// <summary>Step 1 taken: the train rolls on by one wagon, its goods on their way.</summary>
    [Screen("buffet-taken")]
    static void BuffetTaken(TestGame game)
    {
        Buffet(game, 0);
        game.Tap("ClaimFree").Run(0.25);
    }

    [Screen("market-start")]
    static void MarketStart(TestGame game) => Market(game, 0);

    [Screen("market-start-4x3", Width = 1440, Height = 1080)]
    static void MarketStartNarrow(TestGame game) => Market(game, 0);

    [Screen("market-midway")]
    static void MarketMidway(TestGame game) => Market(game, 3);

    [Screen("market-midway-4x3", Width = 1440, Height = 1080)]
    static void MarketMidwayNarrow(TestGame game) => Market(game, 3);

    [Screen("market-end")]
    static void MarketEnd(TestGame game) => Market(game, 8);

    [Screen("market-end-4x3", Width = 1440, Height = 1080)]
    static void MarketEndNarrow(TestGame game) => Market(game, 8);

    /// <summary>The row walking round its bend after a take.</summary>
    [Screen("market-slide")]
    static void MarketSlide(TestGame game)
    {
        Market(game, 0);
        game.Tap("FreeBtn").Run(0.5).Tap("Claim");
        game.RunUntil(() => game.IsShown("LockUI"), 10, "the stalls to move").Run(0.3);
    }

    [Screen("relax-start")]
    static void RelaxStart(TestGame game) => Relax(game, 0);

    [Screen("relax-start-4x3", Width = 1440, Height = 1080)]
    static void RelaxStartNarrow(TestGame game) => Relax(game, 0);

    /// <summary>Step 9's offer, opened before the ladder by the icon.</summary>
    [Screen("relax-offer")]
    static void RelaxOffer(TestGame game) => Relax(game, 9);

    [Screen("relax-offer-4x3", Width = 1440, Height = 1080)]
    static void RelaxOfferNarrow(TestGame game) => Relax(game, 9);

    /// <summary>The offer turned down: step 9 with its tag and unlock-all button.</summary>
    [Screen("relax-midway")]
    static void RelaxMidway(TestGame game)
    {
        Relax(game, 9);
        game.Tap("Close").Run(1.2);
    }

    [Screen("relax-midway-4x3", Width = 1440, Height = 1080)]
    static void RelaxMidwayNarrow(TestGame game) => RelaxMidway(game);

    [Screen("relax-unlocked")]
    static void RelaxUnlocked(TestGame game) => Relax(game, 21, unlockAll: true);

    [Screen("relax-end")]
    static void RelaxEnd(TestGame game) => Relax(game, 39);

    [Screen("relax-end-4x3", Width = 1440, Height = 1080)]
    static void RelaxEndNarrow(TestGame game) => Relax(game, 39);

    /// <summary>The train in the themes of the weeks after the first one's.</summary>
    [Screen("buffet-theme-next")]
    static void BuffetNextTheme(TestGame game) => BuffetLater(game, 1);

    [Screen("buffet-theme-third")]
    static void BuffetThirdTheme(TestGame game) => BuffetLater(game, 2);

    [Screen("buffet-theme-fourth")]
    static void BuffetFourthTheme(TestGame game) => BuffetLater(game, 3);

    static void BuffetLater(TestGame game, int weeks)
    {
        game.MoveClock(TimeSpan.FromDays(7 * weeks));
        Buffet(game, 4);
    }
}
