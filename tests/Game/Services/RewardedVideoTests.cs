using PepperLagoon.StandIns;

namespace PepperLagoon.Tests.Services;

public class RewardedVideoTests
{
    [Fact]
    public void Three_views_eleven_minutes_apart_then_none_until_eighteen_hours_after_the_third_even_after_a_restart()
    {
        using var game = AdPlay.Start();
        for (var view = 1; view <= 3; view++)
        {
            Assert.True(game.CanShow(), $"view {view}");
            Assert.Equal(1, game.WatchVideo().Granted);
            Assert.False(game.ToAfterLastView(600).CanShow(), "exactly the cooldown after a view");
            // Eleven minutes clear the ten-minute cooldown, so the refusal after the loop comes
            // from the limit of three views.
            game.ToAfterLastView(660);
        }
        Assert.False(game.CanShow());

        AdPlay.Restart(game);
        // The limit is strict: at exactly PeriodSeconds the video is still refused, and one second
        // later it is allowed.
        Assert.False(game.ToAfterLastView(AdsData.PeriodSeconds).CanShow());
        Assert.True(game.ToAfterLastView(AdsData.PeriodSeconds + 1).CanShow());
        Assert.Equal(1, game.WatchVideo().Granted);
    }
}

public class RewardedOutcomeTests
{
    /// <summary>
    /// The first two rows share AdFault.None, so the test tells them apart by the text of the
    /// ending; rewording "closed early" changes the path taken.
    /// </summary>
    public static TheoryData<string, AdFault, string[], bool> Outcomes =>
        new()
        {
            { "watched to the end", AdFault.None, ["earned", "closed"], false },
            { "closed early", AdFault.None, ["closed"], false },
            { "no fill", AdFault.NoFill, [], true },
            { "load failure", AdFault.LoadFailure, [], true },
            { "display failure", AdFault.DisplayFailure, ["closed"], false },
        };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Each_ending_grants_once_or_not_at_all_and_leaves_a_paused_game_paused(
        string ending,
        AdFault fault,
        string[] heard,
        bool loadingToast
    )
    {
        using var game = AdPlay.Start(new TestSetup().WithStandIns(local => local.Ads.Fail(fault)));
        // A level's pause panel stops the game's time; the ad must still run and answer.
        game.App.Clock.TimeScale = 0;
        var outcome = game.AskForVideo();
        // Only a video that is showing can be tapped, so the faults, which leave none on screen,
        // fall through to a short wait.
        if (ending == "closed early")
            game.Run(1).Tap("Close").Run(1);
        else if (game.Ads().Showing is not null)
            game.Run(AdScreen.RewardSeconds + 0.2).Tap("Collect").Run(1);
        else
            game.Run(0.5);

        Assert.Equal(heard, outcome.Heard);
        Assert.Equal(loadingToast, ToastShows(game, "Ads loading"));
        // The stored count rises only with a granted reward, so an early close or a fault uses up
        // no view.
        Assert.Equal(outcome.Granted, game.Gate().adsDataCollection.GetAdsDataByName(AdPlay.Kind).adsCount);
        Assert.Equal((0f, false), (game.App.Clock.TimeScale, game.App.IsPaused));
        Assert.Null(game.Ads().Showing);
    }

    [Fact]
    public void Without_a_video_the_loading_toast_shows_for_a_moment_and_at_most_once_per_one_and_a_half_seconds()
    {
        using var game = AdPlay.Start(new TestSetup().WithStandIns(local => local.Ads.Fail(AdFault.NoFill)));
        game.AskForVideo();
        game.AskForVideo();
        var queue = game.App.Instance<ToastQueue>()!;
        // The second request came within a second and a half of the first; it was dropped, not
        // queued behind the toast already up.
        Assert.Equal(0, queue.Waiting);
        game.Run(1.6);
        Assert.True(ToastShows(game, "Ads loading"));
        game.Run(0.6);
        Assert.False(ToastShows(game, "Ads loading"));
        // By now 2.2 s have passed since the first request, so a new toast is allowed.
        game.AskForVideo();
        Assert.True(ToastShows(game, "Ads loading"));
    }

    /// <summary>
    /// With no queue or no current toast the left side is null, and the answer is false.
    /// </summary>
    static bool ToastShows(TestGame game, string text) =>
        game.App.Instance<ToastQueue>()?.Current?.Message.Shown == text;
}
