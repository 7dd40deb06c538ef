namespace PepperLagoon.Game;

/// <summary>
/// What the winter pass gives that no shop sells: its own special customer, two avatars and two frames. Their ids
/// start at 999999, and the tens digit tells the kind: 0 a customer, 1 an avatar, 2 a frame.
/// </summary>
public static class SeasonPassCosmetics
{
    public const int ElfHolly = 1000000;
    public const int SnowmanAvatar = 1000010;
    public const int ReindeerAvatar = 1000011;
    public const int HollyFrame = 1000020;
    public const int FrostFrame = 1000021;

    static Colour C(int rgb) => Colour.Rgb(rgb);

    /// <summary>The pass's customer, an elf of the village in a green hoodie, a red beanie and a striped scarf.</summary>
    public static readonly CustomerLook Elf = new(
        ElfHolly,
        "Elf Holly",
        Age.Adult,
        Colour.Rgb(0xFAD7BD),
        "hair-bob",
        C(0xC0392B),
        "body-hoodie",
        C(0x2E9E5B),
        C(0xE0244B)
    )
    {
        Accessories = ["beanie", "scarf"],
        Accent = C(0xE0244B),
        IsSpecial = true,
    };

    /// <summary>The pass's host, who stands beside the decorations and answers a tap.</summary>
    public static readonly CustomerLook Host = new(
        0,
        "Grandpa Frost",
        Age.Elder,
        Colour.Rgb(0xF6CBB0),
        "hair-granny",
        C(0xF4F1EC),
        "body-cardigan",
        C(0xD63A3A),
        C(0xFFF6E5)
    )
    {
        Accessories = ["beard", "beanie"],
        Accent = C(0xFFF6E5),
        HighVoice = false,
    };

    public static readonly CustomerLook[] Customers = [Elf];

    static string Id(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);

    static readonly Artwork Frame = "Profile/frame";

    public static readonly AvatarAndFrame[] Avatars =
    [
        new(Id(SnowmanAvatar), "emoji/snowman", NormalOrSpecial.Special, BPRewardType.Avatar),
        new(Id(ReindeerAvatar), "emoji/deer", NormalOrSpecial.Special, BPRewardType.Avatar),
    ];

    public static readonly AvatarAndFrame[] Frames =
    [
        new(
            Id(HollyFrame),
            Frame.With("frame", C(0x2E9E5B)).With("gem", C(0xE0244B)),
            NormalOrSpecial.Special,
            BPRewardType.Frame
        ),
        new(
            Id(FrostFrame),
            Frame.With("frame", C(0x9ED8F5)).With("gem", C(0xFFFFFF)),
            NormalOrSpecial.Special,
            BPRewardType.Frame
        ),
    ];
}
