/*
 * Checks the offer that can rescue a level about to be lost, whether the player uses an owned
 * booster, buys one with rubies, starts a video or declines. Each test opens a level stage, and
 * Offer then runs the item panel's Init and half a second of game time. A button is tapped and the
 * outcome read from boosters owned, rubies left and Continues, the level's count of rescues used.
 * Holding comes before Offer wherever exact stock matters, because it also claims the free gifts
 * that a first offer would otherwise add.
 */
using static PepperLagoon.Tests.Boosters.OnTheStage;

namespace PepperLagoon.Tests.Boosters;

public sealed class ContinueOfferTests
{
    const int AddSeconds = (int)ItemType.Add_Seconds;
    const int SecondChance = (int)ItemType.Second_Chance;
    const int AddCustomers = (int)ItemType.Add_Customers;

    [Fact]
    public void The_first_offer_of_a_rescue_comes_with_three_delivered_in_a_box_and_a_later_one_sells_it()
    {
        // Holding is left out here on purpose: it would claim the free gift, and the three
        // boosters would not arrive.
        using var game = Stage();
        game.Offer(AddSeconds);
        Assert.Equal(3, game.Owned(AddSeconds));
        Assert.True(game.IsShown("Use"));
        Assert.False(game.IsShown("Buy"));
        Assert.Equal("3", ((Label)game.Find("Quantity").Find("Number")!).Text);

        // The box waits over the offer, which takes no tap until it is opened.
        game.Run(ItemDeliveredPanelController.OpenButtonDelay);
        // Reachable throws while the box covers the button, although IsShown already reports the
        // button as shown.
        Assert.Throws<TestGameException>(() => game.Reachable(game.Find("Use")));
        game.Tap("Open").Run(ItemDeliveredPanelController.RevealDelay + 1.2);
        Assert.False(game.IsShown(ItemDeliveredView.NodeName));

        game.Tap("Use").Run(0.5);
        Assert.Equal((2, 1), (game.Owned(AddSeconds), game.Continues()));

        // One of the three went on the rescue, so spending the other two leaves none. The gift is
        // claimed by now, and the second offer has to sell.
        game.Do(() => DataController.Instance.UseItem(AddSeconds, 2));
        game.Offer(AddSeconds);
        Assert.Equal((false, true), (game.IsShown("Use"), game.IsShown("Buy")));
        Assert.False(game.IsShown(ItemDeliveredView.NodeName));
    }

    [Theory]
    [InlineData(AddSeconds, "Time's up!")]
    [InlineData(AddCustomers, "Out of customers!")]
    [InlineData(SecondChance, "Second chance")]
    public void The_offer_stops_the_level_and_one_double_tap_on_use_rescues_once(int itemId, string title)
    {
        // Two are held so that a second use would show: a double tap that counted twice would end
        // at (0, 2) instead of (1, 1).
        using var game = Stage().Holding(0, (itemId, 2));
        game.Offer(itemId);
        Assert.Equal(0f, game.TimeScale());
        Assert.Equal(title, ((Dialog)game.Find(ContinueOfferDialog.NodeName)).Ribbon.Title.Shown);
        Assert.True(game.In(() => GameController.Instance!.isShowAds));

        game.DoubleTap("Use");
        game.Run(0.5);
        Assert.Equal((1, 1), (game.Owned(itemId), game.Continues()));
        Assert.False(game.IsShown(ContinueOfferDialog.NodeName));
        // Play goes on, so leaving the game pauses it again.
        Assert.False(game.In(() => GameController.Instance!.isShowAds));
    }

    [Fact]
    public void Thirty_nine_rubies_buy_nothing_and_forty_buy_one_rescue_even_on_a_double_tap()
    {
        using var game = Stage().Holding(39);
        game.Offer(SecondChance).Tap("Buy").Run(0.5);
        Assert.Equal((39, 0), (game.In(() => game.Hub().Ruby), game.Continues()));
        Assert.True(game.IsShown(ContinueOfferDialog.NodeName));

        // The refused purchase left the same dialog open, so the new balance has to count without
        // another call to Offer. Forty rubies pay for one rescue, which is used at once: none are
        // owned afterwards.
        game.Do(() => game.Hub().Ruby = 40).Run(0.1);
        game.DoubleTap("Buy");
        game.Run(0.5);
        Assert.Equal((0, 0, 1), (game.In(() => game.Hub().Ruby), game.Owned(SecondChance), game.Continues()));
        Assert.False(game.IsShown(ContinueOfferDialog.NodeName));
    }

    [Fact]
    public void The_first_action_locks_the_others_so_use_then_close_continues_and_does_not_decline()
    {
        using var game = Stage().Holding(100, (AddSeconds, 1));
        // The handlers are called on the offer itself, inside one Do, so no frame passes between
        // them and the lock has to hold from the first call.
        var offer = game.Offer(AddSeconds).In(() => game.Parts().ItemPanel.Offer!);
        game.Do(() =>
        {
            offer.OnClickUseItem();
            offer.OnClickClose();
            offer.OnClickBuyAndUseItem();
        });
        game.Run(0.5);
        // The booster is spent, the hundred rubies are whole although a purchase would have taken
        // forty, and one continue is counted.
        Assert.Equal((0, 100, 1), (game.Owned(AddSeconds), game.In(() => game.Hub().Ruby), game.Continues()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_or_the_back_key_declines_the_offer_into_the_quit_warnings_without_a_rescue(bool backKey)
    {
        using var game = Stage().Holding(100, (AddCustomers, 1));
        game.Offer(AddCustomers);
        if (backKey)
            game.Escape();
        else
            game.Tap(game.Find(ContinueOfferDialog.NodeName).Find("Close")!);
        game.Run(0.5);
        Assert.False(game.IsShown(ContinueOfferDialog.NodeName));
        // Stock and rubies were both given beforehand, so a decline that used or bought something
        // would change these numbers.
        Assert.Equal((1, 100, 0), (game.Owned(AddCustomers), game.In(() => game.Hub().Ruby), game.Continues()));
        Assert.True(game.IsShown("QuitPage"));
    }

    [Fact]
    public void A_video_closed_before_its_reward_changes_nothing_and_the_offer_stays()
    {
        using var game = Stage().Holding(0);
        game.Offer(AddSeconds).Tap("Watch").Run(1);
        // Close is looked up under the video's own node because the offer beneath it has a Close
        // too.
        game.Tap(game.Find("AdRewarded").Find("Close")!).Run(0.5);
        Assert.True(game.IsShown(ContinueOfferDialog.NodeName));
        Assert.Equal((0, false), (game.Continues(), game.Parts().ItemPanel.hasWatchAds));
        Assert.True(game.IsShown("FreeItem"));
    }
}
