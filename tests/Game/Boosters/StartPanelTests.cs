/*
 * Checks how boosters chosen on the home screen's start panel carry over into the level, and when
 * Play suggests one first. OpenHome sets the level and the stock, taps walk through the panel, and
 * InLevel tells when the level has loaded, after which stock and active boosters are read.
 */
using static PepperLagoon.Tests.Boosters.OnTheStage;

namespace PepperLagoon.Tests.Boosters;

/// <summary>The boosters of a level's start panel on the home screen, and the suggestion before play.</summary>
public sealed class StartPanelTests
{
    const int Coins = (int)ItemType.Double_Coin;
    const int AntiBurn = (int)ItemType.Anti_OverCook;

    /// <summary>
    /// The restaurant scene can be active while the loading scene is still up, so both conditions
    /// are needed before reading level state.
    /// </summary>
    static bool InLevel(TestGame game) =>
        game.App.Scenes.Active.Name == LevelScene.Restaurant1 && game.App.Scenes.Get("Loading") is null;

    [Fact]
    public void A_booster_ticked_on_the_start_panel_is_used_by_play_and_is_on_in_the_level()
    {
        using var game = BoosterStage.OpenHome(TestGame.Start(), 12, (ItemType.Anti_OverCook, 2));
        game.Tap("Boosters").Run(0.5).Tap("Booster" + AntiBurn).Tap("OK").Run(0.5).Tap("Play");
        game.RunUntil(() => InLevel(game), 10, "the level");
        // Ticking alone is not what is measured: the stock is read after Play, when one of the two
        // has been spent and the booster is active.
        Assert.Equal(1, game.Owned(AntiBurn));
        Assert.True(game.In(() => LevelDataController.Instance.CheckItemActive(AntiBurn)));
    }

    [Fact]
    public void Play_on_a_gold_level_suggests_the_double_coins_owned_and_either_button_starts_the_level_as_chosen()
    {
        using var game = BoosterStage.OpenHome(TestGame.Start(), 4, (ItemType.Double_Coin, 2));
        game.Tap("Play").Run(0.5);
        Assert.True(game.IsShown(ItemHelperDialog.NodeName));
        // The back key puts it away, and the home screen does not ask to close the game.
        game.Escape().Run(0.5);
        // Both checks matter, since one press of the back key could close the suggestion and also
        // reach the home screen behind it.
        Assert.False(game.IsShown(ItemHelperDialog.NodeName));
        Assert.False(game.IsShown("QuitGamePanel"));
        game.Tap("Play").Run(0.5);
        game.DoubleTap("Equip");
        game.RunUntil(() => InLevel(game), 10, "the level");
        Assert.Equal(
            (2, false),
            (game.Owned(Coins), game.In(() => LevelDataController.Instance.CheckItemActive(Coins)))
        );
    }

    [Fact]
    public void No_suggestion_comes_for_a_booster_not_owned_or_already_chosen()
    {
        using var game = BoosterStage.OpenHome(TestGame.Start(), 4);
        game.Tap("Play").Run(0.1);
        Assert.False(game.IsShown(ItemHelperDialog.NodeName));
        // Reaching the level confirms that Play went straight ahead, so the missing dialog was not
        // merely late.
        game.RunUntil(() => InLevel(game), 10, "the level");

        // A second game with its own stock, where the booster is owned but already ticked; both
        // games are disposed when the method ends.
        using var chosen = BoosterStage.OpenHome(TestGame.Start(), 4, (ItemType.Double_Coin, 1));
        chosen.Tap("Boosters").Run(0.5).Tap("Booster" + Coins).Tap("OK").Run(0.5).Tap("Play").Run(0.1);
        Assert.False(chosen.IsShown(ItemHelperDialog.NodeName));
    }
}
