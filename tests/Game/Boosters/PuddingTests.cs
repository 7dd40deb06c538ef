/*
 * Checks the pudding, a booster that freezes customers' patience for itemDurationEffect seconds,
 * along with its count label, its shop and the unlocking of its button. Tests tap the button on a
 * level stage, then read IsFreezing, the stock and the time scale. With none owned the tap opens
 * the shop and stops the clock, and either buying or closing starts it again.
 */
using static PepperLagoon.Tests.Boosters.OnTheStage;

namespace PepperLagoon.Tests.Boosters;

public sealed class PuddingTests
{
    const int Pudding = (int)ItemType.Pudding;

    static string Count(TestGame game) => ((Label)game.Find(LevelBoosters.PuddingName).Find("Number")!).Text;

    [Fact]
    public void A_pudding_holds_the_customers_for_its_time_and_its_effect_goes_when_they_thaw()
    {
        using var game = Stage().Holding(0, (Pudding, 2));
        var pudding = game.Run(0.2).In(() => game.Parts().Pudding);
        Assert.Equal("2", Count(game));

        // The second tap lands while the first pudding is working and must not spend another, so
        // the stock goes from two to one.
        game.Tap(LevelBoosters.PuddingName).Tap(LevelBoosters.PuddingName).Run(0.5);
        Assert.Equal(1, game.Owned(Pudding));
        Assert.True(pudding.IsFreezing);
        Assert.True(game.IsShown(PuddingEffect.NodeName));

        // The freeze runs on real time, so it runs down while the game is paused too.
        game.App.Clock.TimeScale = 0;
        // Half a second of the freeze has already run, so a full duration more is sure to pass its
        // end.
        game.Run(pudding.itemDurationEffect);
        Assert.False(pudding.IsFreezing);
        Assert.False(game.IsShown(PuddingEffect.NodeName));
        Assert.Equal("1", Count(game));
    }

    [Fact]
    public void On_the_teaching_level_the_count_is_endless_yet_one_must_be_owned()
    {
        using var game = Stage(level: 15, wonUpTo: 14).Holding(0, (Pudding, 1));
        game.Run(0.2);
        Assert.Equal("∞", Count(game));
        game.Tap(LevelBoosters.PuddingName).Run(0.5);
        Assert.True(game.In(() => game.Parts().Pudding.IsFreezing));
        // The use was free on this level: the one pudding held is still there, though the freeze
        // is on.
        Assert.Equal(1, game.Owned(Pudding));
    }

    [Fact]
    public void With_none_owned_the_shop_opens_and_a_pudding_bought_there_is_used_at_once()
    {
        using var game = Stage().Holding(30);
        game.Run(0.2).Tap(LevelBoosters.PuddingName).Run(0.5);
        Assert.Equal(0f, game.TimeScale());
        game.Tap("Buy").Run(0.5);
        // Thirty rubies less the price of twelve leaves eighteen. Two puddings remain after one
        // was used at once, so the purchase brought three.
        Assert.Equal((1f, 2, 18), (game.TimeScale(), game.Owned(Pudding), game.In(() => game.Hub().Ruby)));
        Assert.True(game.In(() => game.Parts().Pudding.IsFreezing));
    }

    [Fact]
    public void Closing_the_shop_without_buying_only_resumes_play()
    {
        using var game = Stage().Holding(30);
        game.Run(0.2).Tap(LevelBoosters.PuddingName).Run(0.5);
        game.Tap(game.Find(BoosterShopDialog.NodeName).Find("Close")!).Run(0.5);
        Assert.Equal((1f, 0), (game.TimeScale(), game.Owned(Pudding)));
        Assert.False(game.In(() => game.Parts().Pudding.IsFreezing));
    }

    [Theory]
    [InlineData(8, false, false)]
    [InlineData(13, false, true)]
    [InlineData(14, true, true)]
    public void The_pudding_and_ice_cream_buttons_show_only_once_unlocked(int wonUpTo, bool pudding, bool iceCream)
    {
        // The level stays the same and only the progress changes: with wins up to 13 the ice cream
        // shows alone, and 14 adds the pudding.
        using var game = Stage(level: 15, wonUpTo: wonUpTo);
        game.Run(0.2);
        Assert.Equal(pudding, game.IsShown(LevelBoosters.PuddingName));
        Assert.Equal(iceCream, game.IsShown(LevelBoosters.IceCreamName));
    }

    [Fact]
    public void A_pudding_fills_and_freezes_the_waiting_customers_until_it_thaws()
    {
        var (game, customer) = Seated(1, (Pudding, 1));
        using (game)
        {
            game.Do(() => customer.remainTime = 3).Tap(LevelBoosters.PuddingName).Run(1);
            Assert.True(customer.isUnderPuddingEffect);
            // The values can be exactly equal after a whole second only because patience was
            // filled from 3 and then held still.
            Assert.Equal(customer.waitTime, customer.remainTime);
            game.Run(game.In(() => game.Parts().Pudding.itemDurationEffect));
            Assert.False(customer.isUnderPuddingEffect);
            // Once thawed, patience runs down from full again, which shows that the hold has
            // ended.
            Assert.True(customer.remainTime < customer.waitTime);
        }
    }
}
