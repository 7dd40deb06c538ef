/*
 * Pins down two ratings of a player: a tier from -1 to 1 that moves with recent results, and a
 * segment from 0 to 5 chosen from spend and keys. The tier rules are tried on a bare GameData
 * first, then through PlayerClassifyController in a running game, where the current restaurant
 * decides whether results count. The segment tests write the settings before they use the
 * controller, because it takes its spend, segment and day count from there.
 */
namespace PepperLagoon.Tests.Data;

public class TierTests
{
    /// <summary>
    /// A result is coded as one number: 5 for a win plus 1 for the boosted flag, so 6 is a boosted
    /// win. A plain loss is also stored as 0 in gameResultRecords.
    /// </summary>
    const int PlainLoss = 0;
    const int BoostedLoss = 1;
    const int Win = 5;

    // Results are given oldest first; each row starts from a tier and records them in a later restaurant.
    [Theory]
    [InlineData(0, new[] { Win, Win, Win, Win, Win }, 1)]
    [InlineData(-1, new[] { 6, Win, 6, Win, 6 }, 1)]
    [InlineData(0, new[] { PlainLoss, PlainLoss, PlainLoss, PlainLoss }, -1)]
    [InlineData(0, new[] { BoostedLoss, BoostedLoss, BoostedLoss }, -1)]
    [InlineData(0, new[] { PlainLoss, BoostedLoss, PlainLoss, BoostedLoss }, 0)]
    [InlineData(0, new[] { PlainLoss, PlainLoss, PlainLoss }, 0)]
    [InlineData(1, new[] { PlainLoss, PlainLoss, PlainLoss }, 0)]
    [InlineData(1, new[] { BoostedLoss, BoostedLoss }, 1)]
    [InlineData(-1, new[] { PlainLoss, Win }, 0)]
    [InlineData(-1, new[] { PlainLoss, PlainLoss, PlainLoss, PlainLoss, PlainLoss }, -1)]
    public void The_tier_follows_the_last_five_results(int tier, int[] results, int expected)
    {
        // From tier 0, four plain or three boosted losses in a row drop the tier, while a mix of
        // the two does not. From tier 1, three plain losses are enough. From -1 a single win lifts
        // it to 0, and further losses go no lower.
        var save = new GameData { playerTier = tier };
        // Splits the code back into its two flags: 6 gives (true, true), 5 gives (true, false), 1
        // gives (false, true) and 0 gives (false, false).
        foreach (var result in results)
            save.SaveGameResult(result >= Win, result % 5 == 1, currentChapter: 2);
        Assert.Equal(expected, save.PlayerTier);
    }

    [Fact]
    public void A_streak_that_changes_the_tier_keeps_only_its_newest_result()
    {
        var save = new GameData { playerTier = 1 };
        for (var i = 0; i < 3; i++)
            save.SaveGameResult(false, false, currentChapter: 3);
        // The third loss lowers the tier from 1 to 0 and empties the slots, except that this loss
        // stays in the last one, where the newest result goes. It can therefore count towards the
        // next streak.
        Assert.Equal([-1, -1, -1, -1, 0], save.gameResultRecords);
        Assert.Equal(0, save.GetPlayerTier());
    }

    [Fact]
    public void Results_in_the_first_restaurant_are_counted_for_the_run_but_not_recorded()
    {
        using var game = Played.Start();
        using var scope = game.App.Enter();
        var classify = PlayerClassifyController.Instance;
        game.Hub().currentChapter = 1;
        classify.SaveGameResult(true, false);
        classify.SaveGameResult(false, true);
        // The controller's run counters move in every restaurant tried here, but in restaurant 1
        // the saved records must stay empty.
        Assert.Equal((1, 1), (classify.winCount, classify.loseCount));
        Assert.Equal([-1, -1, -1, -1, -1], game.Hub().gameData.gameResultRecords);
    }

    [Fact]
    public void The_tier_is_always_zero_in_the_first_restaurant_and_after_a_restart()
    {
        using var game = Played.Start();
        var hub = game.Hub();
        hub.currentChapter = 2;
        // Five wins are what tier 0 needs to reach 1, as the first row of the tier table shows.
        for (var i = 0; i < 5; i++)
            PlayerClassifyController.Instance.SaveGameResult(true, false);
        Assert.Equal(1, PlayerClassifyController.Instance.GetPlayerTier());
        hub.currentChapter = 1;
        Assert.Equal(0, PlayerClassifyController.Instance.GetPlayerTier());
        hub.SaveData(false);

        Played.Restart(game);
        game.Hub().currentChapter = 2;
        // After the restart the two answers differ: the controller starts again from 0, while the
        // save still holds tier 1.
        Assert.Equal(0, PlayerClassifyController.Instance.GetPlayerTier());
        Assert.Equal(1, game.Hub().gameData.GetPlayerTier());
    }

