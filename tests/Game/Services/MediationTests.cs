using PepperLagoon.Quarry;
using PepperLagoon.StandIns;
using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.Services;

public class MediationTests
{
    /// <summary>
    /// Pairs each load time with the next, so n loads give n - 1 gaps: loads at 0, 2.5 and 7 s give
    /// 2.5 and 4.5. Rounding to a tenth absorbs small differences in frame timing.
    /// </summary>
    static double[] Gaps(TestGame game, AdFormat format)
    {
        var times = game.Ads().Loads.Where(load => load.Format == format).Select(load => load.Time).ToArray();
        return [.. times.Zip(times.Skip(1), (first, next) => Math.Round(next - first, 1))];
    }

    [Fact]
    public void After_consent_the_interstitial_loads_at_once_the_rewarded_a_second_later_and_the_app_open_two()
    {
        using var game = AdPlay.Start();
        double First(AdFormat format) => game.Ads().Loads.First(load => load.Format == format).Time;
        Assert.Equal(
            (1.0, 2.0),
            (
                Math.Round(First(AdFormat.Rewarded) - First(AdFormat.Interstitial), 1),
                Math.Round(First(AdFormat.AppOpen) - First(AdFormat.Interstitial), 1)
            )
        );
        Assert.Equal(1, game.Ads().Initializations);
    }

    [Fact]
    public void Failed_loads_are_tried_again_ever_more_slowly_up_to_a_minute_and_a_load_resets_the_wait()
    {
        // Started again past the first level, whose lesson would stop game time at its marks.
        using var first = AdPlay.Start(
            new TestSetup().WithStandIns(local => local.Ads.Fail(AdFormat.Interstitial, AdFault.LoadFailure))
        );
        using var game = AdPlay.Restart(first);
        // The seven gaps checked below add up to 193.5 s, so 240 leaves room for the eight loads
        // they need. Without the half second of reporting, the waits are 2, 4, 8, 16, 32, 64 and
        // 64 s: doubling stops there.
        game.Run(240);
        // Each failure is reported half a second after its load; the wait runs from there.
        Assert.Equal([2.5, 4.5, 8.5, 16.5, 32.5, 64.5, 64.5], Gaps(game, AdFormat.Interstitial)[..7]);

        game.Ads().Fail(AdFormat.Interstitial, AdFault.None);
        // Longer than the longest gap of 64.5 s, so one more try falls within it wherever the wait
        // stood, and now succeeds.
        game.Run(65);
        Assert.True(game.Ads().IsReady(AdFormat.Interstitial, ""));
        game.Ads().Fail(AdFormat.Interstitial, AdFault.LoadFailure);
        using (game.App.Enter())
            game.Gate().ShowInterstitial(null, "Win");
        // The load that follows the showing fails again and is retried 2.5 s later, not 64.5,
        // because the success reset the wait. The retry after that would come another 4.5 s on,
        // past this run, so the last gap is the first retry's.
        game.Run(0.5).Tap("Continue").Run(4);
        Assert.Equal(2.5, Gaps(game, AdFormat.Interstitial)[^1]);
    }

    [Fact]
    public void A_paid_impression_reaches_the_cloud_the_attribution_and_the_publisher_under_its_format()
    {
        using var game = AdPlay.Start();
        game.WatchVideo();
        // The login screen's board has had its own impression; the mediation's are those of its platform.
        const string platform = "ad_platform=Lagoon Mediation";
        var impression = Assert.Single(
            game.CloudAnalytics().Events,
            logged => logged.Name == "ad_impression" && logged.ToString().Contains(platform, StringComparison.Ordinal)
        );
        Assert.Equal(
            "ad_impression ad_platform=Lagoon Mediation ad_source=Lagoon House Ads ad_unit_name=b81e6d0a4c2f9357 "
                + "ad_format=REWARDED currency=USD value=0.025",
            impression.ToString()
        );
        Assert.Equal(
            ["Lagoon House Ads lagoon_mediation USD 0.025"],
            game.Attribution().Revenues.Where(line => !line.StartsWith("Lagoon Billboards", StringComparison.Ordinal))
        );
        Assert.Contains(
            game.Attribution().Events,
            logged => logged.ToString() == "af_rewarded_show source=" + AdPlay.Kind
        );
        var ad = Assert.Single(QuarrySdk.Of(game.App)!.Single<LogSendService>().Waiting.OfType<QAdLog>());
        Assert.Equal(
            (PepperLagoon.Quarry.AdType.Reward, AdPlay.Kind, "lagoonmed"),
            (ad.type, ad.adWhere, ad.adMediation)
        );
    }

