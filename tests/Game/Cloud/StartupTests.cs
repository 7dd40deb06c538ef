using PepperLagoon.Quarry;
using PepperLagoon.StandIns;

namespace PepperLagoon.Tests.Cloud;

[Collection(CloudGames.Name)]
public class StartupTests
{
    // A built-in text that ships whatever the tables hold, to stand for a key's built-in copy.
    const string BuiltInPath = "OrbitSettings";
    static readonly string BuiltInText = BuiltIn.Text(BuiltInPath)!;

    [Fact]
    public void Activated_overrides_are_served_as_they_stand_and_login_is_asked_for_once()
    {
        using var game = TestGame.Start();
        game.Remote().Override("level_1_2", """{"chapter":1,"id":2,"objective":[77,20,30]}""");
        game.Remote().Override("achivement", "not JSON {");
        game.Remote().Override("empty_key", "");
        var remote = game.App.Remote();

        // Before activation every read is the built-in copy, whatever the remote holds.
        Assert.Equal(BuiltInText, game.In(() => remote.GetDataFromRemote("level_1_2", BuiltInPath)));
        Assert.False(remote.isLoadGame);

        // 0.7 s covers the check, the fetch and the activation, far less than the 5 s wait used
        // when the services are missing.
        game.Run(0.7);
        Assert.True(remote.HasCompleteInitFirebase && remote.FireBaseAvailable && remote.isLoadGame);
        Assert.Equal(77, PlainJson.Read<LevelData>(game.In(() => remote.GetLevelData(1, 2))!).objective[0]);
        // The same override must also reach the game's own level data, not just the raw text
        // reader.
        Assert.Equal(77, game.In(() => LevelDataController.Instance.GetLevelData(1, 2)).objective[0]);
        // The remote text is handed over unparsed, so broken JSON arrives exactly as set and the
        // caller has to cope with it.
        Assert.Equal("not JSON {", game.In(remote.GetAchivement));
        // An empty override counts as no value and gives the built-in text, although its key is
        // still listed among the remote keys below.
        Assert.Equal(BuiltInText, game.In(() => remote.GetDataFromRemote("empty_key", BuiltInPath)));
        Assert.Equal(BuiltInText, game.In(() => remote.GetDataFromRemote("missing_key", BuiltInPath)));
        Assert.Equal(["achivement", "empty_key", "level_1_2"], game.In(remote.GetRemoteKeys));
        Assert.Equal("", game.In(() => remote.GetRemoteValue("missing_key")));
        Assert.Equal(game.In(() => QDeviceInfoRepo.Instance.DeviceId), game.Analytics().UserId);

        game.Run(10);
        // Ten more seconds of play bring no second fetch.
        Assert.Equal(1, game.Remote().Fetches);
    }

    [Fact]
    public void A_key_without_remote_value_or_built_in_copy_gives_null_and_one_error()
    {
        using var game = TestGame.Start().ExpectError("no built-in text \"Nowhere/level_9_9\"");
        game.Run(0.7);
        Assert.Null(game.In(() => game.App.Remote().GetDataFromRemote("level_9_9", "Nowhere/level_9_9")));
        // A missing text costs one error, not one for each place that was tried.
        Assert.Single(game.Errors);
    }

    [Fact]
    public void Level_readers_name_the_key_by_chapter_and_level_and_fall_back_to_their_own_folders()
    {
        using var game = TestGame
            .Start()
            .ExpectError("\"LevelsData/level_16_99\"")
            .ExpectError("\"Events/LevelsData/level_51_99\"");
        // Only the event level has an override at first. Level 16_99 has neither a remote value
        // nor a built-in copy, so it gives null and the first expected error.
        game.Remote().Override("level_51_99", "{\"chapter\":51}");
        game.Run(0.7);
        var remote = game.App.Remote();
        Assert.Equal("{\"chapter\":51}", game.In(() => remote.GetEventLevelData(51, 99)));
        Assert.Null(game.In(() => remote.GetLevelData(16, 99)));
        game.Remote().Override("level_16_99", "{}");
        game.Remote().Override("level_51_99", "");
        // New overrides count only after another fetch, hence the restart. The two levels now swap
        // roles: 16_99 is served and the emptied 51_99 falls through to its missing built-in text.
        game.Restart().Run(0.7);
        Assert.Equal("{}", game.In(() => game.App.Remote().GetLevelData(16, 99)));
        Assert.Null(game.In(() => game.App.Remote().GetEventLevelData(51, 99)));
        Assert.Equal(2, game.Errors.Count);
    }

