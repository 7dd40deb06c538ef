/*
 * Runs a game through two sign-ins, a level start, a pause and a quit, then searches the log and
 * each file in the game's folder for the bearer tokens the server received and for a client key
 * set from outside. It first checks that these secrets really were sent, since a search for unused
 * ones would prove nothing.
 */
using PepperLagoon.Orbit;

namespace PepperLagoon.Tests.OrbitLibrary;

[Collection(nameof(OrbitRig))]
public sealed class SecrecyTests
{
    [Fact]
    public void No_token_or_outside_key_reaches_the_log_the_settings_or_a_file()
    {
        // autoInit stays on here and SecondStarter calls Init as well, which gives two sign-ins
        // and so two tokens to look for.
        using var rig = new OrbitRig(scene => scene.Add(new Node("Analytics")).Add<SecondStarter>());
        rig.RunUntil(() => rig.SignIns.Count == 2 && rig.Client.IsLoggedIn(), what: "both sign-ins");
        const string Key = "outside-client-key";
        using (rig.App.Enter())
        {
            rig.Client.SetFacebookInfo(new FacebookInfo { appId = "fb", clientToken = Key }, "17.0");
            OrbitTester.SendAppInfo(rig.Client.GetAppInfo());
            OrbitAnalytics.LevelLog("1_1_0", LevelTrackingStatus.start, "chapter_1", "1", "state_0");
        }
        rig.Step();
        rig.App.SetPaused(true);
        rig.Step();
        // The files are read only after the quit, so that what the game writes on its way out is
        // searched too.
        rig.Quit();

        var tokens = rig
            .Server.Requests.Select(request => request.Headers.GetValueOrDefault("Authorization"))
            .OfType<string>()
            .Select(header => header["Bearer ".Length..])
            .Distinct()
            .ToList();
        Assert.True(tokens.Count >= 2);
        Assert.Contains(Key, rig.Server.RequestsTo("/tester/check/appinfo").Single().Text);
        string[] secrets = [.. tokens, Key];
        var written = rig.LogLines()
            .Concat(Directory.EnumerateFiles(rig.Folder, "*", SearchOption.AllDirectories).Select(File.ReadAllText));
        Assert.Contains(rig.LogLines(), line => line.Contains("/api/tester/check/appinfo"));
        Assert.DoesNotContain(written, text => secrets.Any(text.Contains));
    }
}
