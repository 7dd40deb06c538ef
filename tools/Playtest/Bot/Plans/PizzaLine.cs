namespace PepperLagoon.Playtest;

/// <summary>
/// How the bot runs a pizza line, as a player would: take baked pizzas out of the oven for the customers who
/// ordered them, top the doughs on the boards towards the pizzas still wanted, slide finished ones into a free
/// oven mouth, and clear a board or a mouth that holds what nobody wants.
/// </summary>
static class PizzaLine
{
    /// <summary>The stations whose taps this plan makes, which the common rules leave alone.</summary>
    public static bool Owns(Machine station) =>
        station is PizzaMachineController or PizzaPlateController or IngredientsPizzaHolder;

    /// <summary>A baked pizza that a customer waits for, the least patient first; or one nobody wants, thrown
    /// away to free its mouth where the level allows it.</summary>
    public static Move? Serve(KitchenView view)
    {
        var slots = Slots(view);
        foreach (var order in view.Orders)
            if (slots.FirstOrDefault(slot => Baked(slot) && slot.activeFood!.FoodId == order.FoodId) is { } slot)
                return new Move(slot.Node, false, $"serve pizza {order.FoodId}");
        if (view.Condition == Objectives.NoThrow)
            return null;
        var unwanted = slots.FirstOrDefault(slot =>
            Baked(slot) && view.Orders.All(order => order.FoodId != slot.activeFood!.FoodId)
        );
        return unwanted is null ? null : new Move(unwanted.Node, true, $"throw pizza {unwanted.activeFood!.FoodId}");
    }

    /// <summary>The next step of building: toppings for the boards on their way to an open order, a finished
    /// pizza into the oven, or a board cleared of a pizza nobody waits for.</summary>
    public static Move? Build(KitchenView view)
    {
        var slots = Slots(view);
        if (slots.Count == 0)
            return null;
        var open = view.Orders.Where(order => order.Ingredients.Contains(PizzaPlateController.Dough)).ToList();
        // Pizzas in the oven already answer their orders.
        foreach (var slot in slots.Where(slot => slot.activeFood is not null))
            if (open.FirstOrDefault(order => order.FoodId == slot.activeFood!.FoodId) is { } taken)
                open.Remove(taken);
        var boards = view.Stations.OfType<PizzaPlateController>().Where(board => board.activeFood is not null).ToList();
        var freeSlot = slots.Any(slot => slot.IsMachineReady());
        var building = new List<(PizzaPlateController Board, KitchenView.Order Order)>();
        var idle = new List<PizzaPlateController>();
        // Finished pizzas first, then the boards further along, so that each order goes to the nearest board.
        foreach (var board in boards.OrderByDescending(board => board.activeFood!.IngredientIds.Length))
        {
            var have = board.activeFood!.IngredientIds;
            var order = open.FirstOrDefault(order => have.All(order.Ingredients.Contains));
            if (order is null)
            {
                idle.Add(board);
                continue;
            }
            open.Remove(order);
            if (board.activeFood.FoodId == order.FoodId)
            {
                if (freeSlot)
                    return new Move(board.Node, false, $"bake {order.FoodId}");
                continue;
            }
            building.Add((board, order));
        }
        foreach (var (board, order) in building.OrderBy(pair => pair.Order.Patience))
            if (Topping(view, board, order) is { } move)
                return move;
        // A board holding a pizza nobody waits for blocks an order that has no board: bake it out of the way.
        if (
            open.Count > 0
            && freeSlot
            && idle.FirstOrDefault(board => board.activeFood!.IngredientIds.Length > 1) is { } stuck
        )
            return new Move(stuck.Node, false, $"clear board {stuck.activeFood!.FoodId}");
        return null;
    }

    static List<PizzaMachineController> Slots(KitchenView view) =>
        [.. view.Stations.OfType<PizzaMachineController>().Where(slot => slot.isUnlock)];

    static bool Baked(PizzaMachineController slot) =>
        slot.state == MachineStates.Completed && slot.activeFood is not null;

    /// <summary>The topping that brings this board a step nearer its order, where the tray would give it to this
    /// board and not to another one first.</summary>
    static Move? Topping(KitchenView view, PizzaPlateController board, KitchenView.Order order)
    {
        var dish = board.activeFood!;
        foreach (var missing in order.Ingredients.Except(dish.IngredientIds))
        {
            if (view.MergeOf(dish, missing) < 0)
                continue;
            var tray = Application
                .Current?.FindAll<ToppingIngredientPizza>()
                .FirstOrDefault(tray => tray.foodId == missing && KitchenView.Shown(tray) && tray.isIngredientUnlocked);
            if (tray is null)
                continue;
            var taker = tray.plates.FirstOrDefault(other =>
                KitchenView.Shown(other) && other.activeFood is { } food && view.MergeOf(food, missing) >= 0
            );
            if (taker == board)
                return new Move(tray.Node, false, $"add {missing} for {order.FoodId}");
        }
        return null;
    }
}
