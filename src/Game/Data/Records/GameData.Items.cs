namespace PepperLagoon.Game;

public sealed partial class GameData
{
    ItemState? FirstItem(int itemId)
    {
        // Stations ask for boosters every frame: a plain loop, which allocates nothing.
        foreach (var item in itemStates)
            if (item.id == itemId)
                return item;
        return null;
    }

    IEnumerable<ItemState> ItemsWith(int itemId) => itemStates.Where(item => item.id == itemId);

    /// <summary>Whether the booster's one free claim was used; true for a booster the table lacks, so that it
    /// offers none.</summary>
    public bool HasClaimFree(int itemId) => FirstItem(itemId)?.hasClaimFree ?? true;

    public void ClaimFree(int itemId)
    {
        foreach (var item in ItemsWith(itemId))
            item.hasClaimFree = true;
    }

    /// <summary>Takes the amount from the booster, never below none.</summary>
    public void UseItem(int itemId, int amount)
    {
        foreach (var item in ItemsWith(itemId))
            item.quantity = Math.Max(0, item.quantity - amount);
    }

    /// <summary>Adds to the booster, making its entry when the table lacks it.</summary>
    public void AddItem(int itemId, int amount)
    {
        if (FirstItem(itemId) is { } item)
            item.quantity += amount;
        else
            itemStates = [.. itemStates, new ItemState { id = itemId, quantity = amount }];
    }

    public int GetItemQuantity(int itemId) => FirstItem(itemId)?.quantity ?? 0;

    /// <summary>
    /// Adds seconds to the booster's timed grant and counts them from now. What ran out since the last count is
    /// taken off first, so expired minutes never come back with a new grant. A booster the table lacks is ignored.
    /// </summary>
    /// <param name="now">Game seconds on the local clock.</param>
    public void AddTimeItem(int itemId, int time, double now)
    {
        foreach (var item in ItemsWith(itemId))
        {
            CountDown(item, now);
            item.time += time;
            item.timeStamp = now;
        }
    }

    public float GetTimeItem(int itemId) => FirstItem(itemId)?.time ?? 0;

    public double GetTimeStampItem(int itemId) => FirstItem(itemId)?.timeStamp ?? 0;

    /// <summary>Counts every running timed grant down to now.</summary>
    /// <param name="now">Game seconds on the local clock.</param>
    public void UpdateTimeItem(double now)
    {
        foreach (var item in itemStates)
            CountDown(item, now);
    }

    // Whole seconds only: a count less than a second after the last one leaves the stamp where it was, so the
    // fraction is taken by a later count. A clock set back ends the grant.
    static void CountDown(ItemState item, double now)
    {
        if (item.time <= 0)
            return;
        var elapsed = Math.Truncate(now - item.timeStamp);
        if (elapsed < 0)
            item.time = 0;
        else if (elapsed > 0)
        {
            item.timeStamp = now;
            item.time = (int)Math.Max(0, item.time - elapsed);
        }
    }
}
