namespace PepperLagoon.Playtest;

/// <summary>The winter pass: both tabs at the start, in mid-season and at the top tier, a cell's tip, the rules,
/// a level-up under way, and the snowman half and fully decorated.</summary>
static class PassScreens
{
    static void Seen(SSEventDataController season)
    {
        season.SSEventData.IsTheFirstTimeOpenPopup = false;
        DataController.Instance.gameData.completedTutorialsString.Add(SeasonKeys.Tutorial);
    }

    static TestGame Rewards(TestGame game) => game.ToRewards();

    /// <summary>The first opening: five candy canes for the lesson, and the rules over the decorations.</summary>
    [Screen("pass-rules")]
    static void Rules(TestGame game) => game.ToSeasonHome().OpenPass();

    [Screen("pass-decor-start")]
    static void DecorStart(TestGame game) =>
        game.ToSeasonHome(season =>
            {
                Seen(season);
                season.Set(1, 0, 35);
            })
            .OpenPass();

    [Screen("pass-decor-start-4x3", Width = 1440, Height = 1080)]
    static void DecorStartNarrow(TestGame game) => DecorStart(game);

    [Screen("pass-rewards-start")]
    static void RewardsStart(TestGame game) => Rewards(game.ToSeasonHome(Seen).OpenPass());

    /// <summary>Tier 9 with the first tiers claimed and tiers 7 to 9 waiting.</summary>
    [Screen("pass-rewards-mid")]
    static void RewardsMid(TestGame game) =>
        Rewards(
            game.ToSeasonHome(season =>
                {
                    Seen(season);
                    season.Set(9, 12, 40);
                    for (var level = 1; level <= 6; level++)
                    {
                        season.ClaimFreeBpIttem(level);
                        season.ClaimVipBpIttem(level);
                    }
                })
                .OpenPass()
        );

    [Screen("pass-rewards-mid-4x3", Width = 1440, Height = 1080)]
    static void RewardsMidNarrow(TestGame game) => RewardsMid(game);

    [Screen("pass-rewards-top")]
    static void RewardsTop(TestGame game) =>
        Rewards(
            game.ToSeasonHome(season =>
                {
                    Seen(season);
                    season.Set(30);
                })
                .OpenPass()
        );

    [Screen("pass-tooltip")]
    static void Tooltip(TestGame game)
    {
        RewardsMid(game);
        game.Tap(game.FindAll("Locked").First(node => node.ActiveInHierarchy)).Run(0.3);
    }

    /// <summary>Experience for three tiers: the bar climbs a tier every half second.</summary>
    [Screen("pass-levelup")]
    static void LevelUp(TestGame game)
    {
        game.ToSeasonHome(season =>
            {
                Seen(season);
                season.Set(4, 95);
            })
            .OpenPass(0.2);
        game.Tap("TagReward").Run(0.8);
    }

    [Screen("pass-decor-half")]
    static void DecorHalf(TestGame game) =>
        game.ToSeasonHome(season =>
            {
                Seen(season);
                season.Set(16, 10, 3);
            })
            .OpenPass(1.5);

    [Screen("pass-decor-half-4x3", Width = 1440, Height = 1080)]
    static void DecorHalfNarrow(TestGame game) => DecorHalf(game);

    [Screen("pass-decor-full")]
    static void DecorFull(TestGame game) =>
        game.ToSeasonHome(season =>
            {
                Seen(season);
                season.Set(30);
            })
            .OpenPass(1.5);

    /// <summary>A piece on its way: 29 of 30 toward tier 4, and a decoration.</summary>
    [Screen("pass-decor-flight")]
    static void DecorFlight(TestGame game)
    {
        game.ToSeasonHome(season =>
            {
                Seen(season);
                season.Set(3, 28, 12);
            })
            .OpenPass(1);
        game.Tap("BtnDecor").Run(1.4);
    }

    [Screen("pass-tree")]
    static void Tree(TestGame game)
    {
        DecorStart(game);
        game.Tap("ChristmasTree").Run(0.3);
    }

    /// <summary>The plain pass of a season without decoration mode, its wins climbing the tiers directly.</summary>
    [Screen("pass-plain")]
    static void Plain(TestGame game)
    {
        game.ToSeasonHome(season =>
        {
            Seen(season);
            season.Set(6, 20);
            BattlePassController.Instance!.battlePassPanel = SeasonPassContent.PlainPanel;
        });
        game.OpenPass(1.5);
    }
}
