namespace PepperLagoon.Playtest;

/// <summary>A kitchen upgrade the player means to tap now: one to buy, or a delivery that has arrived.</summary>
public sealed record UpgradeErrand(int Id, bool IsMachine, bool Claim);

/// <summary>
/// The upgrades a player who follows the campaign buys, in the restaurant's recommended order as soon as the next
/// one is open and affordable, as the campaign's purse assumes; unlike the purse, a step whose delivery is on its
/// way is passed over until it comes, and an arrived delivery is claimed first. Bought only with gold, by taps on the detail panel's
/// upgrade tabs.
/// </summary>
public static class KitchenShopping
{
    const int OpenAfter = DetailPanelController.UpgradesOpenAt - 1;

    /// <summary>What to tap in the restaurant's kitchen now, if anything.</summary>
    public static UpgradeErrand? Next(TestGame game, int chapter)
    {
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            // The upgrade tabs open once the first restaurant's third level is won, and say so before.
            if (hub.GetRestaurantById(chapter) is not { } restaurant || hub.GetLevelState(1, OpenAfter) == 0)
                return null;
            var now = Utils.ConvertToUnixTime(game.App.Time.UtcNow);
            var steps = CampaignPurse.Steps(restaurant.shopUpgradeProgress).ToList();
            foreach (var id in steps.Select(step => step.Id).Distinct())
                if (Delivering(hub, restaurant, chapter, id, now) is true)
                    return new UpgradeErrand(id, restaurant.IsMachineId(id), Claim: true);
            var highest = hub.GetHighestLevel(chapter);
            foreach (var (id, target) in steps)
            {
                var isMachine = restaurant.IsMachineId(id);
                var level = isMachine ? hub.GetMachineLevel(id) : hub.GetIngredientLevel(id);
                // An item on its way takes its next level once it has come; the steps after it go on.
                if (level >= target || Delivering(hub, restaurant, chapter, id, now) is not null)
                    continue;
                // A player saves up for the recommended step rather than skip it for a cheaper one.
                var unlock = isMachine ? restaurant.GetMachine(id)?.unlock : restaurant.GetIngredient(id)?.unlock;
                var price = isMachine
                    ? hub.GetMachineUpgradeCost(chapter, id)
                    : hub.GetIngredientUpgradeCost(chapter, id);
                if (unlock is not { } opens || opens > highest || price > hub.Gold || price <= 0)
                    return null;
                return new UpgradeErrand(id, isMachine, Claim: false);
            }
            return null;
        }
    }

    /// <summary>The seconds until the first of the restaurant's deliveries arrives; null when none is on its way.</summary>
    public static double? NextArrival(TestGame game, int chapter)
    {
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            if (hub.GetRestaurantById(chapter) is not { } restaurant)
                return null;
            var now = Utils.ConvertToUnixTime(game.App.Time.UtcNow);
            var waits =
                from id in CampaignPurse.Steps(restaurant.shopUpgradeProgress).Select(step => step.Id).Distinct()
                let isMachine = restaurant.IsMachineId(id)
                where isMachine ? hub.IsMachineUpgrading(id) : hub.IsIngredientUpgrading(id)
                let stamp = isMachine ? hub.GetMachineTimeStamp(id) : hub.GetIngredientTimeStamp(id)
                let takes = isMachine
                    ? hub.GetMachineDeliveredTime(chapter, id)
                    : hub.GetIngredientDeliveredTime(chapter, id)
                select Math.Max(0, stamp + takes - now);
            return waits.Any() ? waits.Min() : null;
        }
    }

    /// <summary>Null when the item is not on its way; otherwise whether it has arrived.</summary>
    static bool? Delivering(DataController hub, RestaurantData restaurant, int chapter, int id, double now)
    {
        var isMachine = restaurant.IsMachineId(id);
        if (!(isMachine ? hub.IsMachineUpgrading(id) : hub.IsIngredientUpgrading(id)))
            return null;
        var stamp = isMachine ? hub.GetMachineTimeStamp(id) : hub.GetIngredientTimeStamp(id);
        var takes = isMachine ? hub.GetMachineDeliveredTime(chapter, id) : hub.GetIngredientDeliveredTime(chapter, id);
        return now - stamp >= takes;
    }

    /// <summary>
    /// Makes one tap towards the errand on the open detail panel: its tab, the item, then Upgrade or Claim.
    /// True once the errand's last tap is made.
    /// </summary>
    public static bool TapTowards(TestGame game, UpgradeErrand errand)
    {
        var page = errand.IsMachine ? "MachineTab" : "IngredientTab";
        if (!game.IsShown(page))
        {
            game.Tap(errand.IsMachine ? "MachinesTab" : "IngredientsTab").Run(0.8);
            return false;
        }
        var item = game.Find(page).SelfAndDescendants(includeInactive: false).First(n => n.Name == $"Item{errand.Id}");
        if (!Chosen(game, errand))
        {
            if (!InView(game, item))
                ScrollTowards(game, page, item);
            else
                game.Tap(item).Run(0.4);
            return false;
        }
        var button = game.Find(page)
            .SelfAndDescendants(includeInactive: false)
            .FirstOrDefault(n => n.Name == (errand.Claim ? "ClaimUpgrade" : "Upgrade"));
        if (button is null)
            throw new TestGameException(
                $"The upgrade tab shows no {(errand.Claim ? "Claim" : "Upgrade")} for item {errand.Id}."
            );
        game.Tap(button).Run(2);
        return true;
    }

    static bool InView(TestGame game, Node item)
    {
        try
        {
            game.Reachable(item);
            return true;
        }
        catch (TestGameException)
        {
            return false;
        }
    }

    /// <summary>Drags the tab's list of items a step towards one out of view, as a finger would.</summary>
    static void ScrollTowards(TestGame game, string page, Node item)
    {
        var list = game.Find(page).SelfAndDescendants(includeInactive: false).First(n => n.Name == "ItemsScroll");
        var (centre, at) = (game.App.Stage.ScreenPointOf(list), game.App.Stage.ScreenPointOf(item));
        if (centre is not { } middle || at is not { } target)
            throw new TestGameException($"'{item.Name}' is on no canvas.");
        var step = new Vector2(0, game.App.Screen.PixelHeight * 0.2f);
        // Screen rows grow downwards: an item below the middle comes up when the finger moves up.
        var (from, to) = target.Y > middle.Y ? (middle + step, middle - step) : (middle - step, middle + step);
        game.Drag(from, to).Run(0.6);
    }

    static bool Chosen(TestGame game, UpgradeErrand errand)
    {
        using (game.App.Enter())
            return game
                .App.FindAll<ItemUpgrade>()
                .Any(tab => tab.IsLive && tab.currentUpgradeItem?.itemId == errand.Id);
    }
}
