/*
 * Covers the booster popups opened from the home scene: the backpack, the suggestion before a
 * level and the booster row on a start panel. The tests set what the player holds and sometimes
 * the level's goals, spawn the popup on the scene's canvas and run game time before looking for
 * nodes. Owned counts live in the hub and the level's goals and chosen boosters in the level data,
 * so both must be set before the popup reads them.
 */
using static PepperLagoon.Tests.Boosters.OnTheStage;

namespace PepperLagoon.Tests.Boosters;

public sealed class BoosterPopupTests
{
    static Widget Canvas(TestGame game) => (Widget)game.Find("Canvas");

    [Fact]
    public void The_backpack_lists_what_is_owned_without_the_ice_cream_and_a_tap_explains_a_booster()
    {
        // Both are owned, so the missing ice cream tile below comes from the backpack's own rule
        // and not from an empty count.
        using var game = Home().Holding(0, ((int)ItemType.IceCream, 4), ((int)ItemType.Pudding, 2));
        game.Do(() => BoostpackPanel.Spawn(Canvas(game))).Run(0.5);
        Assert.False(game.IsShown("Nothing"));
        Assert.True(game.IsShown("Pack" + (int)ItemType.Pudding));
        Assert.False(game.IsShown("Pack" + (int)ItemType.IceCream));
        Assert.Equal("x2", ((Label)game.Find("Pack" + (int)ItemType.Pudding).Find("Amount")!).Text);

        game.Tap(game.Find("Pack" + (int)ItemType.Pudding).Find("Picture")!).Run(0.5);
        var detail = (ItemMessageDialog)game.Find(ItemMessagePanel.DetailPage);
        Assert.Equal(
            ("Pudding", "Every customer's patience fills up and freezes for a while."),
            (detail.Ribbon.Title.Shown, detail.Message.Shown)
        );
        game.Tap("OK").Run(0.5);
        Assert.False(game.IsShown(ItemMessagePanel.NodeName));
        // OK closes the explanation only, and the backpack stays open behind it.
        Assert.True(game.IsShown(BoostpackDialog.NodeName));
    }

    [Fact]
    public void An_empty_backpack_shows_only_its_empty_page()
    {
        using var game = Home();
        game.Do(() =>
        {
            // Uses up each booster the backpack can list, so that nothing is left to show when it
            // spawns.
            foreach (var id in BoosterWords.Backpack)
                game.Hub().UseItem(id, 999);
            BoostpackPanel.Spawn(Canvas(game));
        });
        game.Run(0.5);
        Assert.True(game.IsShown("Nothing"));
        // Tiles are named "Pack" plus the booster id, so the prefix finds a tile of whichever
        // booster.
        Assert.DoesNotContain(
            game.Find(BoostpackDialog.NodeName).SelfAndDescendants(false),
            node => node.Name.StartsWith("Pack")
        );
    }

    [Theory]
    [InlineData(3, 1, "Boosters/anti-overcook")]
    [InlineData(1, 0, "Boosters/double-coin")]
    public void The_suggestion_shows_the_suggested_booster_and_either_way_starts_without_equipping(
        int objective,
        int condition,
        string picture
    )
    {
        // Both boosters are owned in both cases, so the picture can depend only on the level's
        // goals set below.
        using var game = Home()
            .Holding(0, ((int)ItemType.Anti_OverCook, 1), ((int)ItemType.Double_Coin, 1))
            .Do(() =>
            {
                // The three goals are made alike, so the suggestion does not hang on which of them
                // is looked at.
                var level = LevelDataController.Instance.currentLevel;
                (level.objectiveType, level.conditionType) = (
                    [objective, objective, objective],
                    [condition, condition, condition]
                );
            });
        var shouldOffer = game.In(ItemHelperController.ShouldOffer);
        var helper = game.In(() => ItemHelperController.Spawn(Canvas(game)));
        game.Run(0.5);
        Assert.Equal(picture, helper.View.ItemImage.Art!.Name);
        Assert.True(shouldOffer);
        game.DoubleTap("Equip");
        game.Run(0.5);
        Assert.False(game.IsShown(ItemHelperDialog.NodeName));
        // Even after a tap on Equip, the level's list of chosen boosters stays empty.
        Assert.Empty(game.In(() => LevelDataController.Instance.items));
    }

    [Fact]
    public void Play_on_a_start_panel_offers_the_suggested_booster_once_and_not_once_it_is_chosen()
    {
        using var game = Home().Holding(0, ((int)ItemType.Double_Coin, 1));
        // The same objective type that makes the suggestion above pick Double Coin.
        game.Do(() => LevelDataController.Instance.currentLevel.objectiveType = [1, 1, 1]);
        var boosters = game.In(() =>
            Canvas(game).Add(PreLevelBoosters.Build(Canvas(game))).Anchor(new Vector2(0.5f)).Get<PreLevelBoosters>()!
        );
        game.Run(0.2);
        // True means the tap brought up the offer; false lets play go ahead. The second call shows
        // that the offer is not repeated.
        Assert.True(game.In(boosters.OnPlayTapped));
        Assert.False(game.In(boosters.OnPlayTapped));

        // NoThanks puts the popup away before the tile is tapped. With Double Coin chosen, there
        // is nothing left to suggest.
        game.Do(boosters.OnSelectLevelChange)
            .Run(0.5)
            .Tap("NoThanks")
            .Run(0.5)
            .Tap("Booster" + (int)ItemType.Double_Coin);
        Assert.False(game.In(boosters.OnPlayTapped));
    }
}
