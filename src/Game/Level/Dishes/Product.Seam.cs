namespace PepperLagoon.Game;

/// <summary>
/// Stand-in for an order icon until the dishes land: the picture of an ordered dish over a customer, on a sprite
/// node. A copy is a new sprite with the template's picture and size.
/// </summary>
public sealed class Product : Component
{
    public FoodBase foodBase = new();
    public Vector3 originScale = Vector3.One;

    public int FoodId => foodBase.foodId;

    /// <summary>The dish's size: how many ingredients it has.</summary>
    public int Type => foodBase.ingredientIds.Length;

    public Product Spawn(Vector3 initPos, Node parent)
    {
        var source = Node as Sprite;
        var node = new Sprite(Node.Name, source?.Art) { LocalScale = Node.LocalScale };
        if (source is not null)
            node.Size = source.Size;
        var copy = node.AddComponent(new Product { foodBase = foodBase, originScale = Node.LocalScale });
        parent.Add(node);
        node.Position = initPos;
        return copy;
    }

    public void Init(Vector3 initPos, Node parent)
    {
        parent.Add(Node);
        Node.Position = initPos;
        Node.LocalScale = originScale;
        Node.SetActive(true);
    }

    public void Dispose()
    {
        if (Node is Visual visual)
            visual.SortingLayer = 0;
        Node.KillTweens();
        Node.LocalScale = originScale;
        Node.SetActive(false);
        ProductFactory.Instance?.DisposeProduct(this);
    }

    /// <summary>Moves under the parent, keeping its place, then glides onto it at 5 units a second.</summary>
    public void SetParent(Node parent)
    {
        var at = Node.Position;
        parent.Add(Node);
        Node.Position = at;
        var distance = Vector3.Distance(at, parent.Position);
        Node.MoveTo(parent.Position, distance / 5).Ease(Ease.InSine);
    }

    public bool IsProductUnlock(bool isEvent)
    {
        var levelId = LevelDataController.Instance.currentLevel.id;
        foreach (var ingredient in foodBase.ingredientIds)
            if (
                !(
                    isEvent
                        ? EventDataController.Instance?.IsIngredientUnlocked(ingredient, levelId) == true
                        : DataController.Instance.IsIngredientUnlocked(ingredient, levelId)
                )
            )
                return false;
        return true;
    }
}
