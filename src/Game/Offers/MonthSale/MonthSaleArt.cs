namespace PepperLagoon.Game;

/// <summary>The month sale's pictures, dressed in each month's colours by <see cref="MonthSaleTheme"/>.</summary>
public static class MonthSaleArt
{
    public static readonly Artwork Poster = "Offers/MonthSale/poster";
    public static readonly Artwork Calendar = "Offers/MonthSale/calendar";
}
