using System.Security.Cryptography;
using System.Text;

namespace PepperLagoon.StandIns;

/// <summary>
/// The cloud sign-in on this machine. It takes a token that the local social network handed out, and the same
/// person always gets the same cloud user id, on every installation. The signed-in user is kept in the data folder
/// (never the token), so the sign-in survives a restart until <see cref="SignOut"/>.
/// </summary>
public sealed class LocalCloudAuth : ICloudAuth
{
    public const string FileName = "cloud-auth.json";

    readonly Application app;
    readonly SocialTokens tokens;
    readonly Lock gate = new();
    CloudUser? current;

    public LocalCloudAuth(Application app, SocialTokens tokens)
    {
        this.app = app;
        this.tokens = tokens;
        current = Load();
    }

    public bool FailSignIn { get; set; }
    public bool CancelSignIn { get; set; }

    public CloudUser? CurrentUser
    {
        get
        {
            lock (gate)
                return current;
        }
    }

    public Task<CloudUser> SignInWithCredentialAsync(CloudCredential credential)
    {
        if (CancelSignIn)
            return Task.FromCanceled<CloudUser>(new CancellationToken(canceled: true));
        if (FailSignIn)
            return Task.FromException<CloudUser>(new StandInException("The cloud sign-in was told to fail."));
        if (!app.Network.IsReachable)
            return Task.FromException<CloudUser>(new StandInException("The network cannot be reached."));
        CloudUser user;
        if (credential.Provider == CloudCredential.SocialProvider)
        {
            if (tokens.Holder(credential.Token) is not { } person)
                return Task.FromException<CloudUser>(new StandInException("The social token was not recognised."));
            user = new CloudUser(UserIdOf(credential.Provider, person.Id), person.Name);
        }
        else if (credential.Token.Length > 0)
            user = new CloudUser(UserIdOf(credential.Provider, credential.Token), "");
        else
            return Task.FromException<CloudUser>(new StandInException("The credential carries no token."));
        lock (gate)
        {
            current = user;
            app.Files.WriteText(
                FileName,
                PlainJson.Write(new StoredUser { UserId = user.UserId, DisplayName = user.DisplayName })
            );
        }
        return Task.FromResult(user);
    }

    public void SignOut()
    {
        lock (gate)
        {
            current = null;
            app.Files.Delete(FileName);
        }
    }

    /// <summary>The cloud's id for an account of a provider: the same on every installation.</summary>
    public static string UserIdOf(string provider, string account) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(provider + ":" + account)))[..28];

    CloudUser? Load()
    {
        try
        {
            return
                app.Files.ReadText(FileName) is { } text
                && PlainJson.Read<StoredUser>(text) is { UserId.Length: > 0 } stored
                ? new CloudUser(stored.UserId, stored.DisplayName)
                : null;
        }
        catch (FormatException unreadable)
        {
            app.Log.Warning(
                $"The cloud sign-in in {FileName} could not be read; nobody is signed in: {unreadable.Message}"
            );
            return null;
        }
    }

    sealed class StoredUser
    {
        public string UserId = "";
        public string DisplayName = "";
    }
}
