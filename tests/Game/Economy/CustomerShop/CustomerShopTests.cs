/*
 * Plays the special-customer shop from a prepared home screen. Home writes levels, finished guides
 * and any extra changes into the hub, saves them and reloads, and the tests then go on mostly by
 * tapping nodes found by name, many of which end in the customer's id. Owned and Used read the two
 * lists that matter: who has been unlocked, and who is switched on to visit levels. Runs between
 * taps give panels time to open or close, and restarts check that the lists survive in the save.
 */
using PepperLagoon.Tests.Data;
using PepperLagoon.Tests.Kitchen;
using PepperLagoon.Tests.Level;
using PepperLagoon.Tests.Progression;
using PepperLagoon.Tests.Scenes;

namespace PepperLagoon.Tests.Economy;

/// <summary>The special-customer shop, played by taps: its button's gates, the first customer's tutorial after
/// 2-7, buying with invite coins, switching customers on and off, and a bought customer walking into a level.</summary>
public class CustomerShopTests
{
    /// <summary>
    /// The customer handed out by the guide; the id is also the ending of its node names, such as
    /// ShopCard4001.
    /// </summary>
    const int Free = 4001;

    /// <summary>The home screen with restaurant 1 won to <paramref name="won"/>, 2-7 won when asked, and the
    /// player's special customers and coins as <paramref name="change"/> sets them.</summary>
    static TestGame Home(int won = 11, bool fastfoodSeven = true, Action<DataController>? change = null)
    {
        var game = HomeRoadTests.OnMap(won: 1);
        game.In(() =>
        {
            var hub = DataController.Instance;
            for (var level = 1; level <= won; level++)
                hub.SetLevelState(1, level, 1);
            if (fastfoodSeven)
                hub.SetLevelState(2, 7, 1);
            // The quest tutorial and the hints are recorded as seen before the save, so the
            // reloaded home screen treats them as done.
            hub.GetTutorialData().Add(QuestMenuController.TutorialId);
            HintsSeen.Record(hub);
            // The caller's changes come after the defaults and before the save: they can override
            // what was set above, and the reload still finds them.
            change?.Invoke(hub);
            hub.SaveData(false);
        });
        return HomeRoadTests.Reload(game);
    }

    static TestGame OpenShop(TestGame game) => game.Tap(CustomerShopButton.NodeName).Run(0.8);

    /// <summary>
    /// Looks at whether a node with this name is active in the tree, which is a different question
    /// from IsShown. One active node is enough when several share the name.
    /// </summary>
    static bool Active(TestGame game, string name) =>
        game.Read(() => game.FindAll(name).Any(node => node.ActiveInHierarchy));

    /// <summary>
    /// ToList takes a copy, so a list kept from before a tap does not change with the hub and can
    /// be compared afterwards.
    /// </summary>
    static List<int> Owned(TestGame game) => game.Read(() => game.Hub().gameData.ListSpecialCustomers.ToList());

    static List<int> Used(TestGame game) => game.Read(() => game.Hub().ListUseSpecialCustomers.ToList());

    /// <summary>
    /// Won level 6 is one short and hides the button. Level 7 shows it with a lock, and the lock
    /// goes once 2-7 is won as well.
    /// </summary>
    [Theory]
    [InlineData(6, false, false, false)]
    [InlineData(7, false, true, true)]
    [InlineData(11, true, true, false)]
    public void The_button_shows_after_1_7_locked_until_2_7(int won, bool fastfoodSeven, bool shown, bool locked)
    {
        using var game = Home(won, fastfoodSeven);
        Assert.Equal(shown, game.IsShown(CustomerShopButton.NodeName));
        Assert.Equal(locked, game.IsShown("CustomerShopLock"));
        // Without a button there is nothing to tap, so the row with 6 wins ends here.
        if (!shown)
            return;
        OpenShop(game);
        // A tap on the locked button opens no panel; it only names the level that is still needed.
        Assert.Equal(!locked, game.IsShown("ShopPanel"));
        if (locked)
            Assert.Contains("Level 7 in Fastfood", game.Read(() => ((Label)game.Find("Message")).Shown));
    }

