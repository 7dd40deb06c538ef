namespace PepperLagoon.Game;

/// <summary>The panel made for one sale: the sale it belongs to, and the month whose poster it wears.</summary>
public sealed record MonthSalePanelTemplate(string HashEventID, MonthSaleTheme Theme);
