namespace PepperLagoon.Game;

/// <summary>
/// The pictures of the rewards and of the framework's small widgets, in one place: the interface kit's art where
/// it has the thing, the emoji set for the rest. The reward pictures are listed by icon slot.
/// </summary>
public static class RewardArt
{
    public static readonly Artwork Other = Art.Gift;
    public static readonly Artwork AntiOverCook = "emoji/fire-extinguisher";
    public static readonly Artwork DoubleCoin = "emoji/money-bag";
    public static readonly Artwork InstantCook = "emoji/stopwatch";
    public static readonly Artwork Pudding = "emoji/custard";
    public static readonly Artwork AddCustomers = "emoji/busts-in-silhouette";
    public static readonly Artwork AddSeconds = "emoji/hourglass-not-done";
    public static readonly Artwork SecondChance = "emoji/four-leaf-clover";
    public static readonly Artwork IceCream = "emoji/soft-ice-cream";
    public static readonly Artwork AutoServe = "emoji/robot";
    public static readonly Artwork Gold = Art.Coin;
    public static readonly Artwork Ruby = Art.Ruby;
    public static readonly Artwork UnlimitedEnergy = Art.Energy;
    public static readonly Artwork InviteCoin = "emoji/love-letter";

    /// <summary>The fourteen icon slots of a reward cell.</summary>
    public static readonly IReadOnlyList<Artwork> Slots =
    [
        Other,
        AntiOverCook,
        DoubleCoin,
        InstantCook,
        Pudding,
        AddCustomers,
        AddSeconds,
        SecondChance,
        IceCream,
        AutoServe,
        Gold,
        Ruby,
        UnlimitedEnergy,
        InviteCoin,
    ];

    public static readonly Artwork Avatar = "emoji/bust-in-silhouette";
    public static readonly Artwork Frame = "emoji/framed-picture";
    public static readonly Artwork NoInternet = "emoji/satellite-antenna";
}
