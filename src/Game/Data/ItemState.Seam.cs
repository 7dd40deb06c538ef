namespace PepperLagoon.Game;

/// <summary>Until the save record lands: one booster's count.</summary>
public sealed class ItemState
{
    public int id = 100000;
    public int quantity;
}
