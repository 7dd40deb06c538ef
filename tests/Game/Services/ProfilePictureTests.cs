/*
 * Checks which leaderboard avatars lead to a picture download and what address each one gets.
 * Recording wraps the local social network, passes its calls through and notes the download
 * addresses. The test signs a person in, hands a list of rows to APIController, lets the game run,
 * then compares the notes and the pictures kept.
 */
using PepperLagoon.Orbit;
using PepperLagoon.StandIns;
using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.Services;

public class ProfilePictureTests
{
    /// <summary>The local social network, with every picture address it is asked for written down.</summary>
    sealed class Recording(LocalSocialSignIn inner) : ISocialSignIn
    {
        public List<string> Asked { get; } = [];
        public LocalSocialSignIn Inner => inner;
        public bool IsInitialized => inner.IsInitialized;
        public SocialAccessToken? CurrentToken => inner.CurrentToken;

        public Task InitAsync(Action<bool> gameShown) => inner.InitAsync(gameShown);

        public void ActivateApp() => inner.ActivateApp();

        public Task<SocialSignInResult> LogInAsync(IReadOnlyList<string> readPermissions) =>
            inner.LogInAsync(readPermissions);

        public void LogOut() => inner.LogOut();

        public Task<GraphAnswer> GraphAsync(string query) => inner.GraphAsync(query);

        public Task<byte[]> DownloadPictureAsync(string url)
        {
            // Noted before the download starts, so an address whose picture is missing is listed
            // too.
            Asked.Add(url);
            return inner.DownloadPictureAsync(url);
        }
    }

    [Fact]
    public void Only_social_ids_are_asked_for_each_as_one_escaped_segment_and_a_missing_picture_passes_quietly()
    {
        // Set by the GameServices function, which runs while the game starts; until then it is
        // null.
        Recording? social = null;
        using var game = Played.Start(
            new TestSetup
            {
                GameServices = app =>
                {
                    var local = new LocalServices(app);
                    social = new Recording(local.SocialSignIn);
                    return local.ForGame() with { SocialSignIn = social };
                },
            }
        );
        using (game.App.Enter())
            social!.Inner.InitAsync(_ => { });
        // The task is not awaited because it is the dialog, answered on the next line, that
        // completes it.
        _ = social!.LogInAsync([]);
        social.Inner.Dialog!.Submit("Mika");
        var mika = SocialPerson.Named("Mika").Id;

        UserData Row(string avatar) => new() { userName = avatar, avatar = avatar };
        using (game.App.Enter())
            game.App.Instance<APIController>()!
                .LoadProfilePicture([Row("12"), Row("default"), Row("1000101"), Row("../../settings"), Row(mika)]);
        game.Run(0.5);

        const string Graph = "https://graph.pepperlagoon.example/";
        const string Square = "/picture?type=square&width=1024&height=1024";
        // The rows 12 and default lead to no request. In ../../settings the slashes become %2F, so
        // the text stays one segment of the path and cannot climb to another address.
        Assert.Equal(
            [Graph + "1000101" + Square, Graph + "..%2F..%2Fsettings" + Square, Graph + mika + Square],
            social.Asked
        );
        var api = game.App.Instance<APIController>()!;
        Assert.NotNull(api.GetAvatarOnLeaderBoard(mika));
        // The address was asked for but no picture came: the lookup gives null and no file bearing
        // the id is left in the game's folder.
        Assert.Null(api.GetAvatarOnLeaderBoard("1000101"));
        Assert.Empty(Directory.GetFiles(game.Folder, "*1000101*", SearchOption.AllDirectories));
    }
}
