using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>The truck's pictures: the truck itself, dressed in one of its five liveries, and the cone it makes.</summary>
public static class IceCreamArt
{
    public static readonly Artwork Truck = "Truck/truck";
    public static readonly Artwork Cone = RewardArt.IceCream;
    public static readonly Artwork Lock = "emoji/locked";

    /// <summary>Body, awning and scoop of each livery, "1" to "5"; a richer truck every level up to the fifth.</summary>
    static readonly (int Body, int Awning, int Scoop)[] Liveries =
    [
        (0xFFF6E5, 0xF4604C, 0xF38BB0),
        (0xBFEFF2, 0x35A7F0, 0xFFF6E5),
        (0xFFE08A, 0x5CC93B, 0xF38BB0),
        (0xF9C6D8, 0x8E6CD8, 0x9ED8F5),
        (0xFFC233, 0xE0244B, 0xFFF6E5),
    ];

    /// <summary>The truck in livery <paramref name="skin"/> ("1" to "5"); anything else wears the first.</summary>
    public static Artwork TruckIn(string skin)
    {
        var index = int.TryParse(skin, out var number) && number is >= 1 and <= 5 ? number - 1 : 0;
        var (body, awning, scoop) = Liveries[index];
        return Truck
            .With("truck", Colour.Rgb(body))
            .With("awning", Colour.Rgb(awning))
            .With("scoop", Colour.Rgb(scoop));
    }

    /// <summary>The livery of a truck level: levels 0 to 3 wear "1" to "4", every later level "5".</summary>
    public static string SkinOf(int level) => level < 4 ? (level + 1).ToString(CultureInfo.InvariantCulture) : "5";
}
