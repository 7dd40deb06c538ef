/*
 * Checks the services that use the request pipeline against the local server: ranking events,
 * scores, claims, gift codes and user properties. The constructor calls Init and waits for the
 * sign-in, since autoInit is off. Ask turns a call with callbacks into a return value by making it
 * inside App.Enter and stepping a frame. Tests that expect a refusal pass their own callbacks and
 * collect what these hear.
 */
using PepperLagoon.LocalBackend;
using PepperLagoon.Orbit;

namespace PepperLagoon.Tests.OrbitLibrary;

[Collection(nameof(OrbitRig))]
public sealed class ServiceTests : IDisposable
{
    readonly OrbitRig rig = new(adjust: settings =>
    {
        settings.autoInit = false;
        return settings;
    });

    public ServiceTests()
    {
        using (rig.App.Enter())
            OrbitCore.Instance.Init();
        rig.SignedIn();
    }

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Null stands for "no answer yet", so T has to be a reference type. A failure leaves it null,
    /// so the method still throws at its end even if the exception from the callback does not get
    /// out of the frame.
    /// </summary>
    T Ask<T>(Action<Action<T>, Action<long, string>> ask)
        where T : class
    {
        T? answer = null;
        using (rig.App.Enter())
            ask(found => answer = found, (code, text) => throw new InvalidOperationException($"{code} {text}"));
        rig.Step();
        return answer ?? throw new InvalidOperationException("No answer came.");
    }

    [Fact]
    public void Ranking_events_leaderboards_and_claims_come_from_the_server()
    {
        var events = Ask<EventData[]>((done, failed) => OrbitEventTimeline.GetActiveEventsData(12, done, failed));
        Assert.EndsWith("&ratingPoint=12", rig.Server.RequestsTo("/ranking/events").Single().Target);
        var weekly = events[0];
        Assert.Matches("^G00[1-4]$", weekly.scoreType);
        // The end time is in ticks and is compared with the rig's clock, which the server shares,
        // and not with the machine's.
        Assert.True(new DateTime(weekly.endTime) > rig.Clock.GetUtcNow().UtcDateTime);
        Assert.All(weekly.rewards, band => Assert.True(band.fromTop >= 1 && band.toTop >= band.fromTop));

        var rows = Ask<UserData[]>(
            (done, failed) => OrbitEventTimeline.UpdateScoreAndGetLeaderBoard(weekly.id, 250, done, failed)
        );
        // The score of 250 has to show in the rows of the same reply, with no second request for
        // the board.
        var self = Assert.Single(rows, row => row.isSelf);
        Assert.Equal(250, self.score);
        Assert.True(rows.Length >= 5);

        Assert.Empty(Ask<EventFinishedData[]>((done, failed) => OrbitEventTimeline.GetFinishEvents(done, failed)));
    }

    [Fact]
    public void A_reply_that_does_not_convert_fails_the_whole_list_with_status_500()
    {
        // A single reward that does not convert is enough: the caller gets status 500 and no
        // partial list. The empty body for the finished events must end the same way.
        rig.Server.Faults.Once(Fault.Answer("""[{"id":"x","rewards":[{"topRange":"5"}]}]"""), "/ranking/events");
        rig.Server.Faults.Once(Fault.EmptyBody, "/ranking/finishes");
        List<string> heard = [];
        using (rig.App.Enter())
        {
            OrbitEventTimeline.GetActiveEventsData(
                0,
                _ => heard.Add("events"),
                (code, _) => heard.Add($"events {code}")
            );
            OrbitEventTimeline.GetFinishEvents(_ => heard.Add("finishes"), (code, _) => heard.Add($"finishes {code}"));
        }
        rig.Step();
        // Sorted, because the order in which the two replies arrive is not part of the check.
        Assert.Equal(["events 500", "finishes 500"], heard.Order());
    }

    [Fact]
    public void Scores_are_throttled_and_dropped_within_the_interval()
    {
        var id = Ask<EventData[]>((done, failed) => OrbitEventTimeline.GetActiveEventsData(0, done, failed))[0].id;
        // So soon after the sign-in the interval has not passed yet, so even the first score is
        // dropped.
        using (rig.App.Enter())
            OrbitEventTimeline.UpdateScore(id, 10);
        rig.Step();
        Assert.Empty(rig.Server.RequestsTo("/updatescore"));

        rig.Run(20.1);
        using (rig.App.Enter())
        {
            // The first score after the interval is posted and starts a new one, in which 30 is
            // dropped. The post carries 20, so neither the earlier 10 nor the later 30 was kept
            // for sending.
            OrbitEventTimeline.UpdateScore(id, 20);
            OrbitEventTimeline.UpdateScore(id, 30);
        }
        rig.Step();
        var posted = Assert.Single(rig.Server.RequestsTo("/updatescore"));
        Assert.Equal("""{"eventId":"%ID%","score":20}""".Replace("%ID%", id), posted.Text);
    }

    /// <summary>
    /// The expected text "200 " is the status with an empty message: the exchange went well but the
    /// answer was no. "1" with a line break counts as a no, so the body is compared without
    /// trimming.
    /// </summary>
    public static TheoryData<string, string, string> YesReplies =>
        new()
        {
            { "/claim/", "1", "yes" },
            { "/claim/", "1\n", "200 " },
            { "/claim/", "yes", "200 " },
            { "/setSDKVersion", "1", "yes" },
            { "/setSDKVersion", "0", "200 " },
        };