    [Fact]
    public void Without_the_services_login_comes_5_s_after_the_check_and_everything_is_built_in()
    {
        using var game = TestGame
            .Start(CloudPlay.On(configure: local => local.RemoteConfig.Status = DependencyStatus.Missing))
            .ExpectError("cannot be used");
        game.Remote().Override("level_1_2", """{"objective":[77,20,30]}""");
        var remote = game.App.Remote();
        // The bounds are tight: at 5.45 s login has not been asked for, and at 5.60 s it has. This
        // leaves room for the check itself before the 5 s wait begins.
        game.Run(5.45);
        Assert.False(remote.isLoadGame);
        game.Run(0.15);
        Assert.True(remote.isLoadGame);
        Assert.False(remote.HasCompleteInitFirebase || remote.FireBaseAvailable);
        Assert.Equal(BuiltInText, game.In(() => remote.GetDataFromRemote("level_1_2", BuiltInPath)));
        // 77 is the override's first objective, so any other number shows that the remote value
        // was not used.
        Assert.NotEqual(77, game.In(() => LevelDataController.Instance.GetLevelData(1, 2)).objective[0]);
        Assert.Null(game.Analytics().UserId);
        Assert.Equal(0, game.Remote().Fetches);
        Assert.Single(game.Errors);
    }

    /// <summary>
    /// The last column is the error text to expect, or null where the game must stay silent: a
    /// cancelled fetch and a failed activation are not reported.
    /// </summary>
    public static TheoryData<string, Action<TestGame>, string?> BrokenFetches =>
        new()
        {
            { "fetch fails", game => game.Remote().FailFetch = true, "could not be fetched" },
            { "network off", game => game.App.Network.IsReachable = false, "could not be fetched" },
            { "fetch cancelled", game => game.Remote().CancelFetch = true, null },
            { "activation fails", game => game.Remote().FailActivate = true, null },
        };

    [Theory]
    [MemberData(nameof(BrokenFetches))]
    public void A_fetch_that_does_not_activate_asks_for_login_at_once_and_reads_built_in(
        string what,
        Action<TestGame> breakIt,
        string? error
    )
    {
        using var game = TestGame.Start();
        if (error is not null)
            game.ExpectError(error);
        // Must come before Run, since the fetch is over within the 0.6 s that follow.
        breakIt(game);
        game.Remote().Override("level_1_2", """{"objective":[77,20,30]}""");
        game.Run(0.6);
        var remote = game.App.Remote();
        Assert.True(remote.isLoadGame, what);
        // The services are there and only the fetch went wrong, so this flag is true while
        // HasCompleteInitFirebase stays false. That difference spares the player the 5 s wait.
        Assert.True(remote.FireBaseAvailable, what);
        Assert.False(remote.HasCompleteInitFirebase, what);
        Assert.Equal(BuiltInText, game.In(() => remote.GetDataFromRemote("level_1_2", BuiltInPath)));
        Assert.Null(game.Analytics().UserId);
        Assert.Equal(error is null ? 0 : 1, game.Errors.Count);
    }

    [Fact]
    public void Stale_defaults_are_cleared_once_per_application_version()
    {
        using var game = TestGame.Start();
        // A stored version other than the running one makes the start look like the first after an
        // update.
        game.App.Settings.SetString(FirebaseServiceController.CacheVersionKey, "0.9.0");
        game.Run(1);
        Assert.Equal(1, game.Remote().DefaultsCleared);
        Assert.Equal(game.App.Identity.Version, game.App.Settings.GetString(FirebaseServiceController.CacheVersionKey));

        game.Restart().Run(1);
        // The count starts from zero with the restart, and it stays there because the stored
        // version now matches.
        Assert.Equal(0, game.Remote().DefaultsCleared);
        Assert.True(game.App.Remote().HasCompleteInitFirebase);
    }
}
