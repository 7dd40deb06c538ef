namespace PepperLagoon.Playtest;

/// <summary>What the bot knows of an event restaurant's pizza ovens: a pizza in an oven already answers its
/// order, and a baked one goes to its customer with a tap on the oven.</summary>
static class EventOvenPlan
{
    /// <summary>Takes off the open orders those that a pizza in an oven will fill.</summary>
    public static void Claim(KitchenView view, List<KitchenView.Order> open)
    {
        foreach (var oven in view.Stations.OfType<PizzaMachine>())
            if (oven.state is MachineStates.Working or MachineStates.Completed)
                if (open.FirstOrDefault(order => order.FoodId == oven.activeFoodId) is { } order)
                    open.Remove(order);
    }

    public static Move? Serve(KitchenView view)
    {
        foreach (var oven in view.Stations.OfType<PizzaMachine>())
            if (oven.state == MachineStates.Completed && view.Orders.Any(order => order.FoodId == oven.activeFoodId))
                return new Move(oven.Node, false, $"serve pizza {oven.activeFoodId}");
        return null;
    }

    public static bool Owns(Machine station) => station is PizzaMachine;

    /// <summary>Whether a tap on the peel would slide its pizza into an oven: one is free and bakes its kind.</summary>
    public static bool Takes(PizzaPlate peel) =>
        peel.machines.Any(oven =>
            oven.IsAlive
            && oven.Node.ActiveInHierarchy
            && oven.state == MachineStates.Standby
            && oven.cookableFoodIds.Contains(peel.activeFood!.FoodId)
        );
}
