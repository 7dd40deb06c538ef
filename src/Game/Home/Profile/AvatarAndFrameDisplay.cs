using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// Keeps an avatar view showing the player's avatar and frame, and on the home screen their level and the dot
/// of a newly won avatar or frame. On the home screen it also brings in a signed-in player's picture from the
/// social network: from the kept file when there is one, else fetched and waited for.
/// </summary>
public sealed class AvatarAndFrameDisplay : Component
{
    public const string NewKey = "HasNewAvaOrFrame";

    public AvatarView? view;
    public bool onMainMenu;

    PlayerProfileController Profile => PlayerProfileController.Instance;

    /// <summary>Scaled seconds between looks for the fetched picture's file.</summary>
    const float PictureCheck = 0.1f;

    protected override void OnStart()
    {
        Profile.Notifier.OnAvatarFrameChanged += UpdateAvatarAndFrame;
        UpdateAvatarAndFrame();
        if (
            onMainMenu
            && App.Settings.GetInt(DataController.LoginTypeKey) == DataController.SignedIn
            && Profile.SocialImage is null
        )
            StartRoutine(LoadSocialPicture());
    }

    IEnumerable<Wait> LoadSocialPicture()
    {
        var file = DatabaseController.ProfilePictureFile;
        if (!App.Files.Exists(file))
        {
            // Only a live session of the social network can fetch it; without one there is nothing to wait for.
            if (Services.Of(App)?.SocialSignIn is not { CurrentToken: not null })
                yield break;
            DatabaseController.Instance?.GetFacebookProfilePicture();
            while (!App.Files.Exists(file))
                yield return Wait.Scaled(PictureCheck);
        }
        if (App.Files.Read(file) is { } bytes && Profile.LoadSocialPicture(bytes) && Hub.UseFBAvatar)
            UpdateAvatarAndFrame();
        if (Hub.UseFBAvatar && string.IsNullOrEmpty(Hub.gameData.facebookID))
            yield return Wait.For(AskSocialId());
    }

    static DataController Hub => DataController.Instance;

    /// <summary>A player who shows the social picture but whose social id was never kept asks for it.</summary>
    IEnumerable<Wait> AskSocialId()
    {
        if (Services.Of(App)?.SocialSignIn is not { } social)
            yield break;
        var request = ServiceCall.Begin(() => social.GraphAsync(DatabaseController.ProfileQuery));
        yield return Wait.For(request);
        if (!request.IsCompletedSuccessfully || request.Result.Error is { } error)
        {
            App.Log.Warning(
                $"The social id could not be read: {(request.IsCompletedSuccessfully ? request.Result.Error : request.Exception?.GetBaseException().Message)}"
            );
            yield break;
        }
        try
        {
            using var json = System.Text.Json.JsonDocument.Parse(request.Result.Text);
            if (
                json.RootElement.TryGetProperty("id", out var id)
                && id.ValueKind == System.Text.Json.JsonValueKind.String
            )
            {
                Hub.gameData.facebookID = id.GetString()!;
                Hub.SaveData(false);
            }
        }
        catch (System.Text.Json.JsonException unreadable)
        {
            App.Log.Warning($"The social id could not be read: {unreadable.Message}");
        }
    }

    protected override void OnDisable() => Profile.Notifier.OnAvatarFrameChanged -= UpdateAvatarAndFrame;

    protected override void OnEnable()
    {
        if (IsStarted)
        {
            Profile.Notifier.OnAvatarFrameChanged += UpdateAvatarAndFrame;
            UpdateAvatarAndFrame();
        }
    }

    public void UpdateAvatarAndFrame()
    {
        if (view is null)
            return;
        view.Avatar.Art = Profile.GetPlayerAvatar();
        var social = Hub.UseFBAvatar ? Profile.SocialImage : null;
        view.Social.Picture = social;
        view.Social.SetActive(social is not null);
        view.Avatar.SetActive(social is null);
        var frame = DataController.Instance.gameData.currFrame;
        view.NormalFrame.SetActive(frame == 0);
        view.SpecialFrame.SetActive(frame != 0);
        if (frame != 0)
            view.SpecialFrame.Art = Profile.GetFrame(frame.ToString(CultureInfo.InvariantCulture));
    }

    protected override void OnUpdate()
    {
        if (view is null || !onMainMenu)
            return;
        view.Notification.SetActive(App.Settings.GetInt(NewKey) != 0);
        view.Level.SetActive(true);
        view.LevelText.Text = DataController.Instance.Level.ToString(CultureInfo.InvariantCulture);
    }
}
