/*
 * Sets up the home screen's offers, each in the state its screen shows. Everything rests on
 * PiggyHome, which prepares the saved data and the bank's rubies while ProfileScreens.Home builds
 * the home screen. The piggy screens then tap their button, MonthSale moves the clock first and
 * may claim packs, and GiftShop fills in the gift data and opens its panel directly. Taps are
 * followed by short runs that give the panels time to come up.
 */
namespace PepperLagoon.Playtest;

/// <summary>The offers of the home screen: the piggy bank filling, full and breaking, and its button; the month
/// sale of two months, one with a pack taken; the winter gift shop.</summary>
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
                // Records the quest menu and ice cream tutorials as seen, so that they do not come
                // up over the offers.
                hub.GetTutorialData().Add(QuestMenuController.TutorialId);
                hub.GetTutorialData().Add(IceCreamController.ClaimTutorialId);
                var settings = game.App.Settings;
                // The bank's fill is a plain setting, so any amount can be shown without earning
                // it in levels.
                settings.SetInt(PiggyKeys.Value, value);
            }
        );
        game.Run(1.2);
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
        // Starts from an empty bank and six wins instead of the usual eight, then calls the
        // tutorial's click handler directly rather than tapping the button.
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

    [Screen("piggy-breaking-4x3", Width = 1440, Height = 1080)]
    static void BreakingNarrow(TestGame game)
    {
        // Breaks the bank at 104 rubies, where the 16:9 screen does so at 120, so TakeBtn has to
        // be there before 120 is reached.
        PiggyHome(game, 104);
        game.Tap(PiggyBankButtons.NodeName).Run(0.8).Tap("TakeBtn").Run(1.4);
    }

    /// <summary>The home screen past 1-8, <paramref name="days"/> after the first day, with the month sale open.</summary>
    static void MonthSale(TestGame game, int days, int taken = 0)
    {
        // The clock moves before the home screen is built, so the sale is chosen by the new date.
        game.MoveClock(TimeSpan.FromDays(days));
        PiggyHome(game, 0);
        game.Tap(MonthSaleButtons.NodeName).Run(0.8);
        for (var pack = 1; pack <= taken; pack++)
        {
            // TakePack is looked up beneath its own pack, since the packs share that button name.
            // With taken 0 the loop is skipped.
            game.Tap(game.Find("Pack" + pack).Find("TakePack")!).Run(0.8).Tap("Claim");
            game.RunUntil(
                    () =>
                    {
                        // The claim is over once the reward panel has no dialog and is no longer
                        // granting. A missing panel does not match either, so the wait goes on,
                        // for at most 10 seconds.
                        using (game.App.Enter())
                            return RewardPanelController.Instance is { Dialog: null, IsGranting: false };
                    },
                    10,
                    "the claim"
                )
                .Run(0.5);
        }
    }

    [Screen("month-sale-december")]
    static void December(TestGame game) => MonthSale(game, 0);

    [Screen("month-sale-january-4x3", Width = 1440, Height = 1080)]
    static void JanuaryNarrow(TestGame game) => MonthSale(game, 7, taken: 1);

    [Screen("month-sale-january")]
    static void January(TestGame game) => MonthSale(game, 7, taken: 1);

    [Screen("month-sale-home")]
    static void MonthSaleHome(TestGame game) => PiggyHome(game, 0);

    /// <summary>The winter gift shop's panel over the home screen, one box claimable and one sold out.</summary>
    static void GiftShop(TestGame game)
    {
        PiggyHome(game, 0);
        using (game.App.Enter())
        {
            var boxes = GiftBoxPanelController.ReadGifts(game.App);
            var data = DataController.Instance.XmasGiftData!;
            // Both lists get one zero for each box, so their indexes match the boxes.
            data.ListGiftProgress = [.. boxes.Select(_ => 0)];
            data.ListGiftQuota = [.. boxes.Select(_ => 0)];
            // Box 0 is given its full progress, which makes it claimable, and box 1 its whole
            // quota, which sells it out. This needs at least two boxes and must come before the
            // panel opens.
            data.ListGiftProgress[0] = boxes[0].progress;
            data.ListGiftQuota[1] = boxes[1].quota;
            SSEventPanelController.Open((Widget)game.Find("Canvas"), 0, boxes);
        }
        game.Run(0.8);
    }

    [Screen("gift-shop")]
    static void Shop(TestGame game) => GiftShop(game);

    [Screen("gift-shop-4x3", Width = 1440, Height = 1080)]
    static void ShopNarrow(TestGame game) => GiftShop(game);
}
