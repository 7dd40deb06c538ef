namespace PepperLagoon.Playtest;

static partial class KitchenPlan
{
    /// <summary>The lines of slots fed by trays of their own, the plates that stand on their own, and the stations
    /// that fill such plates: serve what is wanted from them, take a ready dish to a customer or a free plate, and
    /// start a slot for what the open orders still lack.</summary>
    static Move? ForLines(KitchenView view, List<KitchenView.Order> open)
    {
        var wanted = open.Select(order => order.FoodId).ToList();
        var wells = view.Stations.OfType<HauChickenMachineController>().ToList();
        var steamers = view.Stations.OfType<CrabMachineLevelController>().ToList();
        var platters = steamers
            .SelectMany(steamer => steamer.plates)
            .Distinct()
            .Where(platter => platter.IsAlive && platter.Node.ActiveInHierarchy)
            .ToList();

        // Plates of their own kind with a wanted dish.
        foreach (var platter in platters)
            if (platter.HeldFood is { } dish && wanted.Contains(dish.FoodId))
                return new Move(platter.Node, false, $"serve {dish.FoodId}");
        foreach (var shaker in view.Stations.OfType<CocktailMachineController>())
            if (wanted.Contains(shaker.foodId) && shaker.plates.Any(glass => glass.activeFood is not null))
                return new Move(shaker.Node, false, $"pour {shaker.foodId}");

        // Ready dishes that go straight to a customer, or onto a free plate.
        foreach (var well in wells)
            if (well.state == MachineStates.Completed && wanted.Contains(well.idCheck))
                return new Move(well.Node, false, $"serve {well.idCheck}");
        foreach (var steamer in steamers.Where(steamer => steamer.state == MachineStates.Completed))
            if (
                Lacking(wanted, steamer.foodId, platters.Count(platter => platter.HeldFood?.FoodId == steamer.foodId))
                    > 0
                && platters.Any(platter => platter.HeldFood is null)
            )
                return new Move(steamer.Node, false, $"plate {steamer.foodId}");

        var trays = (Application.Current?.FindAll<LineTray>() ?? []).Where(tray =>
            Shown(tray) && tray.isIngredientUnlocked
        );
        foreach (var tray in trays)
        {
            var slots =
                tray is IngredientHauChicken chicken ? chicken.machines.Cast<LineSlot>()
                : tray is IngredientKingCrabController crab ? crab.machines
                : [];
            var openSlots = slots.Where(slot => slot.isUnlock && Shown(slot)).ToList();
            var ready = platters.Count(platter => platter.HeldFood?.FoodId == tray.id);
            var underway = openSlots.Count(slot =>
                slot is HauChickenMachineController well ? well.idCheck == tray.id : slot.state != MachineStates.Standby
            );
            var free = openSlots.Any(slot =>
                slot is HauChickenMachineController well ? well.IsUnlock() : slot.state == MachineStates.Standby
            );
            if (free && Lacking(wanted, tray.id, ready + underway) > 0)
                return new Move(tray.Node, false, $"start {tray.id}");
        }
        return null;
    }

    /// <summary>How many more of a food the open orders want than are on their way.</summary>
    static int Lacking(List<int> wanted, int foodId, int onTheirWay) => wanted.Count(id => id == foodId) - onTheirWay;
}
