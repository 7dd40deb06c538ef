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

    /// <summary>Turns down, by the back key, the video offers the home screen makes on the way back from a level:
    /// free coins, free rubies, the free gift and the ad-free offer.</summary>
    public static TestGame TurnDownGifts(this TestGame game)
    {
        foreach (var name in new[] { "FreeCoinPanel", "FreeRubyPanel", "FreeGiftPanel", "NoAdsPanel" })
            if (game.IsShown(name))
                game.Escape().Run(0.8);
        return game;
    }

    /// <summary>Takes, by their claim buttons, what the start-up chain offers after time away: the comeback gift,
    /// the daily reward and the daily letter.</summary>
    public static TestGame TakeStartGifts(this TestGame game)
    {
        for (var step = 0; step < 8; step++)
        {
            if (game.IsShown("RewardDialog"))
                game.Tap("Claim").Run(3);
            else if (game.IsShown("DailyRewardPanel"))
                game.Tap("DailyClaim").Run(0.8);
            else if (game.IsShown("DailyLetter"))
                game.Run(3);
            else
                break;
        }
        return game;
    }
}
