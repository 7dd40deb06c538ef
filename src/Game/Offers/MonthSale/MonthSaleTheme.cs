using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The look of each month's sale: the poster's two colours, the month's emblem and its motto. A sale id names its
/// month as "M" and year-month ("M2026-12"); the theme is read from it, so a sale of any year has its poster.
/// </summary>
public sealed record MonthSaleTheme(int Month, Colour Poster, Colour Trim, Artwork Emblem, string Motto)
{
    public static readonly IReadOnlyList<MonthSaleTheme> Months =
    [
        new(1, Colour.Rgb(0x6FB7E8), Colour.Rgb(0x2F6FB5), "emoji/snowman", "Frosty deals"),
        new(2, Colour.Rgb(0xF7A8C4), Colour.Rgb(0xD9366B), "emoji/heart-with-ribbon", "Sweetheart sale"),
        new(3, Colour.Rgb(0x9BDB7E), Colour.Rgb(0x3E9E3A), "emoji/shamrock", "Lucky bundles"),
        new(4, Colour.Rgb(0xFFD27A), Colour.Rgb(0xE0662C), "emoji/tulip", "Spring picnic"),
        new(5, Colour.Rgb(0xF9C6D8), Colour.Rgb(0xB8477A), "emoji/cherry-blossom", "Blossom feast"),
        new(6, Colour.Rgb(0x7FD8E0), Colour.Rgb(0xF4604C), "emoji/sun-with-face", "Summer kick-off"),
        new(7, Colour.Rgb(0xA6E27F), Colour.Rgb(0xE0244B), "emoji/watermelon", "Juicy July"),
        new(8, Colour.Rgb(0x8FD3F5), Colour.Rgb(0x1F8FC4), "emoji/beach-with-umbrella", "Beach party"),
        new(9, Colour.Rgb(0xF3C16E), Colour.Rgb(0xB55A1E), "emoji/maple-leaf", "Harvest baskets"),
        new(10, Colour.Rgb(0xB89BE0), Colour.Rgb(0xF28A1E), "emoji/jack-o-lantern", "Spooky treats"),
        new(11, Colour.Rgb(0xD9B48A), Colour.Rgb(0x8A4B24), "emoji/chestnut", "Cosy kitchen"),
        new(12, Colour.Rgb(0x7CCB8E), Colour.Rgb(0xD9302F), "emoji/christmas-tree", "Holiday hamper"),
    ];

    /// <summary>The motto's text key.</summary>
    public string MottoKey => string.Create(CultureInfo.InvariantCulture, $"month_sale_motto_{Month}");

    /// <summary>The month's calendar leaf for the home icon.</summary>
    public Artwork Icon => MonthSaleArt.Calendar.With("trim", Trim);

    /// <summary>The month's poster.</summary>
    public Artwork Board => MonthSaleArt.Poster.With("poster", Poster).With("trim", Trim);

    /// <summary>The theme of the month a sale id names, or none when the id names no month.</summary>
    public static MonthSaleTheme? Of(string saleId)
    {
        if (
            saleId.Length == 8
            && saleId[0] == 'M'
            && saleId[5] == '-'
            && int.TryParse(saleId.AsSpan(1, 4), NumberStyles.None, CultureInfo.InvariantCulture, out _)
            && int.TryParse(saleId.AsSpan(6, 2), NumberStyles.None, CultureInfo.InvariantCulture, out var month)
            && month is >= 1 and <= 12
        )
            return Months[month - 1];
        return null;
    }
}
