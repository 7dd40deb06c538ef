using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Level;

namespace PepperLagoon.Tests.Profile;

/// <summary>Every panel of the home screen, opened by taps: it closes by its button and by the back key, one
/// layer at a time, and its paying button, hit twice, pays or charges once.</summary>
public class EscapeTests
{
    /// <summary>Where a row starts: the first restaurant's first four levels won, or none.</summary>
    public record Start(
        int Gold = 0,
        int Rubies = 0,
        int Energy = 5,
        bool Delivery = true,
        bool Won = true,
        bool Tester = false,
        bool Delivering = false
    );

    public static TheoryData<string, Start, string[], string?, (int Gold, int Rubies, int Energy)> Panels =>
        new()
        {
            { "RestaurantPanel", new(), ["Restaurant1"], null, default },
            { "MachineTab", new(), ["Kitchen"], null, default },
            { "IngredientTab", new(), ["Restaurant1", "IngredientsTab"], null, default },
            { "RestaurantUnlockPanel", new(), ["Restaurant2"], null, default },
            { "LevelBoosters", new(), ["Restaurant1", "Boosters"], null, default },
            { "ItemMessagePanel", new(Won: false), ["Restaurant1", "MachinesTab"], null, default },
            { "KeyPanel", new(Won: false), ["Restaurant1", "KeyBox"], null, default },
            { "EnergyPanel", new(Rubies: 80, Energy: 0), ["Restaurant1", "Play"], "Refill", (0, -40, 5) },
            {
                "UpgradeWithRubyPanel",
                new(Gold: 40, Rubies: 5, Delivery: false),
                ["Kitchen", "Upgrade"],
                "TopUp",
                (-40, -3, 0)
            },
            { "NeedRubyPanel", new(Delivering: true), ["Kitchen", "Item110", "Finish"], null, default },
            { "SettingPanel", new(), ["Settings"], null, default },
            { "LanguagePanel", new(), ["Settings", "Language"], null, default },
            { "RatePanel", new(), ["Settings", "RateUs"], null, default },
            { "GiftCodePanel", new(), ["Settings", "GiftCode"], null, default },
            { "LoginPanel", new(), ["Settings", "SignIn"], null, default },
            { "TesterPanel", new(Tester: true), ["Settings", "TesterTools"], null, default },
            { "ProfilePanel", new(), ["Profile"], null, default },
        };

    [Theory]
    [MemberData(nameof(Panels))]
    public void Every_panel_closes_both_ways_and_pays_once(
        string panel,
        Start start,
        string[] taps,
        string? pay,
        (int Gold, int Rubies, int Energy) paid
    )
    {
        using var game = Home(start);
        var behind = Open(game, taps);
        // A tab is no layer of its own: closing it closes the panel that holds it.
        if (panel.EndsWith("Tab", StringComparison.Ordinal))
            behind = null;
        Assert.True(game.IsShown(panel));

        game.Tap(CloseButtonOf(game, panel)).Run(0.6);
        AssertClosed(game, panel, behind);

        Open(game, taps);
        game.Escape().Run(0.6);
        AssertClosed(game, panel, behind);

        if (pay is null)
            return;
        Open(game, taps);
        var before = Purse(game);
        game.DoubleTap(pay).Run(2.5);
        var after = Purse(game);
        Assert.Equal(paid, (after.Gold - before.Gold, after.Rubies - before.Rubies, after.Energy - before.Energy));
        Assert.False(game.IsShown(panel));
    }

    static TestGame Home(Start start)
    {
        var game = Upgrades.Home(start.Gold, start.Rubies, start.Delivery);
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            if (!start.Won)
                for (var level = 1; level <= 4; level++)
                    hub.SetLevelState(1, level, 0);
            hub.gameData.energy = start.Energy;
            hub.IsTester = start.Tester;
            // The griddle's second delivery, a quarter of an hour, under way.
            if (start.Delivering)
                hub.SetMachineStage(110, 2, (int)Utils.ConvertToUnixTime(game.App.Time.UtcNow), true);
        }
        return game;
    }

    /// <summary>Opens the panel by its taps and says which panel, if any, stands behind it.</summary>
    static string? Open(TestGame game, string[] taps)
    {
        foreach (var tap in taps)
            (tap == "Settings" ? game.OpenSettings() : game.Tap(tap)).Run(tap == "Upgrade" ? 2 : 0.8);
        return taps.Length > 1 && taps[0] is "Settings" ? "SettingPanel"
            : taps.Length > 1 && taps[0] is "Restaurant1" or "Kitchen" ? "RestaurantPanel"
            : null;
    }

    /// <summary>The panel's own close button, or for a tab the button of the panel that holds it.</summary>
    static Node CloseButtonOf(TestGame game, string panel) =>
        game.Find(panel).SelfAndDescendants(includeInactive: false).LastOrDefault(node => node.Name is "Close")
        ?? game.FindAll("Close").Last();

    static void AssertClosed(TestGame game, string panel, string? behind)
    {
        Assert.False(game.IsShown(panel));
        if (behind is not null && behind != panel)
            Assert.True(game.IsShown(behind), $"{behind} should still stand behind {panel}");
        Assert.False(game.IsShown("QuitGamePanel"));
        Assert.Equal("MainMenu", game.App.Scenes.Active.Name);
        // Back to where it started, for the next opening.
        while (behind is not null && behind != panel && game.IsShown(behind))
            game.Escape().Run(0.6);
        game.Run(0.6);
    }

    static (int Gold, int Rubies, int Energy) Purse(TestGame game) =>
        (game.Hub().Gold, game.Hub().Ruby, game.Hub().Energy);
}
