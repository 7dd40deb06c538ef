namespace PepperLagoon.Playtest;

/// <summary>One tap the bot means to make: where, whether it is the quick double tap that throws a dish away, and
/// why (for the log of a lost stage).</summary>
sealed record Move(Node Target, bool Twice, string Why);

/// <summary>
/// Decides the next tap from what the screen shows, as a careful player would: serve what is ready, save what is
/// about to burn, finish half-made dishes, start what the waiting customers still lack, and clear the way.
/// It knows the kitchen's families (plates, trays that start stations, topping trays, stations that hand their
/// dish on), not any one restaurant.
/// </summary>
static class KitchenPlan
{
    public static Move? Next(KitchenView view)
    {
        var open = view.Orders.ToList();

        // Dishes already on plates take the orders they match, the least patient customers first.
        var ready = new List<(ServePlateController Plate, KitchenView.Order Order)>();
        var spare = new List<ServePlateController>();
        foreach (var plate in view.Plates.Where(plate => plate.activeFood is not null))
        {
            var order = open.FirstOrDefault(order => order.FoodId == plate.activeFood!.FoodId);
            if (order is null)
                spare.Add(plate);
            else
            {
                ready.Add((plate, order));
                open.Remove(order);
            }
        }
        if (ready.Count > 0)
        {
            var (plate, order) = ready.MinBy(pair => pair.Order.Patience);
            return new Move(plate.Node, false, $"serve {order.FoodId}");
        }

        // Stations that hand a dish straight to a customer.
        foreach (var station in view.Stations.Where(Pours))
            if (HasDrink(station) && view.Orders.Any(order => order.FoodId == station.foodId))
                return new Move(station.Node, false, $"pour {station.foodId}");

        // A burned dish blocks its station: throw it away.
        if (view.Stations.FirstOrDefault(station => station.state == MachineStates.Burned) is { } burned)
            return new Move(burned.Node, true, $"clear burned {burned.foodId}");

        var emptyPlates = view.Plates.Count(plate => plate.activeFood is null);
        int FreePlates(Machine station) =>
            PlatesOf(station) is { } own ? own.Count(plate => Shown(plate) && plate.activeFood is null) : emptyPlates;

        // Half-made dishes: which of the open orders each spare plate is on its way to.
        var building = new List<(ServePlateController Plate, KitchenView.Order Order)>();
        foreach (var plate in spare)
        {
            var have = plate.activeFood!.IngredientIds;
            var order = open.FirstOrDefault(order => have.All(order.Ingredients.Contains) && Cooked(view, order));
            if (order is null)
                continue;
            building.Add((plate, order));
            open.Remove(order);
        }
        foreach (var (plate, order) in building.OrderBy(pair => pair.Order.Patience))
            if (Topping(view, plate, order) is { } move)
                return move;

        // Ready stations whose dish an open order still needs, while a plate is free for it.
        foreach (var station in view.Stations.Where(station => !Pours(station) && station is not BatchCooker))
            if (
                station.state == MachineStates.Completed
                && FreePlates(station) > 0
                && open.Any(order => Needs(order, station.foodId))
            )
                return new Move(station.Node, false, $"plate {station.foodId}");

        // Start what the open orders lack: each needs one base from a station.
        foreach (var order in open)
        {
            if (order.Ingredients.Length == 1 && view.Stations.Any(s => Pours(s) && s.foodId == order.FoodId))
                continue;
            var baseId = order.Ingredients.FirstOrDefault(id => view.Stations.Any(station => station.foodId == id));
            if (baseId == 0)
                continue;
            // A batch station fills every free plate of its own at once: one batch underway is enough.
            var batches = view.Stations.OfType<BatchCooker>().Where(batch => batch.foodId == baseId).ToList();
            if (batches.Count > 0)
            {
                if (batches.Any(batch => batch.state != MachineStates.Standby))
                    continue;
                if (batches.FirstOrDefault(batch => batch.isMachineUnlock && FreePlates(batch) > 0) is { } idle)
                    return new Move(idle.Node, false, $"start batch {baseId}");
                continue;
            }
            var underway = view.Stations.Count(station =>
                station.foodId == baseId && station.state is MachineStates.Working or MachineStates.Completed
            );
            var wanted = open.Count(other => Needs(other, baseId));
            var free = view
                .Stations.Where(station => station.foodId == baseId)
                .Select(FreePlates)
                .DefaultIfEmpty(0)
                .Max();
            if (underway >= Math.Min(wanted, free + 1))
                continue;
            var tray = view.Trays.FirstOrDefault(tray =>
                tray.id == baseId
                && tray.machines.Any(m => m.IsLive && m.Node.ActiveInHierarchy && m.IsMachineStandby())
            );
            if (tray is not null)
                return new Move(tray.Node, false, $"start {baseId}");
        }

        // Every plate of a station holds something nobody wants: make room, unless throwing is what the level
        // forbids or the dish is one that cannot be thrown.
        if (view.Condition != Objectives.NoThrow && spare.Count > 0)
        {
            var unwanted = spare.FirstOrDefault(plate =>
                building.All(pair => pair.Plate != plate)
                && view.Dishes?.Template(plate.activeFood!.FoodId)?.isToss != true
                && view.Stations.Where(station => PlatesOf(station)?.Contains(plate) ?? true)
                    .Select(FreePlates)
                    .DefaultIfEmpty(emptyPlates)
                    .All(free => free == 0)
            );
            if (unwanted is not null)
                return new Move(unwanted.Node, true, $"throw {unwanted.activeFood!.FoodId}");
        }
        return null;
    }

    /// <summary>Stations that hand their drink straight to a customer.</summary>
    static bool Pours(Machine station) => station is Coffee_Machine or WineMachine;

    static bool HasDrink(Machine station) =>
        station switch
        {
            Coffee_Machine coffee => coffee.activeCoffee.Any(cup => cup.state == MachineStates.Completed),
            WineMachine wine => wine.foods.Any(glass => glass is not null),
            _ => false,
        };

    /// <summary>The plates a station puts its dishes on, where it names them.</summary>
    static ServePlateController[]? PlatesOf(Machine station) =>
        station switch
        {
            BurnableCooker cooker => cooker.plates,
            BatchCooker batch => batch.plates,
            _ => null,
        };

    static bool Shown(Component component) => component.IsLive && component.Node.ActiveInHierarchy;

    static bool Needs(KitchenView.Order order, int ingredient) => order.Ingredients.Contains(ingredient);

    /// <summary>Whether the order is made on a plate (a cooked base and toppings) rather than poured.</summary>
    static bool Cooked(KitchenView view, KitchenView.Order order) =>
        !view.Stations.Any(station => Pours(station) && station.foodId == order.FoodId);

    /// <summary>The topping tap that brings this plate a step nearer its order, where the tray would give it to
    /// this plate and not to another one first.</summary>
    static Move? Topping(KitchenView view, ServePlateController plate, KitchenView.Order order)
    {
        var dish = plate.activeFood!;
        foreach (var missing in order.Ingredients.Except(dish.IngredientIds))
        {
            var tray = view.Toppings.FirstOrDefault(tray => tray.foodId == missing);
            if (tray is null || view.MergeOf(dish, missing) < 0)
                continue;
            var taker = tray.plates.FirstOrDefault(other =>
                other.IsLive
                && other.Node.ActiveInHierarchy
                && other.activeFood is { } food
                && view.MergeOf(food, missing) >= 0
            );
            if (taker == plate)
                return new Move(tray.Node, false, $"add {missing} for {order.FoodId}");
        }
        return null;
    }
}
