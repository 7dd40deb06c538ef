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
static partial class KitchenPlan
{
    public static Move? Next(KitchenView view)
    {
        var open = view.Orders.ToList();
        EventOvenPlan.Claim(view, open);

        // Dishes already on plates take the orders they match, the least patient customers first.
        var ready = new List<(ServePlateController Plate, KitchenView.Order Order)>();
        var spare = new List<ServePlateController>();
        foreach (var plate in view.Plates.Where(plate => plate.activeFood is not null))
        {
            var order = open.FirstOrDefault(order => order.FoodId == plate.activeFood!.FoodId);
            if (order is null)
                spare.Add(plate);
            // A pizza on its peel answers its order but goes nowhere while every oven is busy; tapping it again
            // only wastes the taps that would take the baked ones out.
            else if (plate is PizzaPlate peel && !EventOvenPlan.Takes(peel))
                open.Remove(order);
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
        if (SkewerPlan.Serve(view) is { } skewer)
            return skewer;
        if (StandalonePlatePlan.Serve(view) is { } standing)
            return standing;
        if (PizzaLine.Serve(view) is { } baked)
            return baked;
        if (EventOvenPlan.Serve(view) is { } oven)
            return oven;

        // Stations that hand a dish straight to a customer.
        foreach (var station in view.Stations.Where(Pours))
            if (
                HasDrink(station)
                && view.Orders.Any(order => order.FoodId == station.foodId)
                && PourAt(station) is { } at
            )
                return new Move(at, false, $"pour {station.foodId}");

        if (ForLines(view, open) is { } line)
            return line;

        // A burned dish blocks its station: throw it away.
        if (view.Stations.FirstOrDefault(station => station.state == MachineStates.Burned) is { } burned)
            return new Move(Fronts.TapAt(burned), true, $"clear burned {burned.foodId}");

        var emptyPlates = view.Plates.Count(plate => plate.activeFood is null);

        // Half-made dishes: which of the open orders each spare plate is on its way to.
        var building = new List<(ServePlateController Plate, KitchenView.Order Order)>();
        foreach (var plate in spare)
        {
            var have = plate.activeFood!.IngredientIds;
            var order = open.FirstOrDefault(order =>
                have.All(order.Ingredients.Contains) && !Poured(view, order.FoodId)
            );
            if (order is null)
                continue;
            building.Add((plate, order));
            open.Remove(order);
        }
        foreach (var (plate, order) in building.OrderBy(pair => pair.Order.Patience))
            if (Topping(view, plate, order) is { } move)
                return move;

        // Ready stations whose dish an open order still needs, while a plate is free for it.
        // Each open order with no plate yet, and each half-made dish with what its plate still lacks.
        var lacking = open.Select(order => (Order: order, Have: Array.Empty<int>()))
            .Concat(building.Select(pair => (pair.Order, Have: pair.Plate.activeFood!.IngredientIds)))
            .ToList();
        foreach (
            var station in view.Stations.Where(station =>
                !Poured(view, station.foodId)
                && station is not BatchCooker
                && !PizzaLine.Owns(station)
                && !EventOvenPlan.Owns(station)
            )
        )
            if (
                station.state == MachineStates.Completed
                && lacking.Any(need => Needs(need.Order, station.foodId) && !need.Have.Contains(station.foodId))
                && Room(view, station, emptyPlates) > 0
            )
                return new Move(Fronts.TapAt(station), false, $"plate {station.foodId}");

        if (PizzaLine.Build(view) is { } pizza)
            return pizza;
        if (ChocolatePotPlan.Next(view, lacking) is { } chocolate)
            return chocolate;

        // Start what the open orders lack: each needs one base from a station.
        foreach (var (order, have) in lacking)
        {
            if (order.Ingredients.Length == 1 && Poured(view, order.FoodId))
                continue;
            // Bun holders below the automatic line fill their plates by themselves; what is left to start is cooked.
            var baseId = order.Ingredients.FirstOrDefault(id =>
                view.Stations.Any(station =>
                    station.foodId == id && station is not BunMachine { foodId: < BunMachine.AutomaticBelow }
                ) && !have.Contains(id)
            );
            if (baseId == 0)
                continue;
            var cookers = view.Stations.Where(station => station.foodId == baseId).ToList();
            var underway = cookers.Count(station => station.state is MachineStates.Working or MachineStates.Completed);
            var wanted = lacking.Count(need => Needs(need.Order, baseId) && !need.Have.Contains(baseId));
            if (underway >= Math.Min(wanted, Room(view, cookers[0], emptyPlates) + 1))
                continue;
            if (BunPlan.Start(cookers, baseId) is { } bun)
                return bun;
            var tray = view.Trays.FirstOrDefault(tray =>
                tray.id == baseId && tray.machines.Any(machine => Shown(machine) && machine.IsMachineStandby())
            );
            if (tray is not null)
                return new Move(tray.Node, false, $"start {baseId}");
            // A batch cooker starts on a tap of its own and fills its own plates.
            if (
                cookers
                    .OfType<BatchCooker>()
                    .FirstOrDefault(batch =>
                        batch.IsMachineStandby() && RefillingPlan.StartsOnTap(batch) && batch.Get<TapArea>() is not null
                    )
                    is { } batch
                && batch.plates.Any(plate => Shown(plate) && plate.activeFood is null)
            )
                return new Move(batch.Node, false, $"start {baseId}");
        }

        // Every plate of a station holds something nobody wants: make room, unless throwing is what the level
        // forbids or the dish is one that cannot be thrown.
        if (view.Condition != Objectives.NoThrow && spare.Count > 0)
        {
            var unwanted = spare.FirstOrDefault(plate =>
                building.All(pair => pair.Plate != plate)
                && view.Dishes?.Template(plate.activeFood!.FoodId)?.isToss != true
                && view.Stations.Where(station => PlatesOf(station)?.Contains(plate) ?? true)
                    .Select(station => FreePlates(station, emptyPlates))
                    .DefaultIfEmpty(emptyPlates)
                    .All(free => free == 0)
            );
            if (unwanted is not null)
                return new Move(unwanted.Node, true, $"throw {unwanted.activeFood!.FoodId}");
        }
        return null;
    }

    static bool Needs(KitchenView.Order order, int ingredient) => order.Ingredients.Contains(ingredient);

    /// <summary>A station that hands its drink straight to the customer.</summary>
    static bool Pours(Machine station) => station is Coffee_Machine or WaterMachine or WineMachine;

    /// <summary>A drink that a station hands straight to the customer, rather than a dish made on a plate.</summary>
    static bool Poured(KitchenView view, int foodId) =>
        view.Stations.Any(station => Pours(station) && station.foodId == foodId);

    /// <summary>Whether a pouring station has a drink ready to hand over.</summary>
    static bool HasDrink(Machine station) =>
        station switch
        {
            Coffee_Machine coffee => coffee.activeCoffee.Any(cup => cup.state == MachineStates.Completed),
            WineMachine cask => cask.foods.Any(glass => glass is not null),
            _ => station.state == MachineStates.Completed,
        };

    /// <summary>Where a pouring station takes its taps: a fountain's copies through their front.</summary>
    static Node? PourAt(Machine station) => station is WaterMachine ? Front(station) : station.Node;

    /// <summary>Where a ready dish of the station can go now: free plates for a station that stores its dish,
    /// plates whose dish takes it for one that merges.</summary>
    static int Room(KitchenView view, Machine station, int emptyPlates) =>
        station is MergingCooker merging
            ? merging.plates.Count(plate =>
                Shown(plate) && plate.activeFood is { } dish && view.MergeOf(dish, station.foodId) >= 0
            )
            : FreePlates(station, emptyPlates);

    /// <summary>The plates a station puts its dishes on, where it names them.</summary>
    static ServePlateController[]? PlatesOf(Machine station) =>
        station switch
        {
            BurnableCooker cooker => cooker.plates,
            BatchCooker batch => batch.plates,
            _ => null,
        };

    /// <summary>The free plates of the station's own, or of the kitchen where it names none.</summary>
    static int FreePlates(Machine station, int emptyPlates) =>
        PlatesOf(station) is { } own ? own.Count(plate => Shown(plate) && plate.activeFood is null) : emptyPlates;

    /// <summary>The front that takes the taps of a station's copies.</summary>
    static Node? Front(Machine copy) =>
        copy.Node.Parent?.Get<MultiWaterMachine>() is { } front
            ? front.machineColliders.FirstOrDefault(collider => collider.ActiveInHierarchy) ?? front.Node
            : null;

    static bool Shown(Component component) => KitchenView.Shown(component);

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
                Shown(other) && other.activeFood is { } food && view.MergeOf(food, missing) >= 0
            );
            if (taker == plate)
                return new Move(tray.Node, false, $"add {missing} for {order.FoodId}");
        }
        return FromPieceHolder(view, plate, order);
    }
}
