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

/// <summary>Shows the delivery hint when the first ingredient delivery of a restaurant starts.</summary>
public sealed class DeliveryWatch : Component
{
    public ItemUpgrade tab = null!;

    protected override void OnCreate() => tab.Changed += Check;

    protected override void OnDestroy() => tab.Changed -= Check;

    void Check()
    {
        if (tab.itemType != UpgradeItemType.Ingredient || tab.currentUpgradeItem is not { IsUpgrading: true } item)
            return;
        if (App.Find<HintPanel>() is not null || tab.view is not { } view)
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
