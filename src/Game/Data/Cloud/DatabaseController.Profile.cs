/*
 * Fetches the player's social picture and profile in two independent requests, so either may
 * answer first and one can fail without stopping the other. Both answers are handled on the game's
 * thread. The picture's answer holds only an address, which a routine downloads, re-encodes and
 * writes to ProfilePictureFile. The profile's answer goes into the save and then to the
 * APIController, if there is one.
 */
using System.Text.Json;
using SkiaSharp;

namespace PepperLagoon.Game;

public sealed partial class DatabaseController
{
    /// <summary>
    /// With redirect=false the network answers with JSON that holds the picture's address under
    /// data.url, which CacheProfilePicture reads, instead of the image itself.
    /// </summary>
    public const string PictureQuery = "/me/picture?redirect=false&width=100&height=100";
    public const string ProfileQuery = "/me?fields=id,name";

    const double AfterPictureWait = 0.1;

    /// <summary>Asks the social network for the player's picture, name and id.</summary>
    public void GetFacebookProfilePicture()
    {
        if (Social is not { } social)
            return;
        // OnGameThread is used here rather than WhenDone because the handlers start routines and
        // change the save, while a WhenDone answer may only set flags.
        OnGameThread(
            ServiceCall.Begin(() => social.GraphAsync(PictureQuery)),
            answer => CacheProfilePicture(Answer(answer))
        );
        OnGameThread(
            ServiceCall.Begin(() => social.GraphAsync(ProfileQuery)),
            answer => OnUserDataReceived(Answer(answer))
        );
    }

    /// <summary>
    /// Result is read only after success, since it would throw otherwise; a cancelled or faulted
    /// request becomes an ordinary answer, so the handlers need no task checks.
    /// </summary>
    static GraphAnswer Answer(Task<GraphAnswer> request) =>
        request.IsCompletedSuccessfully ? request.Result
        : request.IsCanceled ? new GraphAnswer("", Cancelled: true)
        : GraphAnswer.Failed(Reason(request));

    /// <summary>Downloads the picture that the answer points at and keeps it as the profile picture.</summary>
    public void CacheProfilePicture(GraphAnswer answer)
    {
        if (answer.Error is not null || answer.Cancelled)
            return;
        string? url = null;
        try
        {
            using var json = JsonDocument.Parse(answer.Text);
            // A missing property throws KeyNotFoundException and a value of the wrong kind
            // InvalidOperationException; both are caught below. A JSON null gives a null url,
            // which skips the download without a warning.
            url = json.RootElement.GetProperty("data").GetProperty("url").GetString();
        }
        catch (Exception unreadable)
            when (unreadable is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            App.Log.Warning($"The profile picture's answer has no address: {unreadable.Message}");
        }
        if (url is { Length: > 0 })
            StartRoutine(DownloadPicture(url));
    }

    IEnumerable<Wait> DownloadPicture(string url)
    {
        if (Social is not { } social)
            yield break;
        var download = ServiceCall.Begin(() => social.DownloadPictureAsync(url));
        yield return Wait.For(download);
        // The else branch takes a failed download as well as bytes that do not decode as an image;
        // in both cases the file is left as it was.
        if (download.IsCompletedSuccessfully && AsPng(download.Result) is { } png)
            try
            {
                App.Files.Write(ProfilePictureFile, png);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                App.Log.Warning($"The profile picture could not be kept: {failure.Message}");
            }
        else
            App.Log.Warning($"The profile picture could not be downloaded: {Reason(download)}");
        yield return Wait.Real(AfterPictureWait);
    }

    // The picture is kept as a PNG whatever it was sent as.
    static byte[]? AsPng(byte[] picture)
    {
        using var bitmap = SKBitmap.Decode(picture);
        if (bitmap is null)
            return null;
        using var image = SKImage.FromBitmap(bitmap);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png?.ToArray();
    }

    /// <summary>Keeps the player's social name and id in the save, posts it and tells the backend.</summary>
    public void OnUserDataReceived(GraphAnswer answer)
    {
        if (answer.Error is { } error)
        {
            App.Log.Error(error);
            return;
        }
        if (answer.Cancelled)
            return;
        // Both values are read before the save is touched: {"name":"Ann"} without an id throws at
        // the second read, so the save keeps its old name and id. A JSON null counts as "".
        string name,
            id;
        try
        {
            using var json = JsonDocument.Parse(answer.Text);
            name = json.RootElement.GetProperty("name").GetString() ?? "";
            id = json.RootElement.GetProperty("id").GetString() ?? "";
        }
        catch (Exception unreadable)
            when (unreadable is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            App.Log.Error(unreadable, "The social profile could not be read");
            return;
        }
        // The record is filled in before SaveData, and the request is built from that same record.
        var save = DataController.Instance.GetGameData();
        save.playerName = name;
        save.facebookID = id;
        DataController.Instance.SaveData(true);
        APIController.Instance?.UpdateProfile(UpdateProfileRequest.Of(name, id, save));
    }
}
