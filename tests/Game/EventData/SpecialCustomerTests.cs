/*
 * Exercises the special customers on a fully started game, from two sides. The hub keeps the owned
 * ids and the bounded list of those switched on. The customer controller shows unlock panels on
 * the home screen's camera canvas and loads customers by template key. Home prepares the second
 * side: it registers panel templates and, on request, a home screen, so each test decides whether
 * a panel has somewhere to go.
 */
using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.EventRestaurants;

public class SpecialCustomerTests
{
    [Fact]
    public void At_most_eleven_are_switched_on_and_the_newest_stays()
    {
        // Ids 1 to 11 are each unlocked before being switched on, which fills the list exactly to
        // its limit of eleven.
        using var game = Played.Start();
        var hub = game.Hub();
        for (var id = 1; id <= 11; id++)
        {
            hub.OnUnlockSpecialCustomer(id);
            hub.OnUseSpecialCustomer(id);
        }
        // Neither call changes the list: 5 is already on it and must not appear twice, and 99 was
        // not on it.
        hub.OnUseSpecialCustomer(5);
        hub.OnNotUseSpecialCustomer(99);
        Assert.Equal([.. Enumerable.Range(1, 11)], hub.ListUseSpecialCustomers);

        // The second unlock of the same id must not add an entry, so the owned count below is 11 +
        // 1 = 12.
        hub.OnUnlockSpecialCustomer(12);
        hub.OnUnlockSpecialCustomer(12);
        // With the list full, the newcomer takes the last place: 11 drops out, 1 to 10 keep their
        // order, and the length stays eleven.
        hub.OnUseSpecialCustomer(12);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 12], hub.ListUseSpecialCustomers);
        Assert.Equal(12, hub.gameData.ListSpecialCustomers.Count);
        Assert.False(hub.IsUseSpecialCustomer(11));

        // Switched on but not owned does not count; it still takes the last place.
        hub.OnUseSpecialCustomer(40);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 40], hub.ListUseSpecialCustomers);
        Assert.False(hub.IsUseSpecialCustomer(40));
        Assert.True(hub.IsUseSpecialCustomer(10));
    }

    /// <summary>
    /// Returns the game after one frame together with its customer controller. The tuple is
    /// evaluated left to right inside the entered scope, so the frame has run before Instance is
    /// read.
    /// </summary>
    static (TestGame Game, CustomerDataController Customers) Home(bool onHomeScreen)
    {
        var game = Played.Start();
        using (game.App.Enter())
        {
            // Only 3005 and 4001 get a panel of their own; the node name carries the id so that
            // tests can look for it.
            foreach (var id in new[] { 3005, 4001 })
                game.App.Templates.Register(
                    CustomerDataController.UnlockPanelTemplate(id),
                    () =>
                    {
                        var panel = new Node("Panel" + id);
                        panel.Add<UnlockCusomterPanelController>().CustomerID = id;
                        return panel;
                    }
                );
            game.App.Templates.Register(CustomerDataController.PairPanelKey, () => new Node("PairPanel"));
            if (onHomeScreen)
            {
                // The camera canvas is the parent under which the pair test finds its panels.
                var home = game.App.Scenes.Active.Add(new Node("Home")).Add<MainMenuController>();
                home.cameraCanvas = home.Node.Add(new Node("CameraCanvas"));
            }
            return (game.Frame(), CustomerDataController.Instance);
        }
    }

    [Fact]
    public void The_pair_shares_a_panel_without_a_callback_and_others_call_back_when_tapped()
    {
        var (game, customers) = Home(onHomeScreen: true);
        using var _ = game;
        var hub = game.Hub();
        var calls = 0;
        using (game.App.Enter())
        {
            // Between the two calls for 3005 the only change is that 3004 becomes owned. No panel
            // template is registered for 3006, and the three calls together leave just two panels.
            hub.OnUnlockSpecialCustomer(3005);
            customers.OnUnlockCustomer(3005, () => calls++);
            hub.OnUnlockSpecialCustomer(3004);
            customers.OnUnlockCustomer(3005, () => calls++);
            customers.OnUnlockCustomer(3006, () => calls++);
        }
        var canvas = game.Find("CameraCanvas");
        Assert.Equal(["Panel3005", "PairPanel"], canvas.Children.Select(child => child.Name));
        Assert.Equal(0, calls);

        // The first child is Panel3005, so tapping it runs only the callback handed over with that
        // panel and the count goes from 0 to 1.
        using (game.App.Enter())
            canvas.Children.First().Get<UnlockCusomterPanelController>()!.OnClick();
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Nothing_is_shown_away_from_the_home_screen()
    {
        var (game, customers) = Home(onHomeScreen: false);
        using var _ = game;
        // The panel template for 4001 is registered, so what keeps the panel away is the missing
        // home screen. The callback fails the test if it is run at all.
        using (game.App.Enter())
            customers.OnUnlockCustomer(4001, () => Assert.Fail("no panel, no callback"));
        Assert.False(game.IsShown("Panel4001"));
    }

    [Fact]
    public void A_special_customer_template_loads_by_id_or_the_caller_gets_none()
    {
        var (game, customers) = Home(onHomeScreen: false);
        using var _ = game;
        var loaded = new Dictionary<int, CustomerController?>();
        var lines = new List<string>();
        using (game.App.Enter())
        {
            game.App.Log.Written += entry => lines.Add(entry.Message);
            game.App.Templates.Register(
                CustomerDataController.SpecialCustomerTemplate(2002),
                () =>
                {
                    var node = new Node("Chef");
                    node.Add<CustomerController>();
                    return node;
                }
            );
            customers.GetSpecialCustomerByID(2002, customer => loaded[2002] = customer);
            customers.GetSpecialCustomerByID(2003, customer => loaded[2003] = customer);
            // One name with a template, one empty and one without a template. The empty one leaves
            // no line in the log, and the failed one does not stop the routine from finishing.
            customers.specialCustomerPanels = ["UnlockCustomerPanel4001", "", "UnlockCustomerPanel9"];
            var preload = customers.StartRoutine(customers.InitCoroutine());
            game.Run(0.2);
            Assert.False(preload.IsRunning);
        }
        // Indexing the dictionary throws for an absent key, so the null check on 2003 also proves
        // that its callback was run, with null.
        Assert.Equal("Chef", loaded[2002]?.Node.Name);
        Assert.Null(loaded[2003]);
        Assert.Equal(
            [
                "[Preload] Downloaded: UnlockCustomerPanel4001",
                "[Preload] Failed to download: UnlockCustomerPanel9",
                "[Preload] All special customer panels downloaded.",
                "[CustomerDataController] Preload done",
            ],
            lines.Where(line => line.Contains("Preload"))
        );
        Assert.Contains(
            "[CustomerDataController] Failed to load SpecialCustomer with key: SpecialCustomer_2003",
            lines
        );
    }
}
