/*
 * Prepares a save, lands on the home screen, then taps through to the state to be pictured. Home
 * and ShopHome prepare the save and take an extra change from each screen, while OpenTruck and
 * OpenShop tap the home buttons and give the panels time to open. Reads and calls made straight on
 * the game's own objects sit inside App.Enter, and taps and runs stay outside it. Some screens
 * build on others: the 4x3 ones reuse a wide screen's steps, and the customer tutorials each
 * continue the one before, so a change to one carries into those after it.
 */
namespace PepperLagoon.Playtest;

/// <summary>The ice-cream truck: its home button, its panel waiting, ready and full, the top level, the level-up
/// show, and both guides; the special-customer shop, its tabs, its guide and its button.</summary>
static class TruckScreens
{
    /// <summary>
    /// The screen's own change comes last, so it can add to or override what is set up here.
    /// </summary>
    static void Home(TestGame game, int wins, Action<DataController>? change = null) =>
        ProfileScreens.Home(
            game,
            wins,
            hub =>
            {
                // Both guides are recorded as done so that neither covers the home screen or the
                // truck's panel. ClaimTutorial leaves the second out on purpose.
                hub.GetTutorialData().Add(QuestMenuController.TutorialId);
                hub.GetTutorialData().Add(IceCreamController.ClaimTutorialId);
                change?.Invoke(hub);
            }
        );

    static void OpenTruck(TestGame game) => game.Run(0.5).Tap(IceCreamTruckButton.NodeName).Run(1);

    [Screen("truck-home")]
    static void HomeButton(TestGame game)
    {
        Home(game, 12, hub => hub.IceCreamDuration = 5000);
        game.Run(1.5);
    }

    [Screen("truck-home-locked")]
    static void Locked(TestGame game)
    {
        // Six wins leave the truck locked, where the other truck screens use 12, so the tap goes
        // to a locked button and OpenTruck is not used.
        Home(game, 6);
        game.Run(1).Tap(IceCreamTruckButton.NodeName).Run(0.8);
    }

    [Screen("truck-waiting")]
    static void Waiting(TestGame game)
    {
        Home(
            game,
            12,
            hub =>
            {
                // Time left on the truck keeps it waiting; Ready and Full set 0 instead.
                hub.IceCreamDuration = 9000;
                hub.gameData.ruby = 40;
            }
        );
        OpenTruck(game);
    }

    [Screen("truck-ready")]
    static void Ready(TestGame game)
    {
        Home(
            game,
            12,
            hub =>
            {
                hub.IceCreamDuration = 0;
                hub.IceCreamLevel = 2;
                hub.AddItem(IceCreamController.ItemId, 7, "screens");
            }
        );
        OpenTruck(game);
    }

    [Screen("truck-full")]
    static void Full(TestGame game)
    {
        Home(
            game,
            12,
            hub =>
            {
                hub.IceCreamDuration = 0;
                hub.AddItem(IceCreamController.ItemId, 20, "screens");
            }
        );
        OpenTruck(game);
    }

    [Screen("truck-max")]
    static void Max(TestGame game)
    {
        Home(
            game,
            12,
            hub =>
            {
                hub.IceCreamDuration = 3000;
                // Taken from the milestones, so the screen stays at the top level if levels are
                // added.
                hub.IceCreamLevel = IceCreamMilestones.MaxLevel;
            }
        );
        OpenTruck(game);
    }

    [Screen("truck-upgrade")]
    static void Upgrade(TestGame game)
    {
        // The rubies are there to pay for the upgrade tapped below.
        Home(game, 12, hub => hub.gameData.ruby = 400);
        OpenTruck(game);
        game.Tap("BtnUpgrade").Run(1.2);
    }

    [Screen("truck-info")]
    static void TruckInfo(TestGame game)
    {
        Home(game, 12, hub => hub.IceCreamDuration = 4000);
        OpenTruck(game);
        game.Tap("BtnInfo").Run(0.5);
    }

    [Screen("truck-claim-flight")]
    static void Flight(TestGame game)
    {
        Home(game, 12, hub => hub.IceCreamDuration = 0);
        OpenTruck(game);
        // The short run stops while the claimed items are still in flight; a longer one would miss
        // them.
        game.Tap("BtnClaimOn").Run(0.35);
    }

    [Screen("truck-tutorial")]
    static void TruckTutorial(TestGame game)
    {
        Home(game, 12);
        game.Run(0.5);
        // Shows the guide directly, with nothing to do when it closes, so no tap on the truck is
        // needed.
        using (game.App.Enter())
            IceCreamTruckTutorial.Show(() => { });
        game.Run(0.6);
    }

    [Screen("truck-claim-tutorial")]
    static void ClaimTutorial(TestGame game)
    {
        // Goes round this class's Home, which would record the claim guide as done and keep it
        // from appearing when the panel opens.
        ProfileScreens.Home(game, 12, hub => hub.GetTutorialData().Add(QuestMenuController.TutorialId));
        OpenTruck(game);
    }

