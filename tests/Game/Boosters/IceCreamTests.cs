/*
 * Checks when an ice cream is sent to a waiting customer, by itself or by a tap, and that its
 * arrival refills their patience. Seated supplies a game and its least patient customer, and each
 * test sets remainTime by hand before letting frames run. The booster is spent on sending, while
 * the refill comes only after ArriveDelay.
 */
using static PepperLagoon.Tests.Boosters.OnTheStage;

namespace PepperLagoon.Tests.Boosters;

public sealed class IceCreamTests
{
    const int IceCream = (int)ItemType.IceCream;

    static float WaitTime(TestGame game) =>
        game.In(() => LevelDataController.Instance.currentLevel.GetCustomerWaitTime());

    [Theory]
    [InlineData(1, 0.19f, true)]
    [InlineData(1, 0.21f, false)]
    [InlineData(2, 0.49f, true)]
    [InlineData(2, 0.51f, false)]
    public void An_ice_cream_goes_by_itself_to_the_least_patient_customer_once_they_run_low(
        int objective,
        float left,
        bool sent
    )
    {
        var (game, customer) = Seated(objective, (IceCream, 2));
        using (game)
        {
            // The share of the full wait that triggers a delivery depends on the objective: the
            // rows straddle 0.2 for objective 1 and 0.5 for objective 2.
            game.Do(() => customer.remainTime = left * WaitTime(game));
            game.Frame();
            Assert.Equal(sent ? 1 : 2, game.Owned(IceCream));
            game.Run(IceCreamItem.ArriveDelay + 0.05);
            if (sent)
                Assert.InRange(customer.remainTime, customer.waitTime - 0.5f, customer.waitTime);
        }
    }

    [Fact]
    public void With_none_owned_nothing_goes_even_to_a_customer_about_to_leave()
    {
        var (game, customer) = Seated(1);
        using (game)
        {
            game.Do(() => customer.remainTime = 0.2f);
            game.Tap(LevelBoosters.IceCreamName).Frame();
            // Patience kept falling from 0.2 during the frame, whereas a delivery would have
            // raised it.
            Assert.True(customer.remainTime < 0.2f);
            Assert.False(game.IsShown("IceCreamProp"));
        }
    }

    [Fact]
    public void A_tap_sends_one_at_once_whatever_the_patience_and_the_next_waits_for_the_delivery()
    {
        var (game, customer) = Seated(1, (IceCream, 3));
        using (game)
        {
            game.Tap(LevelBoosters.IceCreamName);
            Assert.Equal(2, game.Owned(IceCream));
            // Running low during the delivery, the customer waits for the first ice cream to arrive.
            game.Do(() => customer.remainTime = 0.1f).Frame();
            // Patience of 0.1 would normally send another, so a count still at two shows that the
            // delivery under way holds it back.
            Assert.Equal(2, game.Owned(IceCream));
            game.Run(IceCreamItem.ArriveDelay + 0.05);
            Assert.InRange(customer.remainTime, customer.waitTime - 0.5f, customer.waitTime);
            Assert.Equal(2, game.Owned(IceCream));
        }
    }
}
