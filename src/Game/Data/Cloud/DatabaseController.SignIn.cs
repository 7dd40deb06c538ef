using static PepperLagoon.Game.AccountSettings;

namespace PepperLagoon.Game;

public sealed partial class DatabaseController
{
    /// <summary>The one thing the game asks of the social network.</summary>
    public const string ReadPermission = "public_profile";

    /// <summary>The identity provider of the second sign-in road.</summary>
    public const string IdentityProvider = "accounts.pepperlagoon.game";

    public const string ProfilePictureFile = "profile_pic.png";

    /// <summary>The sign-in button: shows the overlay and asks the social network to sign the player in.</summary>
    public void LoginWithFaceBook()
    {
        // A new sign-in starts from nothing, so that a failure cannot reconcile with an earlier account's copy or
        // store that earlier sign-in as this one.
        data = new DatabaseClient();
        Volatile.Write(ref logintype, Guest);
        ShowLoadingPanel();
        if (Social is not { } social)
        {
            AuthCallback(SocialSignInResult.Failed("no social network is installed"));
            return;
        }
        OnGameThread(
            ServiceCall.Begin(() => social.LogInAsync([ReadPermission])),
            login =>
                AuthCallback(login.IsCompletedSuccessfully ? login.Result : SocialSignInResult.Failed(Reason(login)))
        );
    }

    /// <summary>What the social network answered to the sign-in.</summary>
    public void AuthCallback(SocialSignInResult result)
    {
        if (result is not { Token: { } token })
        {
            if (result.Error is { } error)
                App.Log.Warning($"The social sign-in failed: {error}");
            DataController.Instance.LoadData();
            RemoveLoadingPanel();
            return;
        }
        fbToken = token;
        var credential = CloudCredential.FromSocialToken(token);
        // Stored before the cloud answers, which may be at once: until then the player is a guest.
        MarkAccountChanged();
        App.Settings.SetInt(LOGIN_TYPE, LoginType);
        if (auth is null)
        {
            App.Log.Warning("There is no cloud sign-in; the local save is used");
            Raise(ref dataReady);
            return;
        }
        WhenDone(ServiceCall.Begin(() => auth.SignInWithCredentialAsync(credential)), OnCloudSignIn);
    }

    void OnCloudSignIn(Task signIn)
    {
        var log = App.Log;
        if (signIn.IsCanceled)
        {
            log.Warning("SignInWithCredentialAsync was canceled.");
            Raise(ref dataReady);
            return;
        }
        if (signIn.IsFaulted)
        {
            log.Warning("SignInWithCredentialAsync encountered an error: " + Reason(signIn));
            Raise(ref dataReady);
            return;
        }
        Volatile.Write(ref logintype, SignedIn);
        ReadUserNode(((Task<CloudUser>)signIn).Result.UserId);
    }

    // Whether the user has a node decides the road; the copy itself is read again once the frame knows.
    void ReadUserNode(string userId)
    {
        if (Database is not { } database)
        {
            Raise(ref dataReady);
            return;
        }
        WhenDone(
            ServiceCall.Begin(() => database.ReadAsync(userId)),
            read =>
            {
                if (!read.IsCompletedSuccessfully)
                    Raise(ref dataReady);
                else if (((Task<string?>)read).Result is { Length: > 0 })
                    Raise(ref pulldata);
                else
                    Raise(ref isNoServerData);
            }
        );
    }

    /// <summary>The sign-out buttons: the player becomes a guest and the social picture goes.</summary>
    public void LogOutFacebook()
    {
        LevelDataController.Instance.lastestPassedLevel = null;
        App.Settings.SetInt(LOGIN_TYPE, Guest);
        App.Settings.SetInt(AccountStatusChanged, 1);
        fbToken = null;
        Social?.LogOut();
        try
        {
            App.Files.Delete(ProfilePictureFile);
        }
        catch (IOException failure)
        {
            App.Log.Warning($"The profile picture could not be removed: {failure.Message}");
        }
    }

    /// <summary>Signs in to the cloud with a token already held; nothing in the game asks for it.</summary>
    public void PassiveLoginInFacebook(SocialAccessToken token)
    {
        if (auth is null)
            return;
        var log = App.Log;
        WhenDone(
            ServiceCall.Begin(() => auth.SignInWithCredentialAsync(CloudCredential.FromSocialToken(token))),
            signIn =>
            {
                if (signIn.IsCanceled)
                    log.Info("PassiveAuthen was canceled.");
                else if (signIn.IsFaulted)
                {
                    log.Warning("PassiveAuthen was Failded.");
                    Raise(ref passiveAuthFailed);
                }
                else
                    log.Info("PassiveAuthen was Success.");
            }
        );
    }

    /// <summary>Signs in with an identity provider's token instead of the social network's; nothing in the game
    /// offers it yet. On success the user's node is read as on the social road.</summary>
    public void PerformFirebaseAuthentication(string identityTokken, string rawNonce, string authorizationCode)
    {
        if (auth is null)
            return;
        var log = App.Log;
        var credential = CloudCredential.FromIdentityProvider(
            IdentityProvider,
            identityTokken,
            rawNonce,
            authorizationCode
        );
        WhenDone(
            ServiceCall.Begin(() => auth.SignInWithCredentialAsync(credential)),
            signIn =>
            {
                if (signIn.IsCanceled)
                    log.Warning("SignInWithCredentialAsync was canceled. ");
                else if (signIn.IsFaulted)
                    log.Warning("SignInWithCredentialAsyns encountered an error: " + Reason(signIn));
                else
                {
                    var user = ((Task<CloudUser>)signIn).Result;
                    Volatile.Write(ref logintype, SignedIn);
                    firebaseUser = user;
                    ReadUserNode(user.UserId);
                    log.Info($"Signed in successfully: {user.DisplayName} ({user.UserId})");
                }
            }
        );
    }

    void ShowLoadingPanel()
    {
        if (activeLoadingPanel is { IsAlive: true } old)
            old.Destroy();
        activeLoadingPanel = App.Templates.Spawn(loadingPanelTemplate, null, App.Scenes.Active);
        activeLoadingPanel?.KeepAcrossScenes();
    }

    void RemoveLoadingPanel()
    {
        if (activeLoadingPanel is { IsAlive: true } panel)
            panel.Destroy();
        activeLoadingPanel = null;
    }
}
