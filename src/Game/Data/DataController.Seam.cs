namespace PepperLagoon.Game;

/// <summary>Stand-in for the save hub until it lands: no tester, no items, a fresh record.</summary>
public sealed class DataController : PersistentSingleton<DataController>
{
    public bool IsTester;

    public GameData gameData = new();

    public int GetItemQuantity(int itemId) => 0;
}
