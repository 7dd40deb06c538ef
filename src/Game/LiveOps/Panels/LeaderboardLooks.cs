namespace PepperLagoon.Game;

/// <summary>The leaderboard's look in the theme of its score type: the default, France, the USA and Japan, each
/// in the colours of its flag.</summary>
public static class LeaderboardLooks
{
    public static EventLook Of(int theme)
    {
        var look = EventLook.Of(EventKind.Leaderboard);
        var (deep, light, cup) = theme switch
        {
            1 => (0x2B4BA8, 0xF1F3FB, 0xE0244B),
            2 => (0xB22234, 0xF4F6FB, 0x3C3B6E),
            3 => (0xBC002D, 0xFFF4F4, 0xFFC233),
            _ => (0x2C7FB8, 0xD8F1FA, 0xFFC233),
        };
        return look with
        {
            Deep = Colour.Rgb(deep),
            Light = Colour.Rgb(light),
            Emblem = ((Artwork)(EventLook.Folder + "leaderboard"))
                .With("event", Colour.Rgb(deep))
                .With("cup", Colour.Rgb(cup)),
        };
    }
}