    [Theory]
    [MemberData(nameof(YesReplies))]
    public void Only_a_reply_of_exactly_one_is_a_yes(string path, string reply, string heard)
    {
        rig.Server.Faults.Once(Fault.Answer(reply), path);
        var outcome = "";
        void Yes() => outcome = "yes";
        void No(long code, string text) => outcome = $"{code} {text}";
        using (rig.App.Enter())
            if (path == "/claim/")
                OrbitEventTimeline.ClaimReward("week", Yes, No);
            else
                OrbitApp.SetSDKVersion(new SDKVersion(), Yes, No);
        rig.Step();
        Assert.Equal(heard, outcome);
    }

    [Fact]
    public void Outside_text_travels_as_one_path_segment_and_dots_are_refused()
    {
        List<string> heard = [];
        using (rig.App.Enter())
        {
            // Slashes and question marks are escaped, so the whole text stays one segment and the
            // request is sent. A segment of only dots has nothing to escape and would be taken as
            // a step in the path, so ".." and "." are refused before sending; each path below sees
            // a single request.
            ValidatorGiftCode.RedeemGiftCode("a/b?c=1", gift => heard.Add(gift), heard.Add);
            ValidatorGiftCode.RedeemGiftCode("..", gift => heard.Add(gift), heard.Add);
            OrbitEventTimeline.ClaimReward("../../api/user/set", null, (code, _) => heard.Add($"{code}"));
            OrbitEventTimeline.ClaimReward(".", null, (code, _) => heard.Add($"{code}"));
        }
        rig.Step();
        Assert.Equal("/api/giftcode/sdk/check/a%2Fb%3Fc%3D1", rig.Server.RequestsTo("/giftcode/").Single().Target);
        Assert.Equal(
            "/api/sdk/ranking/claim/..%2F..%2Fapi%2Fuser%2Fset?rankingType=1",
            rig.Server.RequestsTo("/claim/").Single().Target
        );
        // The 200 belongs to the escaped claim, which the server answered without a yes, and the
        // 400 to the claim refused on the client.
        Assert.Equal(["200", "400", "Invalid gift code", "This gift code does not exist."], heard.Order());
    }

    [Fact]
    public void A_gift_code_is_granted_once_and_then_refused_with_the_servers_message()
    {
        List<string> heard = [];
        using (rig.App.Enter())
            ValidatorGiftCode.RedeemGiftCode("   ", gift => heard.Add(gift), heard.Add);
        // The blank code is answered within the call itself, with no frame stepped and no request
        // made.
        Assert.Equal(["giftCode is blank!!"], heard);
        Assert.Empty(rig.Server.RequestsTo("/giftcode/"));

        foreach (var _ in new[] { 1, 2 })
        {
            using (rig.App.Enter())
                ValidatorGiftCode.RedeemGiftCode("welcome", gift => heard.Add("gift " + gift), heard.Add);
            rig.Step();
        }
        // Two faults wait on the same path, one for each round of the loop below, so "pepper" is
        // never looked up. A code without a message and an empty body each have to end in a text
        // the player can be shown.
        rig.Server.Faults.Once(Fault.Answer("""{"code":1}"""), "/giftcode/");
        rig.Server.Faults.Once(Fault.EmptyBody, "/giftcode/");
        foreach (var _ in new[] { 1, 2 })
        {
            using (rig.App.Enter())
                ValidatorGiftCode.RedeemGiftCode("pepper", gift => heard.Add("gift " + gift), heard.Add);
            rig.Step();
        }
        Assert.Equal(
            [
                "giftCode is blank!!",
                """gift {"gold":500,"gem":20}""",
                "You have already used this gift code.",
                "Server error!",
                "This giftcode out of quota",
            ],
            heard
        );
    }

    [Fact]
    public void Properties_set_offline_wait_and_only_the_latest_set_is_sent_once()
    {
        rig.App.Network.IsReachable = false;
        using (rig.App.Enter())
        {
            OrbitUser.SetUserProperties([new Property(PropertyPreset.name, "Ana")]);
            // This set replaces the waiting one, so "Ana" is never sent. The name with "|" is left
            // out and logged, while the avatar beside it still goes, as the body below shows.
            OrbitUser.SetUserProperties([
                new Property(PropertyPreset.name, "Bea|x"),
                new Property(PropertyPreset.avatar, "7"),
            ]);
        }
        rig.Run(1);
        Assert.Empty(rig.Server.RequestsTo("/user/set"));

        rig.App.Network.IsReachable = true;
        rig.Run(1);
        var sent = Assert.Single(rig.Server.RequestsTo("/user/set"));
        Assert.Equal("""{"avatar":"7"}""", sent.Text);
        Assert.Contains(rig.LogLines(), line => line.Contains("Invalid character in Bea|x"));

        rig.App.Network.IsReachable = false;
        using (rig.App.Enter())
            OrbitUser.SetUserProperties([new Property(PropertyPreset.name, "Cleo")]);
        rig.Run(1);
        rig.App.Network.IsReachable = true;
        rig.Run(1);
        // One post for each time the network came back: a set that was sent is not sent again.
        Assert.Equal(2, rig.Server.RequestsTo("/user/set").Count);
        // The inner Ask runs while the outer one has the app entered. It steps its own frame and
        // has the event's id before the outer request is made.
        var rows = Ask<UserData[]>(
            (done, failed) =>
                OrbitEventTimeline.UpdateScoreAndGetLeaderBoard(
                    Ask<EventData[]>((d, f) => OrbitEventTimeline.GetActiveEventsData(0, d, f))[0].id,
                    5,
                    done,
                    failed
                )
        );
        // The last post set only the name, so the avatar "7" must have been kept on the server
        // from the first one.
        Assert.Equal(("Cleo", "7"), (rows.Single(row => row.isSelf).userName, rows.Single(row => row.isSelf).avatar));
    }
}
