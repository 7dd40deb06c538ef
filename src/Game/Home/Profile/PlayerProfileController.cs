using SkiaSharp;

namespace PepperLagoon.Game;

/// <summary>
/// The catalogue of avatars and frames, filled once at start, and the lookups by id that every feature draws
/// avatars and frames with. An avatar that is not found shows the first built-in one; a frame that is not
/// found shows none.
/// </summary>
public sealed class PlayerProfileController : PersistentSingleton<PlayerProfileController>
{
    public AvatarAndFrame[] normalAvatar = AvatarCatalogue.BuiltIn;
    public List<AvatarAndFrame> Avatars { get; set; } = [];
    public List<AvatarAndFrame> Frames { get; set; } = [];
    public AvatarFrameNotifier Notifier { get; } = new();

    Artwork? fbAvatar;

    /// <summary>Fills the catalogue: the built-in avatars, then the two further sets.</summary>
    public IEnumerable<Wait> InitCoroutine()
    {
        if (Avatars.Count == 0)
        {
            Avatars.AddRange(normalAvatar);
            Avatars.AddRange(AvatarCatalogue.Avatars);
            Frames.AddRange(AvatarCatalogue.Frames);
        }
        App.Log.Info("[PlayerProfile] Init done");
        yield break;
    }

    public Artwork GetAvatar(string id) =>
        Avatars.FirstOrDefault(avatar => avatar.ID == id)?.Sprite ?? normalAvatar[0].Sprite;

    public Artwork? GetFrame(string id) => Frames.FirstOrDefault(frame => frame.ID == id)?.Sprite;

    public Artwork GetPlayerAvatar() =>
        DataController.Instance.gameData.useFBAvatar ? FBAvatar : GetAvatar(DataController.Instance.PlayerAvatar);

    public Artwork FBAvatar
    {
        get => fbAvatar ?? GetAvatar(DataController.Instance.PlayerAvatar);
        set => fbAvatar = value;
    }

    /// <summary>The signed-in player's picture from the social network, once it has been read.</summary>
    public SKImage? SocialImage { get; private set; }

    public bool IsLoadedFBAvatar() => SocialImage is not null || fbAvatar is not null;

    /// <summary>Reads the kept picture; a damaged file is logged and left unloaded.</summary>
    public bool LoadSocialPicture(byte[] bytes)
    {
        var image = SKImage.FromEncodedData(bytes);
        if (image is null)
        {
            App.Log.Warning("The kept profile picture could not be read");
            return false;
        }
        SocialImage?.Dispose();
        SocialImage = image;
        return true;
    }

    protected override void OnDestroy()
    {
        SocialImage?.Dispose();
        SocialImage = null;
    }
}
