namespace PepperLagoon.Game;

/// <summary>The month sale the player has seen and the packs taken in it.</summary>
public sealed class MonthSaleData
{
    public string ID = "";
    public List<string> hasBoughtPack = [];
}
