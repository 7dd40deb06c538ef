/*
 * Checks the popup for newly unlocked special customers, shown for one customer or for the pair.
 * In both cases the tap hint comes up after a wait and a tap closes the popup, but only the single
 * customer's popup calls back.
 */
namespace PepperLagoon.Tests.Customers;

public class UnlockPanelTests
{
    [Fact]
    public void A_new_special_customer_is_greeted_on_the_home_screen_and_a_tap_closes_the_popup_and_calls_back()
    {
        using var game = TestGame.Start();
        var closed = 0;
        CustomerStage.Unlocked(game, [2001], () => closed++);
        Assert.True(game.IsShown("UnlockCustomerPanel2001"));
        game.Run(2.5);
        // The hint must still be hidden at 2.5 s and be there by 3.1 s.
        Assert.False(game.IsShown(UnlockCustomerPanel.TapName));
        game.Run(0.6);
        Assert.True(game.IsShown(UnlockCustomerPanel.TapName));
        // Tapped twice, so the count of 1 also shows that a second tap does not call back again.
        game.Tap("UnlockCustomerPanel2001").Tap("UnlockCustomerPanel2001").Run(0.3);
        Assert.Equal(1, closed);
        Assert.False(game.IsShown("UnlockCustomerPanel2001"));
    }

    [Fact]
    public void The_royal_pair_shares_a_popup_that_closes_at_a_tap_without_a_callback()
    {
        using var game = TestGame.Start();
        var closed = 0;
        CustomerStage.Unlocked(game, [3004, 3005], () => closed++);
        game.Run(12.1);
        Assert.True(game.IsShown("Heart") && game.IsShown(UnlockCustomerPanel.TapName));
        game.Tap(CustomerDataController.PairPanelKey).Run(0.1);
        Assert.False(game.IsShown(CustomerDataController.PairPanelKey));
        Assert.Equal(0, closed);
    }
}