    /// <summary>
    /// Spend is looked at before keys: 0.02 with 40 keys gives segment 0, though 31 keys with no
    /// spend give 2. With zero spend, 14, 16 and 31 keys fall in segments 0, 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(25f, 0, 5)]
    [InlineData(10f, 0, 4)]
    [InlineData(1f, 0, 3)]
    [InlineData(0.02f, 40, 0)]
    [InlineData(0f, 31, 2)]
    [InlineData(0f, 16, 1)]
    [InlineData(0f, 14, 0)]
    public void The_segment_follows_spend_then_keys(float spend, int keys, int segment)
    {
        using var game = Played.Start();
        game.App.Settings.SetFloat(PlayerClassifyController.SpendKey, spend);
        PlayerClassifyController.Instance.SetPlayerClassifyLevel(keys);
        Assert.Equal(segment, PlayerClassifyController.Instance.GetPlayerClassifyLevel());
    }

    [Fact]
    public void The_segment_remembers_the_most_keys_ever_held()
    {
        using var game = Played.Start();
        PlayerClassifyController.Instance.SetPlayerClassifyLevel(20);
        // The later, smaller count must not replace the 20. Segment 1 fits 20 keys, whereas even
        // 14 keys would give 0.
        PlayerClassifyController.Instance.SetPlayerClassifyLevel(12);
        Assert.Equal(20, game.App.Settings.GetInt(PlayerClassifyController.TotalKeyKey));
        Assert.Equal(1, PlayerClassifyController.Instance.GetPlayerClassifyLevel());
    }

    [Theory]
    [InlineData(7, 4, 10f, 10f)]
    [InlineData(8, 4, 10f, 0.04f)]
    [InlineData(8, 3, 1f, 1f)]
    [InlineData(16, 3, 1f, 0.01f)]
    public void A_paying_players_spend_decays_with_the_days_since_it_was_counted(
        int days,
        int segment,
        float spend,
        float after
    )
    {
        using var game = TestGame.Start();
        var settings = game.App.Settings;
        // The setting joins a day count and a date with an underscore. The date is one day behind
        // the game's clock, so the count goes up by one, from days - 1 to days.
        settings.SetString(PlayerClassifyController.ActiveDateKey, $"{days - 1}_2026/12/25 00:00:00");
        settings.SetInt(PlayerClassifyController.TypeUserKey, segment);
        settings.SetFloat(PlayerClassifyController.SpendKey, spend);
        using (game.App.Enter())
            _ = PlayerClassifyController.Instance;
        Assert.Equal(after, settings.GetFloat(PlayerClassifyController.SpendKey));
        Assert.Equal($"{days}_2026/12/26 00:00:00", settings.GetString(PlayerClassifyController.ActiveDateKey));
    }

    [Fact]
    public void A_malformed_day_count_is_taken_as_counted_today()
    {
        using var game = TestGame.Start();
        game.App.Settings.SetString(PlayerClassifyController.ActiveDateKey, "many_yesterday");
        using (game.App.Enter())
            _ = PlayerClassifyController.Instance;
        // The unreadable text is left as it stands, neither counted up nor rewritten.
        Assert.Equal("many_yesterday", game.App.Settings.GetString(PlayerClassifyController.ActiveDateKey));
    }

    [Fact]
    public void The_configuration_holds_ad_settings_for_every_segment()
    {
        using var game = Played.Start();
        var classify = PlayerClassifyController.Instance;
        for (var segment = 0; segment <= 5; segment++)
        {
            game.App.Settings.SetInt(PlayerClassifyController.TypeUserKey, segment);
            // The segment is used directly as the index into both collections, so each needs an
            // entry for 0 to 5. Assert.Same asks for the very same object, not an equal one.
            Assert.Same(classify.playerClassifyData.adsSettingsCollection[segment], classify.GetAdsSettings());
            Assert.Same(classify.playerClassifyData.adsFullConditions[segment], classify.GetAdsFullCondition());
        }
        Assert.Equal(0.5f, classify.GetWinCoinCoefficient());
    }
}
