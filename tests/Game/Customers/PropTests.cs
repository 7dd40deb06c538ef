/*
 * Follows coins and dish props from their start to the moment they count, and checks which
 * customers a level sends in. The prop tests run the stage for set times and read the controller's
 * totals, which must change at the landing and not at the spawn or the serve.
 */
namespace PepperLagoon.Tests.Customers;

public class PropTests
{
    [Theory]
    // Gold levels: the coin flies to the objective, 1 / 1.4 s. Elsewhere it drops, bounces and counts after 0.8 s.
    [InlineData(1, 0.62, 0.8)]
    [InlineData(3, 0.7, 0.9)]
    public void A_coin_counts_when_it_lands_even_while_the_game_is_paused(int objective, double before, double after)
    {
        using var game = TestGame.Start();
        var stage = CustomerStage.Open(game, CustomerStage.Level(objective: objective));
        var objectiveIcon = stage.Get<ToppanelController>().objectiveIcon;
        using (game.App.Enter())
            stage.Get<PropFactory>().SpawnCoin(12, new Vector3(0, 2, 0), objective == 1 ? objectiveIcon : null, false);
        // With the scaled clock stopped, the coin can only land if its flight runs on unscaled
        // time.
        game.App.Clock.TimeScale = 0;
        // Each row brackets its landing: about 0.71 s lies between 0.62 and 0.8, and 0.8 s between
        // 0.7 and 0.9.
        stage.Run(before);
        Assert.Equal(0, stage.Controller.totalGold);
        stage.Run(after - before);
        Assert.Equal(12, stage.Controller.totalGold);
        Assert.Single(stage.Get<PropFactory>().coinsPool);
    }

    [Fact]
    public void A_served_dish_pays_its_coin_on_arrival_and_a_dish_level_counts_the_dish_prop()
    {
        using var game = TestGame.Start();
        var level = CustomerStage.Level(wave: "1", objective: 3);
        // Dish 1000 takes the whole share in each entry, so the customer's order is known before
        // the serve.
        level.foodSpawnPercents = ["1000_100", "1000_100", "1000_100"];
        var stage = CustomerStage.Open(game, level).StartWave().UntilSeated(1);
        stage.Serve(CustomerStage.Coffee);
        Assert.Equal((0, 0), (stage.Controller.totalGold, stage.Controller.servedFoods.Count));
        stage.Run(1.5);
        Assert.Equal([CustomerStage.Coffee], stage.Controller.servedFoods);
        Assert.True(stage.Controller.totalGold > 0);
        // Pools are refilled, last in first out, and reused.
        Assert.Single(stage.Get<PropFactory>().dishesPool);
    }

    [Fact]
    public void Special_customers_take_the_place_of_regulars_in_this_level_only()
    {
        using var game = TestGame.Start();
        var stage = CustomerStage
            .Open(
                game,
                CustomerStage.Level(),
                hub =>
                {
                    foreach (var id in new[] { 2001, 3004 })
                    {
                        hub.OnUnlockSpecialCustomer(id);
                        hub.OnUseSpecialCustomer(id);
                    }
                }
            )
            .Run(0.2);
        var ids = stage.Factory.customerIds;
        Assert.Contains(2001, ids);
        Assert.Contains(3004, ids);
        // The count stays that of the regulars, so the two specials replace customers and do not
        // add to them.
        Assert.Equal(CustomerCatalogue.Regulars.Count, ids.Length);
        // The shared list must not change, or the specials would turn up as regulars in later
        // levels.
        using (game.App.Enter())
            Assert.DoesNotContain(
                CustomerDataController.Instance.NormalCustomers,
                customer => customer.ID is 2001 or 3004
            );
    }
}
