using PepperLagoon.StandIns;
using SkiaSharp;

namespace PepperLagoon.Tests.StandIns;

public sealed class StandInTests : IDisposable
{
    readonly Application app = new(new GameSetup { Seed = 1 });

    public void Dispose() => app.Quit();

    [Fact]
    public async Task Remote_overrides_are_read_at_fetch_and_served_only_once_activated()
    {
        var remote = new LocalRemoteConfig(app);
        Assert.True(remote.FetchAsync(TimeSpan.Zero).IsCompletedSuccessfully);
        await remote.ActivateAsync();
        Assert.Empty(remote.Keys);

        remote.Override("level_1_2", "{\"objective\":[77]}");
        remote.Override("tips_tricks", "plain text");
        Assert.Equal("", remote.GetValue("level_1_2"));
        await remote.FetchAsync(TimeSpan.Zero);
        // The fetch has read the override, yet the old value is still served: only ActivateAsync
        // makes fetched values visible.
        Assert.Equal("", remote.GetValue("level_1_2"));
        await remote.ActivateAsync();
        Assert.Equal(["level_1_2", "tips_tricks"], remote.Keys);
        Assert.Equal("plain text", remote.GetValue("tips_tricks"));

        app.Network.IsReachable = false;
        Assert.True(remote.FetchAsync(TimeSpan.Zero).IsFaulted);
    }

    [Fact]
    public void The_analytics_log_keeps_the_latest_events_and_a_bounded_file()
    {
        var analytics = new LocalCloudAnalytics(app);
        var padding = new string('p', 200);
        for (var i = 0; i < 1500; i++)
            analytics.LogEvent("event_" + i, [new("source", padding)]);
        Assert.Equal(LocalCloudAnalytics.Capacity, analytics.Events.Count);
        // The oldest events are dropped first: of 1500 logged, numbers 0 to 499 are gone, which
        // leaves 1000.
        Assert.Equal("event_500", analytics.Events[0].Name);
        // The padding alone comes to 300,000 characters over the run. The extra 1024 bytes leave
        // room for the file to pass its limit by a little.
        Assert.InRange(app.Files.SizeOf(LocalCloudAnalytics.FileName), 1, LocalCloudAnalytics.MaxFileBytes + 1024);
        Assert.True(app.Files.Exists(LocalCloudAnalytics.OldFileName));
        Assert.EndsWith("event event_1499 source=" + padding + "\n", app.Files.ReadText(LocalCloudAnalytics.FileName));

        analytics.Failing = true;
        Assert.Throws<StandInException>(() => analytics.SetUserId("x"));
    }

    [Fact]
    public async Task One_name_is_one_person_everywhere_and_only_tokens_handed_out_sign_in()
    {
        Assert.Equal(SocialPerson.Named("Ana").Id, SocialPerson.Named("  ana ").Id);
        Assert.NotEqual(SocialPerson.Named("Ana").Id, SocialPerson.Named("Bea").Id);
        Assert.Matches("^[1-9][0-9]{15}$", SocialPerson.Named("Ana").Id);

        var tokens = new SocialTokens();
        var auth = new LocalCloudAuth(app, tokens);
        // The person id is a real one and only the token value is invented, so the sign-in has to
        // fail on the token itself.
        var forged = new SocialAccessToken("made-up", SocialPerson.Named("Ana").Id);
        Assert.True(auth.SignInWithCredentialAsync(CloudCredential.FromSocialToken(forged)).IsFaulted);

        var token = tokens.Issue(SocialPerson.Named("Ana"));
        var user = await auth.SignInWithCredentialAsync(CloudCredential.FromSocialToken(token));
        // This instance shares the application but not the tokens, so it can know the user only
        // from what the first sign-in stored.
        var elsewhere = new LocalCloudAuth(app, new SocialTokens());
        Assert.Equal(user, elsewhere.CurrentUser);
        Assert.DoesNotContain(token.Value, app.Files.ReadText(LocalCloudAuth.FileName));
        Assert.DoesNotContain(token.Value, token.ToString() + CloudCredential.FromSocialToken(token));

        elsewhere.SignOut();
        Assert.Null(new LocalCloudAuth(app, tokens).CurrentUser);
    }

    [Fact]
    public async Task The_graph_answers_about_the_signed_in_person_and_draws_their_picture()
    {
        var social = new LocalSocialSignIn(app, new SocialTokens());
        await social.InitAsync(_ => { });
        Assert.NotNull((await social.GraphAsync("/me?fields=id,name")).Error);

        Task<SocialSignInResult> login;
        using (app.Enter())
        {
            app.Scenes.Register("Empty", _ => { });
            app.Scenes.Load("Empty");
            // Not awaited yet: the login completes only after its dialog is answered, so an await
            // here would keep Submit from being reached.
            login = social.LogInAsync(["public_profile"]);
            social.Dialog!.Submit("Ana");
        }
        Assert.True((await login).IsSignedIn);
        Assert.Contains("\"name\":\"Ana\"", (await social.GraphAsync("/me?fields=id,name")).Text);
        Assert.NotNull((await social.GraphAsync("/me/friends")).Error);
        var url = System
            .Text.Json.JsonDocument.Parse((await social.GraphAsync(DatabaseController.PictureQuery)).Text)
            .RootElement.GetProperty("data")
            .GetProperty("url")
            .GetString()!;
        using var picture = SKBitmap.Decode(await social.DownloadPictureAsync(url));
        Assert.Equal((100, 100), (picture.Width, picture.Height));
        // The picture address must belong to the person signed in; another name in the same form
        // is refused.
        Assert.True(social.DownloadPictureAsync("local-picture:someone-else").IsFaulted);
    }
}
