namespace PepperLagoon.Game;

/// <summary>
/// The avatars and frames the game ships: the built-in avatars, always owned, and two further sets of avatars
/// and frames, among them the special ones that the season pass and the leaderboards award.
/// </summary>
public static class AvatarCatalogue
{
    static readonly Artwork Frame = "Profile/frame";

    static AvatarAndFrame Normal(int id, Artwork art) =>
        new(
            id.ToString(System.Globalization.CultureInfo.InvariantCulture),
            art,
            NormalOrSpecial.Normal,
            BPRewardType.Avatar
        );

    static AvatarAndFrame Special(int id, Artwork art, BPRewardType type) =>
        new(id.ToString(System.Globalization.CultureInfo.InvariantCulture), art, NormalOrSpecial.Special, type);

    /// <summary>The first is the picture of anyone whose avatar is not found.</summary>
    public static readonly AvatarAndFrame[] BuiltIn =
    [
        Normal(1, "Icons/avatar"),
        Normal(2, "emoji/man-cook"),
        Normal(3, "emoji/woman-cook"),
        Normal(4, "emoji/cook"),
        Normal(5, "emoji/crab"),
        Normal(6, "emoji/parrot"),
        Normal(7, "emoji/flamingo"),
        Normal(8, "emoji/octopus"),
        Normal(9, "emoji/tropical-fish"),
        Normal(10, "emoji/turtle"),
    ];

    /// <summary>The second set of avatars: more to pick, and the special ones won in events.</summary>
    public static readonly AvatarAndFrame[] Avatars =
    [
        Normal(11, "emoji/penguin"),
        Normal(12, "emoji/panda"),
        Normal(13, "emoji/fox"),
        Normal(14, "emoji/cat-face"),
        Special(101, "emoji/lion", BPRewardType.Avatar),
        Special(102, "emoji/unicorn", BPRewardType.Avatar),
        Special(103, "emoji/dolphin", BPRewardType.Avatar),
        Special(104, "emoji/tiger-face", BPRewardType.Avatar),
        Special(SeasonalGifts.Avatar, "emoji/deer", BPRewardType.Avatar),
        .. SeasonPassCosmetics.Avatars,
    ];

    public static readonly AvatarAndFrame[] Frames =
    [
        new("1", Frame.With("frame", Colour.Rgb(0x35C0C9)), NormalOrSpecial.Normal, BPRewardType.Frame),
        new("2", Frame.With("frame", Colour.Rgb(0x6BCB3B)), NormalOrSpecial.Normal, BPRewardType.Frame),
        Special(201, Frame.With("frame", Colour.Rgb(0xF6B93B)).With("gem", Colour.Rgb(0xE0245E)), BPRewardType.Frame),
        Special(202, Frame.With("frame", Colour.Rgb(0xB06BE0)).With("gem", Colour.Rgb(0x35C0C9)), BPRewardType.Frame),
        Special(203, Frame.With("frame", Colour.Rgb(0xF4604C)).With("gem", Colour.Rgb(0xFFD23F)), BPRewardType.Frame),
        .. SeasonPassCosmetics.Frames,
    ];
}
