namespace PepperLagoon.Playtest;

static partial class KitchenPlan
{
    /// <summary>The tap on a holder of cooked pieces (a board of baked asparagus) that crowns this plate's dish
    /// next, where the holder would hand its piece to this plate and not to another one first.</summary>
    static Move? FromPieceHolder(KitchenView view, ServePlateController plate, KitchenView.Order order)
    {
        var dish = plate.activeFood!;
        foreach (var holder in view.Plates.OfType<AsparagusIngredientPlate>())
        {
            if (
                !order.Ingredients.Contains(holder.id)
                || dish.IngredientIds.Contains(holder.id)
                || view.MergeOf(dish, holder.id) < 0
                || holder.asparagus.All(piece => piece is null)
            )
                continue;
            var taker = holder.plates.FirstOrDefault(other =>
                Shown(other) && other.activeFood is { } food && view.MergeOf(food, holder.id) >= 0
            );
            if (taker == plate)
                return new Move(holder.Node, false, $"add {holder.id} for {order.FoodId}");
        }
        return null;
    }
}
