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
}
