namespace PepperLagoon.Game;

/// <summary>
/// A holder of cooked pieces that feeds serving plates: a store fills as many slots as its station's level, and a
/// tap hands one piece on to the first plate whose dish takes it.
/// </summary>
public sealed class AsparagusIngredientPlate : ServePlateController
{
    public int idMachine;
    public Food?[] asparagus = new Food?[3];
    public ServePlateController[] plates = [];
    public Node[] spawnPosition = [];

    public override bool StoreCookedFood(int id)
    {
        var slots = Math.Min(KitchenNumbers.MachineLevel(idMachine, isEvent: false), asparagus.Length);
        var filled = false;
        for (var i = 0; i < slots; i++)
        {
            if (asparagus[i] is not null)
                continue;
            // A single piece lies in the middle.
            var anchor = slots == 1 && spawnPosition.Length > 1 ? spawnPosition[1] : spawnPosition[i];
            if (FoodFactory.Instance?.SpawnFoodById(id, anchor) is not { } piece)
                continue;
            asparagus[i] = piece;
            piece.Get<FoodAnimatorController>()?.Play(FoodAnimatorController.FoodAppear);
            filled = true;
        }
        return filled;
    }

    public override void OnSelect() => ServeFood();

    public override bool ServeFood()
    {
        for (var i = 0; i < asparagus.Length; i++)
        {
            if (asparagus[i] is not { } piece)
                continue;
            foreach (var plate in plates)
                if (plate.IsAlive && plate.Node.ActiveInHierarchy && plate.AddIngredient(id))
                {
                    piece.DisposeFood();
                    asparagus[i] = null;
                    return true;
                }
        }
        return false;
    }
}
