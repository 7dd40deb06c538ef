/*
 * Handles adding an ingredient to a dish and tapping it. When either succeeds, this object goes
 * back to the pool, so the caller must continue with the dish MergeFood returns, or count the
 * place as empty once OnClick gives true.
 */
namespace PepperLagoon.Game;

/// <summary>The dish every kitchen uses: it merges by summing ids, serves on a tap and goes to a bin on a double tap.</summary>
public sealed class ComonFood : Food
{
    /// <summary>
    /// When true, a quick second tap does not throw the dish away; it only pops again.
    /// </summary>
    public bool isToss;
    public bool isApplePie;

    public override Food? MergeFood(int id)
    {
        var factory = FoodFactory.Instance;
        if (factory is null)
            return null;
        var merged = factory.GetMergeFoodId([.. IngredientIds, id]);
        // Spawns before disposing, so a failed merge leaves this dish in place.
        if (merged == -1 || factory.SpawnFoodById(merged, Node.Parent) is not { } dish)
            return null;
        DisposeFood();
        return dish;
    }

    public override bool OnClick()
    {
        var now = Now;
        var customers = CustomerFactory.Instance;
        // Serving is tried first, so a wanted dish is never binned by a quick second tap.
        if (customers is not null && customers.CheckFood(FoodId))
        {
            customers.ServeFood(this);
            DisposeFood();
            clickTimeStamp = now;
            return true;
        }
        // Taps at 10.0 and 10.3 throw the dish; at 10.0 and 10.5 the second only pops it.
        if (now - clickTimeStamp < DoubleTapSeconds && !isToss)
        {
            if (isApplePie)
                TrashBinApplePie.Of(Node)?.TossTrash(FoodId);
            else
                TrashBinController.Of(Node)?.TossTrash(FoodId);
            DisposeFood();
            clickTimeStamp = now;
            return true;
        }
        Get<FoodAnimatorController>()?.Play(FoodAnimatorController.FoodAppear);
        clickTimeStamp = now;
        return false;
    }
}
