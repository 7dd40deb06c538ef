namespace PepperLagoon.Game;

/// <summary>The Christmas village's two colours, which its panels and buttons wear.</summary>
public static class SeasonalLooks
{
    public static readonly Colour Berry = Colour.Rgb(0xC8283C);
    public static readonly Colour Pine = Colour.Rgb(0x2E8B57);

    /// <summary>The light colour behind its pictures.</summary>
    public static readonly Colour Snow = Colour.Rgb(0xE6F0FA);
}
