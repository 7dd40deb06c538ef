namespace PepperLagoon.Playtest;

/// <summary>The ice-cream truck: its home button, its panel waiting, ready and full, the top level, the level-up
/// show, and both guides; the special-customer shop, its tabs, its guide and its button.</summary>
static class TruckScreens
{
    static void Home(TestGame game, int wins, Action<DataController>? change = null) =>
        ProfileScreens.Home(
            game,
            wins,
            hub =>
            {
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
                hub.IceCreamLevel = IceCreamMilestones.MaxLevel;
            }
        );
        OpenTruck(game);
    }

    [Screen("truck-upgrade")]
    static void Upgrade(TestGame game)
    {
        Home(game, 12, hub => hub.gameData.ruby = 400);
        OpenTruck(game);
        game.Tap("BtnUpgrade").Run(1.2);
    }

    [Screen("truck-claim-flight")]
    static void Flight(TestGame game)
    {
        Home(game, 12, hub => hub.IceCreamDuration = 0);
        OpenTruck(game);
        game.Tap("BtnClaimOn").Run(0.35);
    }

    [Screen("truck-tutorial")]
    static void TruckTutorial(TestGame game)
    {
        Home(game, 12);
        game.Run(0.5);
        using (game.App.Enter())
            IceCreamTruckTutorial.Show(() => { });
        game.Run(0.6);
    }

    [Screen("truck-claim-tutorial")]
    static void ClaimTutorial(TestGame game)
    {
        ProfileScreens.Home(game, 12, hub => hub.GetTutorialData().Add(QuestMenuController.TutorialId));
        OpenTruck(game);
    }
}
