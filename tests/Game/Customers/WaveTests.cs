namespace PepperLagoon.Tests.Customers;

public class WaveTests
{
    [Theory]
    // Six waves: the second three are for players who have won level 5 of the first restaurant.
    [InlineData(4, "1_1")]
    [InlineData(5, "12_12")]
    public void Players_further_on_in_the_restaurant_get_the_second_set_of_waves(int wonUpTo, string wave)
    {
        using var game = TestGame.Start();
        var level = CustomerStage.Level();
        level.waves = ["1_1", "2_2", "3_3", "12_12", "21_21", "3_3_3"];
        var stage = CustomerStage.Open(
            game,
            level,
            hub =>
            {
                for (var id = 1; id <= wonUpTo; id++)
                    hub.SetLevelState(1, id, 1);
            }
        );
        using (game.App.Enter())
            Assert.Equal(wave, stage.Factory.CurrentWave());
    }
}
