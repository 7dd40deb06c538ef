namespace PepperLagoon.Playtest;

/// <summary>Taps of the home screen that take more than one press.</summary>
public static class HomeRoad
{
    /// <summary>Opens the settings from the side menu, unfolding the menu first when it is closed.</summary>
    public static TestGame OpenSettings(this TestGame game)
    {
        if (!game.IsShown("Settings"))
            game.Tap("SideMenuButton").Run(0.8);
        return game.Tap("Settings");
    }

    static bool ClaimShows(TestGame game)
    {
        using (game.App.Enter())
            return game.Find("DailyClaim").ActiveInHierarchy;
    }

    /// <summary>Takes what a new play day brings at start-up (the comeback gift, the calendar's day and the
    /// letter) as a player would, so that the home screen is free.</summary>
    public static TestGame TakeDayGifts(this TestGame game)
    {
        for (var step = 0; step < 8; step++)
        {
            game.Run(3);
            if (game.IsShown("Comeback"))
                game.Tap("Claim");
            else if (game.IsShown("RewardDialog"))
                game.Tap("Claim");
            else if (game.IsShown("DailyRewardPanel") && ClaimShows(game))
                game.Tap("DailyClaim");
            else if (!game.IsShown("DailyLetter"))
                break;
        }
        return game;
    }

    /// <summary>Closes the season's intro by its close button when a popup chain showed it, waiting for it up to
    /// the given time, and waits out the flight of its icons, so that whatever the chain shows next is up.</summary>
    public static TestGame CloseSeasonIntro(this TestGame game, double within = 0)
    {
        var waited = 0.0;
        for (; waited < within && !game.IsShown(SeasonIntro); waited += TestGame.FrameSeconds)
            game.Frame();
        if (!game.IsShown(SeasonIntro))
            return game;
        // Caught as it opens, it takes taps only once it stands.
        if (waited > 0)
            game.Run(0.6);
        using (game.App.Enter())
            game.Tap(game.Find(SeasonIntro).Find("Close")!);
        return game.Run(2);
    }

    const string SeasonIntro = "SSEventIntro";

    /// <summary>Turns down, by the back key, the offers the home screen makes on the way back from a level:
    /// free coins, free rubies, the free gift, the ad-free offer and the full piggy bank; and closes the
    /// season's intro.</summary>
    public static TestGame TurnDownGifts(this TestGame game)
    {
        foreach (
            var name in new[]
            {
                "FreeCoinPanel",
                "FreeRubyPanel",
                "FreeGiftPanel",
                "NoAdsPanel",
                "PiggyBankPanelFullController",
            }
        )
            if (game.IsShown(name))
                game.Escape().Run(0.8);
        return game.CloseSeasonIntro();
    }
}
