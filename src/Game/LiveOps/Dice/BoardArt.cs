namespace PepperLagoon.Game;

/// <summary>The pictures of the dice board and the truck race.</summary>
public static class BoardArt
{
    public static readonly Artwork Board = "Boards/board";
    public static readonly Artwork Chest = "Boards/chest";
    public static readonly Artwork ChestOpen = "Boards/chest-open";
    public static readonly Artwork Token = "Boards/token";
    public static readonly Artwork Truck = "Boards/truck";
    public static readonly Artwork Road = "Boards/road";
    public static readonly Artwork Key = "emoji/old-key";
    public static readonly Artwork Die = "emoji/game-die";
    public static readonly Artwork Flag = "emoji/chequered-flag";
    public static readonly Artwork Info = "emoji/light-bulb";

    public static readonly IReadOnlyList<Artwork> Places =
    [
        "emoji/1st-place-medal",
        "emoji/2nd-place-medal",
        "emoji/3rd-place-medal",
    ];

    /// <summary>The face of a die, 1 to 6.</summary>
    public static Artwork Face(int face) => $"Boards/die-{Math.Clamp(face, 1, 6)}";

    /// <summary>The picture of a reward id of the board and race tables, where 100700 is invite coins.</summary>
    public static Artwork Reward(int id) =>
        id switch
        {
            RewardIds.Gold => RewardArt.Gold,
            RewardIds.Ruby => RewardArt.Ruby,
            RewardIds.UnlimitedEnergy => RewardArt.UnlimitedEnergy,
            RewardIds.SeasonInviteCoin or RewardIds.InviteCoin => RewardArt.InviteCoin,
            _ => BoosterArt.Of(id) ?? RewardArt.Gold,
        };
}
