namespace PepperLagoon.Game;

/// <summary>The pictures of a level's goals and of its top bar.</summary>
public static class LevelArt
{
    // ---- objectives, by objective type - 1 ----

    public static readonly Artwork Gold = Art.Coin;
    public static readonly Artwork Hearts = Art.Heart;
    public static readonly Artwork Dishes = "emoji/fork-and-knife-with-plate";

    // ---- limits, by limit type - 1 ----

    public static readonly Artwork Seconds = Art.Clock;
    public static readonly Artwork Customers = "emoji/busts-in-silhouette";

    // ---- conditions, by condition type - 1: what must not happen, crossed out ----

    public static readonly Artwork NoBurn = "Level/no-burn";
    public static readonly Artwork NoThrow = "Level/no-throw";
    public static readonly Artwork NoLeave = "Level/no-leave";

    public static readonly Artwork[] Objectives = [Gold, Hearts, Dishes];
    public static readonly Artwork[] Limits = [Seconds, Customers];
    public static readonly Artwork[] Conditions = [NoBurn, NoThrow, NoLeave];

    // ---- the result panels ----

    public static readonly Artwork Key = "emoji/key";
    public static readonly Artwork Experience = Art.Sparkles;
    public static readonly Artwork Piggy = "emoji/pig-face";
    public static readonly Artwork ClosedSign = "Level/closed";
    public static readonly Artwork Medal = "emoji/sports-medal";
    public static readonly Artwork Truck = "emoji/delivery-truck";
    public static readonly Artwork Trophy = Art.Trophy;
    public static readonly Artwork Dice = "emoji/game-die";
    public static readonly Artwork Globe = "emoji/globe-showing-europe-africa";
    public static readonly Artwork Ticket = "emoji/admission-tickets";
    public static readonly Artwork Lock = "emoji/locked";
    public static readonly Artwork Chef = "emoji/cook";
    public static readonly Artwork Upgrade = "emoji/hammer-and-wrench";

    /// <summary>The entry of a table by a rule code (1 for its first entry); null for a code it lacks.</summary>
    public static Artwork? ByCode(Artwork[] table, int code) =>
        code >= 1 && code <= table.Length ? table[code - 1] : null;
}
