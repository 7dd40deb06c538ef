namespace PepperLagoon.Game;

/// <summary>What an upgrade tab offers as it opens: the first station upgrade, and a watch for the first delivery
/// the player buys alone.</summary>
public static class UpgradeTutorials
{
    public static void OnTabOpened(ItemUpgrade tab)
    {
        BreadMachineUpgradeTutorial.OfferOn(tab);
        if (tab.Get<DeliveryWatch>() is null)
            tab.Node.AddComponent(new DeliveryWatch { tab = tab });
    }
}

/// <summary>
/// Shows the delivery hint as the first ingredient delivery of a restaurant starts: at the moment the chosen item
/// turns from waiting to be bought to on its way, not at every later refresh of the tab while it travels, so the
/// hint once closed stays closed.
/// </summary>
public sealed class DeliveryWatch : Component
{
    public ItemUpgrade tab = null!;

    /// <summary>The item the tab showed at the last refresh, and whether it was on its way then.</summary>
    int lastItem = -1;
    bool wasUpgrading;

    protected override void OnCreate() => tab.Changed += Check;

    protected override void OnDestroy() => tab.Changed -= Check;

    void Check()
    {
        var item = tab.currentUpgradeItem;
        var upgrading = item is { IsUpgrading: true };
        var started = item is not null && item.itemId == lastItem && upgrading && !wasUpgrading;
        (lastItem, wasUpgrading) = (item?.itemId ?? -1, upgrading);
        if (!started || tab.itemType != UpgradeItemType.Ingredient || item is null)
            return;
        if (App.Find<HintPanel>() is not null || tab.view is not { } view)
            return;
        // A delivery that starts once the panel has closed has no bar on screen to point at, and a note over
        // whatever shows instead would hold every tap.
        if (!view.Progress.ActiveInHierarchy)
            return;
        var hub = DataController.Instance;
        if (hub.GetRestaurantById(tab.currentChapter) is not { } restaurant)
            return;
        if (restaurant.Ingredients.Any(ingredient => hub.GetIngredientLevel(ingredient.id) > 1))
            return;
        if (restaurant.Ingredients.Count(ingredient => hub.IsIngredientUpgrading(ingredient.id)) != 1)
            return;
        DeliveredTimeTutorialPanel.Spawn(view.Progress, item.itemId);
    }
}
