namespace PepperLagoon.Playtest;

/// <summary>The offers of the home screen: the piggy bank filling, full and breaking, its button, and its full
/// panel in a level's win.</summary>
static class OffersScreens
{
    /// <summary>The home screen past 1-8 with the bank holding the given rubies.</summary>
    static void PiggyHome(TestGame game, int value, int wins = 8)
    {
        ProfileScreens.Home(
            game,
            wins,
            hub =>
            {
                hub.GetTutorialData().Add(QuestMenuController.TutorialId);
                hub.GetTutorialData().Add(IceCreamController.ClaimTutorialId);
                var settings = game.App.Settings;
                settings.SetInt(PiggyKeys.Value, value);
            }
        );
        game.Run(1);
    }

    [Screen("piggy-home")]
    static void Home(TestGame game) => PiggyHome(game, 104);

    [Screen("piggy-filling")]
    static void Filling(TestGame game)
    {
        PiggyHome(game, 72);
        game.Tap(PiggyBankButtons.NodeName).Run(0.8);
    }

    [Screen("piggy-filling-4x3", Width = 1440, Height = 1080)]
    static void FillingNarrow(TestGame game)
    {
        PiggyHome(game, 104);
        game.Tap(PiggyBankButtons.NodeName).Run(0.8);
    }

    [Screen("piggy-tutorial")]
    static void Tutorial(TestGame game)
    {
        PiggyHome(game, 0, wins: 6);
        using (game.App.Enter())
            PiggyBankController.Instance!.OnClickPiggyBtnTUT(true, null);
        game.Run(0.9);
    }

    [Screen("piggy-full")]
    static void Full(TestGame game)
    {
        PiggyHome(game, 120);
        game.Tap(PiggyBankButtons.NodeName).Run(0.8);
    }

    [Screen("piggy-full-4x3", Width = 1440, Height = 1080)]
    static void FullNarrow(TestGame game)
    {
        PiggyHome(game, 120);
        game.Tap(PiggyBankButtons.NodeName).Run(0.8);
    }

    [Screen("piggy-breaking")]
    static void Breaking(TestGame game)
    {
        PiggyHome(game, 120);
        game.Tap(PiggyBankButtons.NodeName).Run(0.8).Tap("TakeBtn").Run(1.4);
    }
}
