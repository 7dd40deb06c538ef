/*
 * Plays the monkey twice from the same save and seed and compares the outcomes, once for runs that
 * go well and once for a run that fails. A seed and a step count are thus enough to bring a run
 * back.
 */
namespace PepperLagoon.Tests.Bots;

public class MonkeyTests
{
    [Fact]
    public void A_seed_replays_its_run_step_for_step_and_another_seed_plays_otherwise()
    {
        var stage = MonkeySaves.Named("restaurant1");
        List<string> first = [],
            again = [],
            other = [];
        var result = Monkey.Play(5, 150, stage, trace: first.Add);
        var replayed = Monkey.Play(5, 150, stage, trace: again.Add);
        // Only the seed differs here, so a trace equal to the first would mean that the seed does
        // not steer the steps.
        Monkey.Play(6, 150, stage, trace: other.Add);

        Assert.Equal(result, replayed);
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    // A save shaped wrongly on purpose: the run fails once the monkey has played past the login, and the step it
    // names replays the failure.
    [Fact]
    public void A_negative_purse_fails_the_run_at_a_step_that_replays_it()
    {
        var stage = new MonkeySaves.Stage(
            "in-debt",
            new DateTime(2026, 12, 26, 11, 30, 0),
            game =>
            {
                game.PastLogin();
                using (game.App.Enter())
                {
                    DataController.Instance.gameData.gold = -50;
                    DataController.Instance.SaveData(false);
                }
            }
        );
        var result = Monkey.Play(1, 400, stage);
        // The first run's step count is the limit of the second, so the results match only if the
        // same fault returns within that many steps.
        var replayed = Monkey.Play(1, result.Steps, stage);

        Assert.False(result.Passed);
        Assert.Contains("the player has -50 gold", result.Fault);
        Assert.Equal(result, replayed);
    }
}
