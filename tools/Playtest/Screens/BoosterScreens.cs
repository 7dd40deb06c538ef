namespace PepperLagoon.Playtest;

/// <summary>The continue offers, the booster panel and shop, and the booster popups, as a player meets them.</summary>
static class BoosterScreens
{
    [Screen("offer-time")]
    static void OfferTime(TestGame game) => Offer(game, (int)ItemType.Add_Seconds, claimed: true, owned: 2);

    [Screen("offer-time-4x3", Width = 1440, Height = 1080)]
    static void OfferTimeNarrow(TestGame game) => Offer(game, (int)ItemType.Add_Seconds, claimed: true, owned: 2);

    [Screen("booster-level-4x3", Width = 1440, Height = 1080)]
    static void InPlayNarrow(TestGame game) => InPlay(game);

    [Screen("offer-customers")]
    static void OfferCustomers(TestGame game) => Offer(game, (int)ItemType.Add_Customers, claimed: true, owned: 0);

    [Screen("offer-second-chance")]
    static void OfferSecondChance(TestGame game) => Offer(game, (int)ItemType.Second_Chance, claimed: true, owned: 0);

    [Screen("offer-first-gift")]
    static void OfferFirstGift(TestGame game) => Offer(game, (int)ItemType.Add_Seconds, claimed: false, owned: 0);

    [Screen("booster-panel")]
    static void BoosterPanel(TestGame game)
    {
        BoosterStage.Open(game);
        game.Tap(BoosterStage.BoostButton).Run(0.6);
    }

    [Screen("booster-shop")]
    static void BoosterShop(TestGame game)
    {
        BoosterStage.Open(game);
        game.Tap(BoosterStage.BoostButton).Run(0.6).Tap("Booster" + (int)ItemType.Instant_Cook).Run(0.6);
    }

    [Screen("item-popup")]
    static void ItemPopup(TestGame game)
    {
        // Before the anti-burn booster's level is won, its tile only says how to unlock it.
        BoosterStage.Open(game, wonUpTo: 4);
        using (game.App.Enter())
            game.Parts().BoostPanel.Init();
        game.Run(0.6).Tap("Booster" + (int)ItemType.AutoServe).Run(0.6);
    }

    [Screen("item-delivered")]
    static void Delivered(TestGame game)
    {
        Offer(game, (int)ItemType.Second_Chance, claimed: false, owned: 0);
        game.Tap("Open").Run(1.2);
    }

    [Screen("booster-level")]
    static void InPlay(TestGame game)
    {
        // The booster chosen before the level is in the level's list as its scene starts.
        BoosterStage.Open(game, untilPlay: false);
        using (game.App.Enter())
        {
            DataController.Instance.AddItem((int)ItemType.Pudding, 2, "Test");
            DataController.Instance.AddItem((int)ItemType.IceCream, 3, "Test");
            LevelDataController.Instance.AddItem((int)ItemType.Double_Coin);
        }
        game.Run(BoosterStage.IntroSeconds + 14);
    }

    [Screen("pudding-freeze")]
    static void PuddingFreeze(TestGame game)
    {
        BoosterStage.Open(game);
        using (game.App.Enter())
            DataController.Instance.AddItem((int)ItemType.Pudding, 2, "Test");
        game.Run(0.2).Tap(LevelBoosters.PuddingName).Run(0.4);
    }

    [Screen("booster-backpack")]
    static void Backpack(TestGame game)
    {
        BoosterStage.Open(game, inLevel: false);
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            foreach (var (id, amount) in new[] { (110000, 3), (120000, 1), (100000, 2), (101000, 5), (100300, 1) })
                hub.AddItem(id, amount, "Test");
            BoostpackPanel.Spawn((Widget)game.Find("Canvas"));
        }
        game.Run(0.6);
    }

    [Screen("item-helper")]
    static void Helper(TestGame game) => BoosterStage.OpenHome(game, 4, (ItemType.Double_Coin, 2)).Tap("Play").Run(0.6);

    [Screen("home-boosters")]
    static void HomeBoosters(TestGame game) =>
        BoosterStage
            .OpenHome(game, 8, (ItemType.Double_Coin, 2), (ItemType.Anti_OverCook, 1))
            .Tap("Boosters")
            .Run(0.6)
            .Tap("Booster" + (int)ItemType.Anti_OverCook)
            .Run(0.3);

    [Screen("home-backpack")]
    static void HomeBackpack(TestGame game) =>
        BoosterStage
            .OpenHome(game, 8, (ItemType.Double_Coin, 2), (ItemType.Anti_OverCook, 1), (ItemType.Pudding, 4))
            .Tap("Boosters")
            .Run(0.6)
            .Tap("Backpack")
            .Run(0.6);

    [Screen("booster-ticked")]
    static void Ticked(TestGame game)
    {
        BoosterStage.Open(game);
        using (game.App.Enter())
            DataController.Instance.AddItem((int)ItemType.Anti_OverCook, 2, "Test");
        game.Tap(BoosterStage.BoostButton).Run(0.6).Tap("Booster" + (int)ItemType.Anti_OverCook).Run(0.3);
    }

    [Screen("booster-lit")]
    static void Lit(TestGame game)
    {
        Ticked(game);
        game.Tap("Go").Run(1.6);
    }

    [Screen("level-start-boosters")]
    static void StartBoosters(TestGame game)
    {
        BoosterStage.Open(game, wonUpTo: 8, inLevel: false);
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            hub.AddItem((int)ItemType.Double_Coin, 2, "Test");
            hub.AddTimeItem((int)ItemType.Instant_Cook, 1800);
            var canvas = (Widget)game.Find("Canvas");
            canvas.Add(PreLevelBoosters.Build(canvas)).Anchor(new Vector2(0.5f));
        }
        game.Run(0.3).Tap("Booster" + (int)ItemType.Double_Coin).Run(0.3);
    }

    /// <summary>Opens the offer as the level does: the time runs out, a dish burns on a no-burning stage, or, for
    /// the customers' rescue, the level asks for it at once.</summary>
    static void Offer(TestGame game, int itemId, bool claimed, int owned)
    {
        BoosterStage.Open(game);
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            if (claimed)
                hub.ClaimFree(itemId);
            hub.AddItem(itemId, owned, "Test");
            hub.Ruby = 55;
            var level = LevelDataController.Instance.currentLevel;
            switch (itemId)
            {
                case (int)ItemType.Add_Seconds:
                    level.limit = [6, 6, 6];
                    break;
                case (int)ItemType.Second_Chance:
                    level.conditionType = [1, 1, 1];
                    GameController.Instance!.OnFoodBurned(1100);
                    break;
                default:
                    game.Parts().ItemPanel.Init(itemId);
                    break;
            }
        }
        game.RunUntil(() => game.IsShown(ContinueOfferDialog.NodeName), 20, "the continue offer").Run(1);
    }
}
