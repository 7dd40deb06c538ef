namespace PepperLagoon.Game;

// The special customers the player owns and those switched on to walk into levels. Nothing here saves; the
// caller does.
public sealed partial class DataController
{
    /// <summary>At most this many special customers are switched on at once.</summary>
    public const int MaxUsedSpecialCustomers = 11;

    public bool IsUnlockSpecialCustomer(int ID) => gameData.ListSpecialCustomers.Contains(ID);

    public void OnUnlockSpecialCustomer(int ID)
    {
        if (!gameData.ListSpecialCustomers.Contains(ID))
            gameData.ListSpecialCustomers.Add(ID);
    }

    /// <summary>Owned and switched on: an id switched on but no longer owned does not count.</summary>
    public bool IsUseSpecialCustomer(int ID) =>
        IsUnlockSpecialCustomer(ID) && gameData.ListUseSpecialCustomers.Contains(ID);

    /// <summary>The switched-on ids, the saved list itself.</summary>
    public List<int> ListUseSpecialCustomers => gameData.ListUseSpecialCustomers;

    /// <summary>Switches the customer on. Past the limit the one that was last before it is switched off, so the
    /// newest always walks in.</summary>
    public void OnUseSpecialCustomer(int ID)
    {
        var used = gameData.ListUseSpecialCustomers;
        if (!used.Contains(ID))
            used.Add(ID);
        if (used.Count > MaxUsedSpecialCustomers)
            OnNotUseSpecialCustomer(used[MaxUsedSpecialCustomers - 1]);
    }

    public void OnNotUseSpecialCustomer(int ID) => gameData.ListUseSpecialCustomers.Remove(ID);
}
