namespace PepperLagoon.Game;

/// <summary>The booster catalogue ("item_config").</summary>
public sealed class ItemsData
{
    public ItemData[] items = [];

    /// <summary>The entries, none of them null.</summary>
    public IEnumerable<ItemData> Items => (items ?? []).OfType<ItemData>();

    public ItemData? GetItemDataById(int itemId) => Items.FirstOrDefault(item => item.id == itemId);

    public bool IsItemUnlock(int itemId) => GetItemDataById(itemId)?.IsUnlock() ?? false;

    public string GetItemName(int itemId) => GetItemDataById(itemId)?.itemName ?? "";

    public string? GetItemUnlockMessage(int itemId) => GetItemDataById(itemId)?.GetItemUnlockMessage();

    /// <summary>The price; -1 for a booster the catalogue lacks.</summary>
    public int GetItemCost(int itemId) => GetItemDataById(itemId)?.cost ?? -1;

    public int GetStateUnlock(int itemId) => GetItemDataById(itemId)?.GetStateUnlock() ?? 0;

    /// <summary>One of the unlocked boosters, each as likely; 0 while none is unlocked.</summary>
    public int GetRandomItemId(Chance chance)
    {
        var unlocked = Items.Where(item => item.IsUnlock()).Select(item => item.id).ToList();
        return unlocked.Count == 0 ? 0 : chance.Pick(unlocked);
    }
}
