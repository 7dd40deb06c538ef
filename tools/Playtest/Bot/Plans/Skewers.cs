namespace PepperLagoon.Playtest;

/// <summary>What the bot knows of plates that hold several dishes at once: a tap serves the first one a waiting
/// customer takes.</summary>
static class SkewerPlan
{
    public static Move? Serve(KitchenView view)
    {
        foreach (var plate in view.Plates.OfType<YakitoriServePlateController>())
            if (
                plate.YakiFoods.FirstOrDefault(dish =>
                    dish is not null && view.Orders.Any(order => order.FoodId == dish.FoodId)
                ) is
                { } wanted
            )
                return new Move(plate.Node, false, $"serve {wanted.FoodId}");
        return null;
    }
}