    [Fact]
    public void A_consent_that_never_answers_holds_the_first_scene_change_for_five_seconds()
    {
        static double LoginAt(bool answers)
        {
            using var game = TestGame.Start(new TestSetup().WithStandIns(local => local.Ads.ConsentAnswers = answers));
            Played.Prepare(game);
            game.RunUntil(() => game.App.Scenes.Get("Login") is not null, what: "the login scene");
            return game.App.Clock.RealTime;
        }
        // The two ranges lie about five seconds apart, so a hold that is missing, or one that also
        // delays an answered consent, fails here.
        Assert.InRange(LoginAt(answers: true), 0, 1.5);
        Assert.InRange(LoginAt(answers: false), 5.5, 7);
    }
}

public class AppOpenTests
{
    /// <summary>A game past start-up whose player passed that level, in a segment listed for app-open ads.</summary>
    static TestGame Passed(string level, string segments = "[1]")
    {
        var game = TestGame.Start();
        AdPlay.Serve(
            game,
            "OpenAdsData",
            $$"""{ "activeMode": 1, "typeUser": {{segments}}, "Chapter": 1, "Level": 7 }"""
        );
        AdPlay.Configured(game);
        AtHome.Home(Played.Load(game)).Run(2.5);
        // The level is written straight to the settings, so no level has to be played to reach it.
        game.App.Settings.SetString(AppOpen.MaxPassedLevelKey, level);
        return game;
    }

    static TestGame AwayAndBack(TestGame game)
    {
        // The frame between the two calls lets the game step once while paused; the half second
        // after gives an ad time to appear.
        game.App.SetPaused(true);
        game.Frame();
        game.App.SetPaused(false);
        return game.Run(0.5);
    }

    /// <summary>
    /// The served configuration asks for chapter 1, level 7. So 1_6_2 falls short, 1_7_0 just
    /// reaches it, and 2_1_0 passes by its chapter although its level is lower. The last two rows
    /// keep that level and change only the segments, where an empty list admits nobody.
    /// </summary>
    public static TheoryData<string, string, bool> Rules =>
        new()
        {
            { "1_6_2", "[1]", false },
            { "1_7_0", "[1]", true },
            { "2_1_0", "[1]", true },
            { "2_1_0", "[2, 3]", false },
            { "2_1_0", "[]", false },
        };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Coming_back_shows_an_app_open_ad_from_the_configured_level_to_listed_segments(
        string passed,
        string segments,
        bool shows
    )
    {
        using var game = AwayAndBack(Passed(passed, segments));
        // With no ad showing the left side is null, which compares as false.
        Assert.Equal(shows, game.Ads().Showing?.Format == AdFormat.AppOpen);
    }

    [Fact]
    public void The_return_from_a_rewarded_video_brings_no_app_open_ad_and_the_next_one_two_seconds_on_does()
    {
        using var game = Passed("1_7_0");
        using (game.App.Enter())
            DataController.Instance.gameData.SetLevelState(1, 2, 1);
        game.WatchVideo("menuRewardCoin");
        Assert.Null(game.Ads().Showing);
        Assert.False(game.App.Instance<AppOpen>()!.CanShowOpenAds);

        game.Run(2.1);
        AwayAndBack(game);
        Assert.Equal(AdFormat.AppOpen, game.Ads().Showing?.Format);
        game.TapAt(new Vector2(100, 540)).Run(1);
        Assert.Null(game.Ads().Showing);

        // Three seconds clear the wait after the last ad, so only RemoveAds can be what keeps this
        // one away.
        game.Hub().gameData.RemoveAds = 1;
        Assert.Null(AwayAndBack(game.Run(3)).Ads().Showing);
    }
}
