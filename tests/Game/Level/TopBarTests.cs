/*
 * Checks what the bar at the top of a level shows: the pictures and texts for its objective, limit
 * and condition, and how a customer limit counts down. Levels are opened and brought into play,
 * then the texts are read from the bar's own fields or from the nodes on screen.
 */
namespace PepperLagoon.Tests.Level;

public class TopBarTests
{
    /// <summary>
    /// Between them the rows cover three objective types, both kinds of limit and a level with no
    /// condition. A null picture means that the condition must be hidden.
    /// </summary>
    [Theory]
    [InlineData(
        Objectives.Gold,
        Objectives.SecondsLimit,
        Objectives.NoCondition,
        "emoji/coin",
        "emoji/alarm-clock",
        null
    )]
    [InlineData(
        Objectives.Hearts,
        Objectives.CustomersLimit,
        Objectives.NoBurn,
        "emoji/red-heart",
        "emoji/busts-in-silhouette",
        "Level/no-burn"
    )]
    [InlineData(
        Objectives.Dishes,
        Objectives.SecondsLimit,
        Objectives.NoLostCustomer,
        "emoji/fork-and-knife-with-plate",
        "emoji/alarm-clock",
        "Level/no-leave"
    )]
    public void The_bar_shows_the_stages_objective_limit_and_condition(
        int objective,
        int limitType,
        int condition,
        string objectiveArt,
        string limitArt,
        string? conditionArt
    )
    {
        using var game = Levels
            .Open(
                Levels.Record(
                    objectiveType: objective,
                    objective: 12,
                    limitType: limitType,
                    limit: 45,
                    condition: condition
                )
            )
            .UntilPlaying();
        var bar = game.Read(() => ToppanelController.Instance!);
        Assert.Equal(
            (objectiveArt, "0/12", limitArt, "45"),
            (bar.objectiveIcon.Art?.Name, bar.objectiveProgressText.Text, bar.limitIcon.Art?.Name, bar.limitText.Text)
        );
        Assert.Equal(conditionArt is not null, game.IsShown("Condition"));
        // The condition's picture is compared only where there is one, because a level without a
        // condition says nothing about what its hidden icon holds.
        if (conditionArt is not null)
            Assert.Equal(conditionArt, bar.conditionIcon.Art?.Name);
        // Neither button may show for a player who is not a tester.
        Assert.False(game.IsShown("QuickPlay"));
        Assert.False(game.IsShown("SpeedUp"));
    }

    [Fact]
    public void A_customer_limit_counts_down_as_customers_leave_and_warns_at_three()
    {
        using var game = Levels.Open(Levels.Record(limitType: Objectives.CustomersLimit, limit: 5)).UntilPlaying();
        var limit = (Label)game.Find("Limit").Find("Counter")!;
        // The first argument makes no difference to the count: a customer reported with true takes
        // 5 to 4, and the next with false takes 4 to 3. The warning is off at 4 and on at 3.
        game.Do(loop => loop.OnCustomerServed(true, Vector3.Zero)).Run(0.1);
        Assert.Equal("4", limit.Text);
        Assert.False(game.Loop().isWarningLimit);
        game.Do(loop => loop.OnCustomerServed(false, Vector3.Zero)).Run(0.1);
        Assert.Equal("3", limit.Text);
        Assert.True(game.Loop().isWarningLimit);
        // Customers who begin to leave in the same frame can pass the limit; the pill stops at none left.
        game.Do(loop =>
            {
                for (var i = 0; i < 4; i++)
                    loop.OnCustomerServed(false, Vector3.Zero);
            })
            .Run(0.1);
        // Six customers have left against a limit of 5, so a plain subtraction would show -1.
        Assert.Equal("0", limit.Text);
    }
}
