/*
 * Follows scene changes through the loading cover: when they start, which texts and animations
 * show, and what happens to requests that overlap, fail or name no scene. Most tests ask for a
 * change with Road.Change and step it to its end with Road.Watch before looking at the active
 * scene. Tests about saving use the save file as evidence. The percent text and the loading bar
 * are also checked directly, by calling them with chosen shares.
 */
using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.Scenes;

public class SceneChangeTests
{
    [Fact]
    public void Offline_the_boot_asks_for_Login_after_five_and_a_half_seconds_and_the_first_change_shows_no_animation()
    {
        using var game = TestGame
            .Start(
                new TestSetup
                {
                    GameServices = app =>
                    {
                        // A missing dependency status for the remote configuration stands for
                        // being offline, and the start-up reports it as the expected error.
                        var local = new PepperLagoon.StandIns.LocalServices(app);
                        local.RemoteConfig.Status = DependencyStatus.Missing;
                        return local.ForGame();
                    },
                }
            )
            .ExpectError("The cloud services cannot be used");
        Assert.True(game.IsShown("Percent"));
        Assert.Equal("LOADING (0)%", ((Label)game.Find("Percent")).Text);

        // The two checks stand at 5.45 and 5.55 seconds, on either side of the five and a half
        // second mark.
        game.Run(5.45);
        Assert.False(game.Scenes().HaveSceneLoading);
        game.Run(0.1);
        Assert.True(game.Scenes().HaveSceneLoading);

        var (texts, states) = Road.Watch(game);
        game.Run(0.1);
        Assert.Equal("Login", game.App.Scenes.Active.Name);
        Assert.Null(game.App.Scenes.Get("Boot"));
        Assert.Null(game.App.Scenes.Get("Loading"));
        Assert.Empty(states);
        // The last four texts step by 6 from 82 to 100. An 81 would mean that 0.82 had lost a
        // percent to float rounding.
        Assert.Equal(["LOADING (82)%", "LOADING (88)%", "LOADING (94)%", "LOADING (100)%"], texts[^4..]);
        Assert.DoesNotContain("LOADING (81)%", texts);
        Assert.Equal(1, game.Scenes().numberSceneCanotShowAnim);
        Assert.Equal(70, game.App.Clock.TargetFrameRate);
    }

    /// <summary>
    /// The change from Boot to Login inside ToLogin is the first, so the MainMenu request is the
    /// second and the return to Login the third.
    /// </summary>
    [Fact]
    public void The_second_change_plays_the_exit_only_and_the_third_plays_both()
    {
        using var game = Road.ToLogin(TestGame.Start());

        game.Change("MainMenu");
        Assert.Equal([LoadingSceneController.DissapearState], Road.Watch(game).States);
        game.Change("Login");
        // The states come from a set, which promises no order, so they are sorted before the
        // comparison.
        Assert.Equal(
            [LoadingSceneController.AppearState, LoadingSceneController.DissapearState],
            Road.Watch(game).States.Order()
        );
        Assert.Equal("Login", game.App.Scenes.Active.Name);
    }

    [Fact]
    public void A_request_while_a_change_runs_is_dropped_with_its_save()
    {
        using var game = Played.Start();
        // With the file gone, a save by the dropped request would show as a new file.
        File.Delete(game.SavePath());

        game.Change("Login");
        game.Change("MainMenu", save: true);
        Road.Watch(game);

        Assert.Equal("Login", game.App.Scenes.Active.Name);
        Assert.False(File.Exists(game.SavePath()));
    }

    [Fact]
    public void A_save_that_fails_is_logged_and_neither_this_change_nor_the_next_is_blocked()
    {
        using var game = Played.Start().ExpectError("The save before loading");
        // Away from the first level's lesson, whose guest and marks would read the missing record.
        game.Change("Login");
        Road.Watch(game);
        var hub = game.Hub();
        var record = hub.gameData;
        // Without a record the save throws inside the change. The record is put back before the
        // last change, which asks for no save.
        hub.gameData = null!;

        game.Change("Login", save: true);
        Road.Watch(game);
        hub.gameData = record;
        game.Change("MainMenu");
        Road.Watch(game);

        Assert.Equal("MainMenu", game.App.Scenes.Active.Name);
        Assert.Contains(game.Errors, error => error.Contains("The save before loading"));
    }

    [Fact]
    public void An_unknown_scene_is_reported_and_leaves_the_changer_free()
    {
        using var game = Played.Start().ExpectError("no scene");
        game.Change("Nowhere");
        // Read straight after the request, with no frame run: an unknown name must not leave the
        // changer marked as busy.
        Assert.False(game.Scenes().HaveSceneLoading);
        game.Change("MainMenu");
        Road.Watch(game);
        Assert.Equal("MainMenu", game.App.Scenes.Active.Name);
    }

    /// <summary>
    /// The share is cut to a whole percent, not rounded to the nearest: 0.999 gives 99. A float
    /// 0.82 lies just under 0.82, so plain cutting would give 81 where 82 is wanted, and the two
    /// sums check the same trap for 88 and 94.
    /// </summary>
    [Theory]
    [InlineData(0f, "LOADING (0)%")]
    [InlineData(0.5f, "LOADING (50)%")]
    [InlineData(0.82f, "LOADING (82)%")]
    [InlineData(0.82f + 0.06f, "LOADING (88)%")]
    [InlineData(0.82f + 0.06f + 0.06f, "LOADING (94)%")]
    [InlineData(0.999f, "LOADING (99)%")]
    [InlineData(1f, "LOADING (100)%")]
    public void The_percent_is_the_whole_share_with_no_float_rounding_down(float share, string text) =>
        Assert.Equal(text, LoadingText.For(share));

    [Fact]
    public void The_mask_width_shows_the_progress_and_the_spinner_turns_clockwise_while_paused()
    {
        using var game = Road.ToLogin(TestGame.Start());
        game.Change("MainMenu");
        game.RunUntil(() => game.IsShown("Spinner"));
        var cover = game.App.Find<LoadingSceneController>()!;
        // The bar is set by hand while the cover is up, and no frame runs before the checks, so
        // loading progress cannot overwrite the 0.5.
        cover.UpdateLoadingBar(0.5f);
        Assert.Equal(new Vector2(499.5f, 28.7f), cover.loadingMask!.SizeDelta);
        Assert.Equal(0.5f, cover.loadingForground!.FillAmount);

        Assert.NotNull(game.Find("Spinner").Get<Rotate>());

        Node turning;
        using (game.App.Enter())
            turning = game.App.Scenes.Persistent.Add(new Node("Turning"));
        turning.AddComponent(new Rotate());
        // With the time scale at zero, a turn driven by scaled time would not move. One second
        // must give about 100 degrees, and the negative sign means clockwise.
        game.App.Clock.TimeScale = 0;
        game.Run(1);
        Assert.InRange(turning.LocalRotation, -102, -98);
    }
}
