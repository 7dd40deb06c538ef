namespace PepperLagoon.Game;

/// <summary>The winter gift shop's pictures and colours: a snow-roofed stall, a frosty gift box, night-blue cards.</summary>
public static class SSEventArt
{
    public static readonly Artwork Stall = "Season/GiftBox/stall";
    public static readonly Artwork SnowBox = "Season/GiftBox/snowbox";
    public static readonly Artwork Snowflake = "emoji/snowflake";
    public static readonly Colour Frost = Colour.Rgb(0x2F8FC4);
    public static readonly Colour Ice = Colour.Rgb(0xDDEFF8);
    public static readonly Colour Night = Colour.Rgb(0x1F3F66);
}
