/*
 * Checks the combo chain on an open customer stage: what a row of quick serves pays, when the
 * chain lapses, and how the teaching level holds it. The tests change the chain inside the app's
 * scope, then run the stage for times just under or over the two-second limit.
 */
namespace PepperLagoon.Tests.Customers;

public class ComboTests
{
    static List<string> Bonuses(TestGame game) =>
        [.. game.FindAll("ComboText").Select(text => text.Get<ComboTextController>()!.comboText!.Text)];

    [Fact]
    public void Quick_serves_pay_five_ten_and_twenty_the_sixth_starts_again_and_a_pause_keeps_the_chain()
    {
        using var game = TestGame.Start();
        var stage = CustomerStage
            .Open(game, CustomerStage.Level(wave: "111_111", patience: 60))
            .StartWave()
            .UntilSeated(2);
        var combo = stage.Combo;
        var customer = stage.Seated[0];
        var shown = new List<string>();
        var links = new List<int>();
        for (var serve = 1; serve <= 6; serve++)
        {
            using (game.App.Enter())
                stage.Controller.DoCombo(customer);
            links.Add(combo.Combo);
            // Except keeps out a text still on screen from an earlier serve. It would hide a
            // repeated bonus too, but the gold total of 35 allows 5, 10 and 20 once each.
            shown.AddRange(Bonuses(game).Except(shown));
            if (serve == 3)
            {
                // Five seconds is well over the limit, so the chain lives on only if its timer
                // follows the scaled clock.
                game.App.Clock.TimeScale = 0;
                stage.Run(5);
                game.App.Clock.TimeScale = 1;
            }
            stage.Run(1.9);
        }
        Assert.Equal([1, 2, 3, 4, 5, 1], links);
        Assert.Equal(["+ 5", "+ 10", "+ 20"], shown);
        Assert.Equal(35, stage.Controller.comboGold);

        // Past two seconds the chain is gone, and the next serve is link 1 again.
        stage.Run(0.3);
        Assert.Equal(0, combo.Combo);
        using (game.App.Enter())
            stage.Controller.DoCombo(customer);
        Assert.Equal(1, combo.Combo);
    }

    [Fact]
    public void On_the_level_that_teaches_it_the_chain_waits_until_it_first_reaches_three()
    {
        using var game = TestGame.Start();
        // Level 1-8 teaches the combo on its first stage.
        var stage = CustomerStage.Open(game, CustomerStage.Level(id: ComboBarController.TutorialLevel));
        var combo = stage.Combo;
        Assert.True(combo.isTut);
        using (game.App.Enter())
            combo.Combo = 2;
        // Far longer than the usual limit, yet the 2 must stay while isTut is set.
        stage.Run(5);
        Assert.Equal(2, combo.Combo);
        using (game.App.Enter())
            combo.Combo = 3;
        Assert.False(combo.isTut);
        stage.Run(2.1);
        Assert.Equal(0, combo.Combo);
    }
}