    [Fact]
    public void The_first_win_of_2_7_leads_through_five_taps_to_a_free_customer_who_comes_to_the_next_level()
    {
        using var game = Home();
        game.In(() =>
        {
            var levels = LevelDataController.Instance;
            // Home has stored 2-7 as won, but the guide also needs it to be the level passed last.
            // This has to be set before the reload that starts the guide.
            levels.lastestPassedLevel = levels.GetLevelData(2, 7);
        });
        HomeRoadTests.Reload(game).Run(2);
        Assert.True(game.IsShown("Tut1"));
        game.TapMark().Run(0.5);
        Assert.True(game.IsShown("ShopPanel") && game.IsShown("InfoPanel"));
        // The back key waits for the guide.
        game.Escape().Run(0.4);
        Assert.True(game.IsShown("ShopPanel"));
        Assert.True(Active(game, "GoFree"));
        game.Run(3).TapMark().Run(0.3);
        Assert.False(game.IsShown("InfoPanel"));
        Assert.True(game.IsShown("Tut3"));
        // Two taps in, the customer is still not owned. The third tap unlocks it and switches it
        // on in one step.
        Assert.Empty(Owned(game));
        game.TapMark().Run(0.5);
        Assert.Equal([Free], Owned(game));
        Assert.Equal([Free], Used(game));
        Assert.True(game.IsShown("UnlockCustomerPanel" + Free));
        // An owned customer leaves the shop tab, and its card is then found under MyCard on the
        // owned tab.
        Assert.False(Active(game, "ShopCard" + Free));
        Assert.True(game.IsShown("NotifCustomers"));
        game.Run(2).TapMark().Run(0.6);
        Assert.False(game.IsShown("UnlockCustomerPanel" + Free));
        game.TapMark().Run(0.5);
        // The fifth tap ends the guide and gives the back key its use again.
        Assert.False(game.IsShown(CustomerTutorialController.NodeName));
        Assert.True(game.Read(() => UIController.Instance!.CanBack));
        Assert.True(Active(game, "MyCard" + Free) && Active(game, "GoMyCustomer"));

        // Looking at the new customer clears its badges, for good.
        game.Tap(game.Find("MyCard" + Free).Find("Preview")!).Run(0.2);
        Assert.False(game.IsShown("NotifCustomers") || game.IsShown("GoNotification"));
        game.Escape().Run(0.5);
        using var again = HomeRoadTests.Reload(Played.Restart(game));
        Assert.Equal([Free], Owned(again));
        // After a restart neither the badge nor the guide comes back, so both must have been saved
        // as dealt with.
        Assert.False(again.IsShown("NotifCustomers") || again.IsShown("Tut1"));

        again.Tap("Restaurant1").Run(0.8).Tap("Play");
        again.RunUntil(() => again.App.Scenes.Active.Name == LevelScene.Restaurant1, 10, "a level");
        again.Run(1);
        // Being switched on is enough for the level's customer factory to list the id; no further
        // choice is made on the way in.
        Assert.Contains(Free, again.Read(() => again.App.Find<CustomerFactory>()!.customerIds));
    }

    [Fact]
    public void A_bought_customer_and_those_switched_on_walk_into_the_next_level()
    {
        // Takes as many offers as can be switched on at once. All but the last are unlocked and
        // used in advance, which leaves exactly one place for the customer bought below.
        var ids = CustomerShopContent
            .Offers.Select(offer => offer.Id)
            .Take(DataController.MaxUsedSpecialCustomers)
            .ToList();
        var bought = ids[^1];
        using var game = Home(change: hub =>
        {
            foreach (var id in ids.Take(ids.Count - 1))
            {
                hub.OnUnlockSpecialCustomer(id);
                hub.OnUseSpecialCustomer(id);
            }
            // The purse holds exactly the price, the smallest amount that can still buy.
            hub.InviteCoin = CustomerShopContent.Offers.Single(offer => offer.Id == bought).Cost;
        });
        OpenShop(game).Tap(game.Find("ShopCard" + bought).Find("BtnBuy")!).Run(0.5);
        // Buying also switches the customer on, without a tap on BtnUse.
        Assert.Contains(bought, Used(game));
        game.Run(3).Tap("UnlockCustomerPanel" + bought).Run(0.5).Escape().Run(0.6);

        game.Tap("Restaurant1").Run(0.8).Tap("Play");
        game.RunUntil(() => game.App.Scenes.Active.Name == LevelScene.Restaurant1, 10, "a level");
        game.Run(1);
        Assert.Contains(bought, game.Read(() => game.App.Find<CustomerFactory>()!.customerIds));
        // Level 1-13's first play explains its rule first.
        game.PastHints();
        // Waits for whichever of the chosen customers comes first, because the order of arrival is
        // not part of the check. The test fails if none arrives within the limit of 30.
        game.RunUntil(
            () =>
                game.Read(() =>
                    game.App.Find<CustomerFactory>()!.activeCustomers.Any(customer => ids.Contains(customer.ID))
                ),
            30,
            "a special customer at the counter"
        );
    }

