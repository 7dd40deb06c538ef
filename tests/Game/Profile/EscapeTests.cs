namespace PepperLagoon.Tests.Profile;

public class EscapeTests
{
    [Theory]
    [InlineData("SettingPanel", "Settings")]
    [InlineData("LanguagePanel", "Settings", "Language")]
    [InlineData("RatePanel", "Settings", "RateUs")]
    [InlineData("GiftCodePanel", "Settings", "GiftCode")]
    [InlineData("LoginPanel", "Settings", "SignIn")]
    [InlineData("ProfilePanel", "Profile")]
    [InlineData("MachineTab", "Kitchen")]
    [InlineData("UpgradeWithRubyPanel", "Kitchen", "Upgrade")]
    public void Every_panel_closes_by_the_back_key_one_at_a_time(string panel, params string[] taps)
    {
        using var game = Upgrades.Home(gold: 10);
        foreach (var tap in taps)
            game.Tap(tap).Run(0.8);
        Assert.True(game.IsShown(panel));

        game.Escape().Run(0.6);

        Assert.False(game.IsShown(panel));
        Assert.Equal(taps.Length > 1, game.IsShown(taps.Length > 1 ? OpenedBy(taps[0]) : panel));
        Assert.Equal("MainMenu", game.App.Scenes.Active.Name);
    }

    static string OpenedBy(string tap) => tap == "Kitchen" ? "MachineTab" : "SettingPanel";
}
