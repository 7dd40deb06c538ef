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
}
