/*
 * Plays a social network inside the process for one signed-in person at a time. InitAsync keeps
 * the game's callback and must succeed before LogInAsync will open a SignInDialog; the task
 * LogInAsync returns is completed later by the dialog's answer. A sign-in sets the person and
 * CurrentToken together, LogOut clears both, and the graph and picture calls answer from that
 * person. Tokens are issued through SocialTokens, which remembers whom each belongs to. Refused
 * sign-ins and graph requests come back as Failed results, while a refused set-up or picture comes
 * back as a faulted task.
 */
using System.Globalization;
using System.Text.Json;

namespace PepperLagoon.StandIns;

/// <summary>
/// The social network on this machine. Signing in opens a small dialog of its own, over the game, that asks for a
/// name: that name is the person, with an id and a picture of their own. Cancel gives the sign-in up.
/// </summary>
public sealed class LocalSocialSignIn(Application app, SocialTokens tokens) : ISocialSignIn
{
    public const string PictureScheme = "local-picture:";

    /// <summary>
    /// Called with false once a dialog is open and with true when it is answered; null until a
    /// set-up succeeds.
    /// </summary>
    Action<bool>? gameShown;
    SocialPerson? person;

    public bool FailInit { get; set; }

    /// <summary>A sign-in fails at once, without its dialog.</summary>
    public bool FailSignIn { get; set; }

    public bool FailGraph { get; set; }
    public bool FailPicture { get; set; }

    public bool IsInitialized { get; private set; }

    public int Activations { get; private set; }

    /// <summary>The dialog while a sign-in waits for the player.</summary>
    public SignInDialog? Dialog { get; private set; }

    public SocialAccessToken? CurrentToken { get; private set; }

    public Task InitAsync(Action<bool> shown)
    {
        // Returns before any field changes, so a first set-up that fails leaves IsInitialized
        // false and LogInAsync keeps refusing.
        if (FailInit)
            return Task.FromException(new StandInException("The social network was told to fail its set-up."));
        gameShown = shown;
        IsInitialized = true;
        return Task.CompletedTask;
    }

    public void ActivateApp() => Activations++;

    public Task<SocialSignInResult> LogInAsync(IReadOnlyList<string> readPermissions)
    {
        if (!IsInitialized)
            return Task.FromResult(SocialSignInResult.Failed("The social network is not set up."));
        if (FailSignIn)
            return Task.FromResult(SocialSignInResult.Failed("The social network was told to fail its sign-in."));
        if (!app.Network.IsReachable)
            return Task.FromResult(SocialSignInResult.Failed("The network cannot be reached."));
        // Continuations run asynchronously, so the code awaiting the sign-in does not run inside
        // TrySetResult, in the middle of the dialog's own event handler.
        var answer = new TaskCompletionSource<SocialSignInResult>(TaskCreationOptions.RunContinuationsAsynchronously);
        // A sign-in still waiting is answered as cancelled, so its task does not hang. This must
        // come before the new dialog is stored, because the old one's Finish sets Dialog to null.
        Dialog?.Cancel();
        Dialog = SignInDialog.Open(
            app,
            name =>
            {
                // The person is stored before the token is issued for them, and both before
                // Finish, so whoever awaits the result already finds CurrentToken and the graph
                // answering.
                person = SocialPerson.Named(name);
                CurrentToken = tokens.Issue(person);
                Finish(answer, SocialSignInResult.SignedIn(CurrentToken));
            },
            () => Finish(answer, SocialSignInResult.WasCancelled())
        );
        gameShown?.Invoke(false);
        return answer.Task;
    }

    void Finish(TaskCompletionSource<SocialSignInResult> answer, SocialSignInResult result)
    {
        // Dialog is cleared and the game told it is shown again before the task completes, so the
        // awaiting code sees the sign-in fully over.
        Dialog = null;
        gameShown?.Invoke(true);
        answer.TrySetResult(result);
    }

    public void LogOut()
    {
        CurrentToken = null;
        person = null;
    }

    public Task<GraphAnswer> GraphAsync(string query)
    {
        if (FailGraph)
            return Task.FromResult(GraphAnswer.Failed("The social network was told to fail its graph requests."));
        if (!app.Network.IsReachable)
            return Task.FromResult(GraphAnswer.Failed("The network cannot be reached."));
        if (person is not { } me)
            return Task.FromResult(GraphAnswer.Failed("Nobody is signed in."));
        // Only the part before the question mark chooses the answer. For "/me/picture?width=200"
        // the path is "/me/picture", Size gives 200, and the url ends in "?size=200", which
        // DownloadPictureAsync reads back through Size to draw the same size.
        var path = query.Split('?')[0];
        return Task.FromResult(
            path switch
            {
                "/me/picture" => new GraphAnswer(
                    JsonSerializer.Serialize(
                        new
                        {
                            data = new
                            {
                                height = Size(query),
                                width = Size(query),
                                url = $"{PictureScheme}{me.Id}?size={Size(query)}",
                            },
                        }
                    )
                ),
                "/me" => new GraphAnswer(JsonSerializer.Serialize(new { id = me.Id, name = me.Name })),
                _ => GraphAnswer.Failed($"The social network does not answer \"{path}\"."),
            }
        );
    }

    public Task<byte[]> DownloadPictureAsync(string url)
    {
        if (FailPicture)
            return Task.FromException<byte[]>(new StandInException("The picture was told to fail its download."));
        // The graph's own address of a picture, "…/{id}/picture?…", answers for the signed-in person only.
        var graphPicture = person is { } signedIn && url.Contains($"/{signedIn.Id}/picture?", StringComparison.Ordinal);
        // Two forms of address are accepted, the graph's and this class's own scheme, and both
        // must carry the signed-in person's id. With nobody signed in, or another id, the task
        // fails.
        if (person is not { } me || !(graphPicture || url.StartsWith(PictureScheme + me.Id, StringComparison.Ordinal)))
            return Task.FromException<byte[]>(new StandInException($"There is no picture at {url}."));
        return Task.FromResult(ProfilePicture.Png(me, Size(url)));
    }

    /// <summary>
    /// Takes the first "width" or "size" in the query and ignores a height, so
    /// "?width=200&amp;height=50" gives 200. A missing, unreadable or repeated-equals value falls
    /// back to 100, as does anything outside 1 to 1024, so "width=0" and "width=5000" both give
    /// 100.
    /// </summary>
    static int Size(string query) =>
        query.Split('?', '&').Select(part => part.Split('=')).FirstOrDefault(pair => pair[0] is "width" or "size")
            is [_, var value]
        && int.TryParse(value, CultureInfo.InvariantCulture, out var size)
        && size is > 0 and <= 1024
            ? size
            : 100;
}
