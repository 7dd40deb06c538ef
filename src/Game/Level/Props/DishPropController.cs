namespace PepperLagoon.Game;

/// <summary>The picture of a served dish flying to the objective on dish levels; the dish counts when it lands.
/// It shows the dish's own order icon.</summary>
public sealed class DishPropController : FlyingProp
{
    public const float Speed = 1.5f;

    public int foodId;

    Product? picture;

    public void Init(int foodId, Vector3 position, Vector3? target)
    {
        this.foodId = foodId;
        Dress();
        Launch(position, target, Speed);
    }

    void Dress()
    {
        if (picture is { IsAlive: true } && picture.FoodId == foodId)
            return;
        picture?.Dispose();
        picture = ProductFactory.Instance?.SpawnProductById(foodId, Node.Position, Node);
        if (picture is null)
            return;
        picture.Node.LocalPosition = Vector3.Zero;
        if (picture.Node is Visual visual)
            visual.SortingLayer = SortingLayers.Upper;
    }

    protected override void Arrive()
    {
        Game?.OnFoodServed(foodId, pos, null);
        Factory?.DisposeDish(this);
        Factory?.CompletedObjectiveScale();
    }
}