    // ---- the special-customer shop ----

    static void ShopHome(TestGame game, Action<DataController>? change = null) =>
        Home(
            game,
            12,
            hub =>
            {
                // Winning level 7 of restaurant 2 is what opens the shop. ShopLocked calls Home
                // without it to picture the locked button.
                hub.SetLevelState(2, 7, 1);
                change?.Invoke(hub);
            }
        );

    static void OpenShop(TestGame game) => game.Run(0.5).Tap(CustomerShopButton.NodeName).Run(1);

    [Screen("customers-shop")]
    static void Shop(TestGame game)
    {
        ShopHome(game, hub => hub.InviteCoin = 45);
        OpenShop(game);
    }

    [Screen("customers-shop-4x3", Width = 1440, Height = 1080)]
    static void ShopNarrow(TestGame game) => Shop(game);

    [Screen("truck-ready-4x3", Width = 1440, Height = 1080)]
    static void ReadyNarrow(TestGame game) => Ready(game);

    [Screen("customers-mine")]
    static void Mine(TestGame game)
    {
        ShopHome(
            game,
            hub =>
            {
                foreach (var id in new[] { 4001, 4002, 4006, 4007, 4008 })
                {
                    hub.OnUnlockSpecialCustomer(id);
                    hub.OnUseSpecialCustomer(id);
                }
                // All five were unlocked and put in use above, so taking 4006 out leaves four in
                // use and one owned but idle, and the tab shows both kinds.
                hub.OnNotUseSpecialCustomer(4006);
            }
        );
        // Set before the shop opens, so that the list finds customer 4008 flagged as new when it
        // is built.
        using (game.App.Enter())
            game.App.Settings.SetInt(CustomerShopController.NewCustomerKey + 4008, 1);
        OpenShop(game);
        game.Tap("TabMyCustomer").Run(0.6);
    }

    [Screen("customers-show-off")]
    static void ShowOff(TestGame game)
    {
        ShopHome(game);
        OpenShop(game);
        game.Tap("GoCustomers").Run(0.3);
    }

    [Screen("customers-info")]
    static void Info(TestGame game)
    {
        ShopHome(game);
        OpenShop(game);
        game.Tap("BtnInfo").Run(0.4);
    }

    [Screen("customers-in-level")]
    static void InLevel(TestGame game)
    {
        // Skips the first offer and takes as many as may be in use at once. The query is lazy and
        // runs again on each use below, giving the same ids as long as the offers stay the same.
        var ids = CustomerShopContent
            .Offers.Select(offer => offer.Id)
            .Skip(1)
            .Take(DataController.MaxUsedSpecialCustomers);
        Home(
            game,
            11,
            hub =>
            {
                hub.SetLevelState(2, 7, 1);
                // Recorded beforehand so that hints do not interrupt the level while it plays.
                HintsSeen.Record(hub);
                foreach (var id in ids)
                {
                    hub.OnUnlockSpecialCustomer(id);
                    hub.OnUseSpecialCustomer(id);
                }
            }
        );
        game.Run(0.5).Tap("Restaurant1").Run(0.8).Tap("Play");
        // Must come before the next wait, which takes a CustomerFactory to be present once the
        // level's scene is active.
        game.RunUntil(() => game.App.Scenes.Active.Name == LevelScene.Restaurant1, 10, "a level");
        game.RunUntil(
            () =>
            {
                // Counts only customers from the chosen ids, so ordinary ones at the counter do
                // not end the wait; two special ones do.
                using (game.App.Enter())
                    return game.App.Find<CustomerFactory>()!
                            .activeCustomers.Count(customer => ids.Contains(customer.ID)) >= 2;
            },
            40,
            "special customers at the counter"
        );
        game.Run(2);
    }

    [Screen("customers-locked")]
    static void ShopLocked(TestGame game)
    {
        Home(game, 12);
        game.Run(0.5).Tap(CustomerShopButton.NodeName).Run(0.8);
    }

    [Screen("customers-tutorial-1")]
    static void Tutorial1(TestGame game)
    {
        ShopHome(game);
        game.Run(0.5);
        using (game.App.Enter())
            CustomerTutorialController.Show();
        game.Run(0.5);
    }

    [Screen("customers-tutorial-2")]
    static void Tutorial2(TestGame game)
    {
        // Replays the first step and taps its mark, so the fifth screen passes through all four
        // earlier ones. A changed wait in any step delays every later one.
        Tutorial1(game);
        game.TapMark().Run(3.5);
    }

    [Screen("customers-tutorial-3")]
    static void Tutorial3(TestGame game)
    {
        Tutorial2(game);
        game.TapMark().Run(0.5);
    }

    [Screen("customers-tutorial-4")]
    static void Tutorial4(TestGame game)
    {
        Tutorial3(game);
        game.TapMark().Run(3.2);
    }

    [Screen("customers-tutorial-5")]
    static void Tutorial5(TestGame game)
    {
        Tutorial4(game);
        game.TapMark().Run(0.8);
    }
}
