namespace PepperLagoon.Playtest;

/// <summary>How one stage is played: on which upgrades, at which difficulty tier, by which seed and how fast, and,
/// for the generator, a record to try in place of the built-in one.</summary>
public sealed record TrialSetup(UpgradeSet Upgrades, int Tier = 0, ulong Seed = 0, BotPace? Pace = null)
{
    public LevelData? Record { get; init; }

    /// <summary>The condition the bot keeps though the record it plays asks none: a measured stage is played as
    /// its condition will have it, so that the bot does not throw where the stage will forbid it.</summary>
    public int Keeps { get; init; }
}

/// <summary>What the bot reached in a stage: the objective's count, the slips that break conditions, the seconds
/// played and the gold the win would pay.</summary>
public sealed record TrialResult(
    bool Won,
    int Count,
    int Burned,
    int Thrown,
    int Unserved,
    double Seconds,
    int Gold,
    string? Problem = null
)
{
    /// <summary>The bot's taps, with the moment and the reason of each.</summary>
    public IReadOnlyList<string> Taps { get; init; } = [];

    /// <summary>The customers who came and those who left with every order served.</summary>
    public (int Came, int Served) Customers { get; init; }

    /// <summary>Whether the stage's condition would have held.</summary>
    public bool Keeps(int condition) =>
        condition switch
        {
            Objectives.NoBurn => Burned == 0,
            Objectives.NoThrow => Thrown == 0,
            Objectives.NoLostCustomer => Unserved == 0,
            _ => true,
        };
}

/// <summary>Plays one stage in a new game set up as the campaign would have it, and reads what the level ended with.</summary>
public static class Trial
{
    public static TrialResult Play(LevelStage stage, TrialSetup setup)
    {
        try
        {
            using var game = LevelRun.Open(
                stage,
                new TestSetup { Seed = Mix(LevelRun.SeedOf(stage), setup.Seed) },
                () => Prepare(stage, setup)
            );
            var bot = new Bot(game, setup.Pace, setup.Keeps);
            var outcome = bot.Play();
            using (game.App.Enter())
            {
                if (GameController.Instance is not { } loop)
                    return Failed("the level had gone");
                return new TrialResult(
                    outcome == LevelOutcome.Won,
                    loop.ObjectiveCount(),
                    loop.burnedFoods.Count,
                    loop.throwFoods.Count,
                    loop.totalUnservedCustomer,
                    loop.playTime,
                    loop.GetGoldsReward()
                )
                {
                    Taps = bot.Journal,
                    // Both counted as a customer begins to leave, which the level's end makes everyone inside do;
                    // walking out of the door takes longer, so that count would fall short.
                    Customers = (loop.totalServerCustomer, loop.totalHappyCustomer),
                };
            }
        }
        catch (Exception problem)
        {
            return Failed($"{problem.GetType().Name}: {problem.Message}");
        }
    }

    static TrialResult Failed(string why) => new(false, 0, 0, 0, 0, 0, 0, why);

    /// <summary>The save as the campaign has it by this stage: its upgrades, its tier and the record to try.</summary>
    static void Prepare(LevelStage stage, TrialSetup setup)
    {
        var hub = DataController.Instance;
        setup.Upgrades.Apply(hub.gameData);
        hub.gameData.playerTier = setup.Tier;
        if (setup.Record is { } record)
            LevelDataController.Instance.levelsDataDictionary[$"{stage.Chapter}_{stage.Level}"] = record;
    }

    /// <summary>A game seed from the stage's own seed and a run's, spread so that nearby runs share nothing.</summary>
    public static ulong Mix(ulong stageSeed, ulong runSeed)
    {
        var mixed = stageSeed * 0x9E3779B97F4A7C15UL + runSeed * 0xBF58476D1CE4E5B9UL + 0x94D049BB133111EBUL;
        mixed ^= mixed >> 31;
        mixed *= 0xD6E9F2A5C2B9A1F7UL;
        return (mixed ^ (mixed >> 29)) | 1;
    }
}
