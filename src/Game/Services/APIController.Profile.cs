using PepperLagoon.Orbit;
using SkiaSharp;

namespace PepperLagoon.Game;

public sealed partial class APIController
{
    const string PictureQuery = "/picture?type=square&width=1024&height=1024";

    /// <summary>Pictures of leaderboard players by their avatar id, kept in memory only.</summary>
    public readonly Dictionary<string, SKImage> LeaderboardPlayerAvata = new(StringComparer.Ordinal);

    /// <summary>The picture shown for a player without one of their own.</summary>
    public Artwork sprDefault = "Icons/avatar";

    /// <summary>Sends the profile's non-empty parts as the backend's user properties; they wait for sign-in.</summary>
    public void UpdateProfile(UpdateProfileRequest request)
    {
        var properties = new List<Property>();
        if (!string.IsNullOrEmpty(request.name))
            properties.Add(new(PropertyPreset.name, request.name));
        if (!string.IsNullOrEmpty(request.avatar))
            properties.Add(new(PropertyPreset.avatar, request.avatar));
        if (!string.IsNullOrEmpty(request.facebookId))
            properties.Add(new(PropertyPreset.facebookId, request.facebookId));
        OrbitUser.SetUserProperties([.. properties]);
    }

    /// <summary>Redeems a gift code; the caller grants what the gift text names. A refused code is the player's
    /// mistake or the service's answer, which the panel shows, so it is noted as a warning rather than an error.</summary>
    public void RedeemGiftCode(string code, Action<string>? onSuccess, Action<string>? onFailure) =>
        ValidatorGiftCode.RedeemGiftCode(
            code,
            gift =>
            {
                onSuccess?.Invoke(gift);
                App.Log.Info("GiftCode String: \n" + gift);
            },
            error =>
            {
                onFailure?.Invoke(error);
                App.Log.Warning(error);
            }
        );

    /// <summary>The stored picture of that avatar id; null when there is none, and <see cref="sprDefault"/> shows.</summary>
    public SKImage? GetAvatarOnLeaderBoard(string id) => LeaderboardPlayerAvata.GetValueOrDefault(id);

    /// <summary>
    /// Asks the social network for the pictures of rows whose avatar is a social id: longer than 3 characters and
    /// not "default" (shorter ones are the game's own avatars). The id is escaped as one path segment, and a
    /// picture is kept in memory by id, never in a file named after it. A picture that does not come is skipped.
    /// </summary>
    public void LoadProfilePicture(IEnumerable<UserData>? rows)
    {
        if (rows is null || Services.Of(App)?.SocialSignIn is not { } social)
            return;
        var graph = ServiceSettings.Of(App).graphAddress.TrimEnd('/');
        foreach (var row in rows)
        {
            var id = row.avatar;
            if (id is null || id == DefaultAvatar || id.Length <= 3 || id is "." or "..")
                continue;
            var url = $"{graph}/{Uri.EscapeDataString(id)}{PictureQuery}";
            StartRoutine(Download(social, id, url));
        }
    }

    IEnumerable<Wait> Download(ISocialSignIn social, string id, string url)
    {
        var download = ServiceCall.Begin(() => social.DownloadPictureAsync(url));
        yield return Wait.For(download);
        if (!download.IsCompletedSuccessfully || LeaderboardPlayerAvata.ContainsKey(id))
            yield break;
        if (SKImage.FromEncodedData(download.Result) is { } picture)
            LeaderboardPlayerAvata[id] = picture;
    }
}