    /// <summary>
    /// Hours the clock moves between the purchase and the restart: none, a day, 31 days (744
    /// hours), and five hours backwards.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(24)]
    [InlineData(24 * 31)]
    [InlineData(-5)]
    public void Coins_equal_to_the_price_buy_the_customer_and_a_short_purse_buys_nothing(int hoursAway)
    {
        using var game = Home(change: hub => hub.InviteCoin = 30);
        OpenShop(game);
        var chef = game.Find("ShopCard2001");
        var captain = game.Find("ShopCard2002");
        // The dearer customer is tried first, while the purse still holds all 30 coins, so the
        // refusal comes from the price and not from an empty purse.
        game.Tap(captain.Find("BtnBuy")!).Run(0.5);
        Assert.Equal((30, 0), (game.Read(() => game.Hub().InviteCoin), Owned(game).Count));

        game.Tap(chef.Find("BtnBuy")!).Run(0.5);
        // The first customer costs exactly 30, so the purse goes to 0 and the counter on screen
        // must show the same.
        Assert.Equal(0, game.Read(() => game.Hub().InviteCoin));
        Assert.Equal([2001], Owned(game));
        Assert.Equal([2001], Used(game));
        Assert.Equal("0", game.Read(() => ((CounterPill)game.Find("TxtInviteCoin")).Counter.Shown));
        Assert.False(Active(game, "ShopCard2001"));
        Assert.True(game.IsShown("UnlockCustomerPanel2001"));

        // Kept across a restart, however long away and whichever way the clock moved.
        game.MoveClock(TimeSpan.FromHours(hoursAway));
        // Time away can bring daily gifts onto the home screen, so they are taken before the shop
        // is opened.
        using var again = HomeRoadTests.Reload(Played.Restart(game)).TakeDayGifts();
        Assert.Equal([2001], Owned(again));
        OpenShop(again);
        Assert.False(Active(again, "ShopCard2001"));
        Assert.True(Active(again, "ShopCard2002"));
    }

    [Fact]
    public void A_twelfth_customer_switched_on_switches_off_the_eleventh_and_the_owned_tab_scrolls_from_four()
    {
        var ids = CustomerShopContent.Offers.Select(offer => offer.Id).ToArray();
        using var game = Home(change: hub =>
        {
            foreach (var id in ids)
            {
                hub.OnUnlockSpecialCustomer(id);
                hub.OnUseSpecialCustomer(id);
            }
        });
        Assert.Equal(11, Used(game).Count);
        // Twelve are switched on in order but only eleven fit. The twelfth takes the place of the
        // eleventh, so ids[10] ends up off and ids[11] stands last. Single also fails if more than
        // one customer is left out.
        var off = ids.Single(id => !Used(game).Contains(id));
        var eleventh = Used(game)[10];
        OpenShop(game);
        // Everyone is owned: the shop tab shows no card and no customer.
        Assert.DoesNotContain(ids, id => Active(game, "ShopCard" + id));
        Assert.DoesNotContain(ids, id => Active(game, "Model" + id));

        game.Tap("TabMyCustomer").Run(0.4);
        Assert.True(game.Read(() => ((ScrollView)game.Find("SrMyCustomer")).Vertical));
        // The card of the customer that is off lies near the end of the list, so the view is
        // scrolled to its limit before the tap.
        game.In(() =>
            ((ScrollView)game.Find("SrMyCustomer")).Offset = game.Read(() =>
                ((ScrollView)game.Find("SrMyCustomer")).MaxOffset
            )
        );
        game.Run(0.2).Tap(game.Find("MyCard" + off).Find("BtnUse")!).Run(0.3);
        Assert.Equal(11, Used(game).Count);
        // The same rule again, now by a tap: the newcomer takes the last place, the one that held
        // it is switched off, and the count stays at 11.
        Assert.Equal(off, Used(game)[^1]);
        Assert.DoesNotContain(eleventh, Used(game));
        Assert.False(game.Read(() => game.Find("MyCard" + eleventh).Find("GoUse")!.ActiveSelf));

        // Switching one off and tapping a card that is not new changes nothing else.
        var before = Used(game);
        // Back to the top, where the first customer's card can be tapped.
        game.In(() => ((ScrollView)game.Find("SrMyCustomer")).Offset = Vector2.Zero);
        game.Run(0.2).Tap(game.Find("MyCard" + ids[0]).Find("Preview")!).Run(0.2);
        Assert.Equal(before, Used(game));
        Assert.True(game.IsShown("Model" + ids[0]));
        // On a customer already in use the same button switches it off, and the other ten must
        // keep their order through the restart.
        game.Tap(game.Find("MyCard" + ids[0]).Find("BtnUse")!).Run(0.2);
        Assert.DoesNotContain(ids[0], Used(game));
        Assert.Equal(
            before.Where(id => id != ids[0]),
            HomeRoadTests.Reload(Played.Restart(game)).Read(() => game.Hub().ListUseSpecialCustomers.ToList())
        );
    }

    [Fact]
    public void With_three_owned_the_owned_tab_stands_still_and_with_none_it_says_so()
    {
        using var none = Home();
        OpenShop(none).Tap("TabMyCustomer").Run(0.4);
        Assert.True(none.IsShown("GoNoMyCustomer"));

        using var three = Home(change: hub =>
        {
            // These three are unlocked but not switched on; owning them is enough to fill the tab.
            // Three cards fit without scrolling, while the test above scrolls with twelve.
            foreach (var id in new[] { 2001, 2002, 4003 })
                hub.OnUnlockSpecialCustomer(id);
        });
        OpenShop(three).Tap("TabMyCustomer").Run(0.4);
        Assert.False(three.IsShown("GoNoMyCustomer"));
        Assert.False(three.Read(() => ((ScrollView)three.Find("SrMyCustomer")).Vertical));
    }
}
