/*
 * Gathers the art, colours and wording that the event panels and summary rows draw from, so those
 * views take a look and need no switch on the kind themselves. Of builds the look for a kind, with
 * Paint colouring its emblem, while LockSign derives the padlock art from Deep. BoardLooks calls
 * the constructor directly and leaves the wording it has no use for empty. Each text travels as a
 * pair, a key and the English line passed beside it as the fallback. Limits named in the wording,
 * such as levels and points, are plain text here, so a change to the real ones must be repeated by
 * hand.
 */
namespace PepperLagoon.Game;

/// <summary>
/// How one event looks and speaks: its emblem, its two colours (a deep one for ribbons and rims, a light one for
/// the card behind its emblem), its title, its one-line pitch, the lines of its info page and the message of its
/// lock. <see cref="IsLBEvent"/> says its end is a time of the backend's clock.
/// </summary>
public sealed record EventLook(
    EventKind Kind,
    Artwork Emblem,
    Colour Deep,
    Colour Light,
    string TitleKey,
    string Title,
    string PitchKey,
    string Pitch,
    string InfoKey,
    string Info,
    string LockKey,
    string Lock,
    bool IsLBEvent = false
)
{
    /// <summary>
    /// Names are joined straight onto this prefix, so the closing slash has to stay: with
    /// "lock-sign" it gives "Events/lock-sign". Emblems from Paint and the lock sign both depend on
    /// it.
    /// </summary>
    public const string Folder = "Events/";

    /// <summary>
    /// Builds a new record on each call, by kind. The last arm serves Mini52 and also catches every
    /// value without an arm of its own, so a kind added to EventKind shows the Italian look, with
    /// no exception, until it gets one. Only the Leaderboard arm sets IsLBEvent, which makes the
    /// intro correct its countdown by the backend's time difference; the intro takes its
    /// leaderboard look from LeaderboardLooks instead. Mini51 and Mini52 share the keys
    /// event_mini_info and event_mini_lock, so their fallback lines must stay the same in both
    /// arms.
    /// </summary>
    public static EventLook Of(EventKind kind) =>
        kind switch
        {
            EventKind.Leaderboard => new(
                kind,
                Paint("leaderboard", "event", 0x2C8FC9, "cup", 0xFFC233),
                Colour.Rgb(0x2C7FB8),
                Colour.Rgb(0xD8F1FA),
                "event_lb_title",
                "World Championship",
                "event_lb_pitch",
                "Play levels this week and climb the world ranking!",
                "event_lb_info",
                "Every level you play scores points.\nThe best players of the week share the prizes.",
                "event_lb_lock",
                "Win level 2-10 to join the World Championship.",
                IsLBEvent: true
            ),
            EventKind.WorldCuisine => new(
                kind,
                Paint("world-cuisine", "event", 0xF4604C, "sea", 0x35C0C9),
                Colour.Rgb(0x1E9AA6),
                Colour.Rgb(0xDDF5F0),
                "event_wc_title",
                "World Cuisine",
                "event_wc_pitch",
                "Serve the special dishes to collect globe points!",
                "event_wc_info",
                "Some customers order a dish from afar.\nServe it to earn a point.\nReach 50, 200 and 500 points for prizes.",
                "event_wc_lock",
                "Win level 2-3 to open World Cuisine."
            ),
            EventKind.MasterChef => new(
                kind,
                Paint("master-chef", "event", 0xE0244B, "medal", 0xFFC233),
                Colour.Rgb(0xB8322E),
                Colour.Rgb(0xFDE8D8),
                "event_mc_title",
                "Master Chef",
                "event_mc_pitch",
                "Win the marked levels to earn chef medals!",
                "event_mc_info",
                "Each win of a marked level earns a medal.\nLeaving a level unwon loses the medals since your last prize.\nReach 5, 10 and 15 medals for prizes.",
                "event_mc_lock",
                "Win level 2-5 to open Master Chef."
            ),
            EventKind.ShippingPizza => new(
                kind,
                Paint("shipping-pizza", "event", 0x35A7F0, "box", 0xE0A468),
                Colour.Rgb(0x2E6FC9),
                Colour.Rgb(0xE3EEFF),
                "event_sp_title",
                "Pizza Express",
                "event_sp_pitch",
                "Win the marked levels to ship hot pizzas!",
                "event_sp_info",
                "Each win of a marked level ships one pizza.\nLeaving a level unwon sends back the pizzas since your last prize.\nShip 5, 10 and 15 pizzas for prizes.",
                "event_mc_lock",
                "Win level 2-5 to open Master Chef."
            ),
            EventKind.TreasureHunt => new(
                kind,
                Paint("treasure-hunt", "event", 0xF4604C, "chest", 0x9A5A2E),
                Colour.Rgb(0x8A5A2B),
                Colour.Rgb(0xF7ECD2),
                "event_th_title",
                "Treasure Hunt",
                "event_th_pitch",
                "Win keys in levels to dig up treasure maps!",
                "event_th_info",
                "Every win that earns a key finds a map piece.\nCollect 5, 15 and 30 pieces for prizes.",
                "event_th_lock",
                "Win level 2-3 to open Treasure Hunt."
            ),
            EventKind.GiftBox => new(
                kind,
                Paint("gift-box", "event", 0x5CC93B, "ribbon", 0xF4604C),
                Colour.Rgb(0x3E9E2C),
                Colour.Rgb(0xE6F7DA),
                "event_gb_title",
                "Gift Box",
                "event_gb_pitch",
                "Free gifts are waiting for you!",
                "event_gb_info",
                "Watch a short video to open a gift.",
                "event_gb_lock",
                "Win level 1-15 to open the Gift Box."
            ),
            EventKind.BlackFriday => new(
                kind,
                Paint("black-friday", "event", 0x3B3355, "star", 0xFFC233),
                Colour.Rgb(0x3B3355),
                Colour.Rgb(0xECE7F5),
                "event_bf_title",
                "Black Friday",
                "event_bf_pitch",
                "The biggest gifts of the year!",
                "event_bf_info",
                "Watch a short video to open a gift.",
                "event_bf_lock",
                "Win level 1-15 to open Black Friday."
            ),
            EventKind.Mini51 => new(
                kind,
                Paint("mini-barbecue", "event", 0xC9341E, "event", 0xC9341E),
                Colour.Rgb(0xB0361C),
                Colour.Rgb(0xFCE6D6),
                "event_bbq_title",
                "Barbecue Party",
                "event_bbq_pitch",
                "Grill your way through the barbecue!",
                "event_mini_info",
                "Win the event restaurant's levels for gifts.",
                "event_mini_lock",
                "Win level 2-3 to open the event restaurant."
            ),
            _ => new(
                kind,
                Paint("mini-italian", "event", 0x2E9A4B, "event", 0x2E9A4B),
                Colour.Rgb(0x2E8A44),
                Colour.Rgb(0xE4F4E2),
                "event_italy_title",
                "Italian Week",
                "event_italy_pitch",
                "Bake pizzas in the Italian kitchen!",
                "event_mini_info",
                "Win the event restaurant's levels for gifts.",
                "event_mini_lock",
                "Win level 2-3 to open the event restaurant."
            ),
        };

    /// <summary>
    /// Loads the emblem by name from Folder and replaces two of its named colours, each given as a
    /// hex RGB number. For the leaderboard, "event" becomes 0x2C8FC9 and "cup" becomes 0xFFC233 on
    /// "Events/leaderboard". Both pairs are required, so an emblem with a single colour to set,
    /// like the two mini events, passes the same pair twice and the second step changes nothing.
    /// These tints are separate from Deep and Light: recolouring an event's ribbon does not
    /// recolour its emblem, though it does recolour the lock sign.
    /// </summary>
    static Artwork Paint(string name, string colour, int rgb, string second, int secondRgb) =>
        ((Artwork)(Folder + name)).With(colour, Colour.Rgb(rgb)).With(second, Colour.Rgb(secondRgb));

    /// <summary>The lock's emblem in the event's colours.</summary>
    public Artwork LockSign => ((Artwork)(Folder + "lock-sign")).With("event", Deep);
}
