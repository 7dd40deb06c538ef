namespace PepperLagoon.Game;

/// <summary>An order icon over a customer: the ordered dish's own picture. Pooled by <see cref="ProductFactory"/>.</summary>
public sealed class Product : Component
{
    /// <summary>World units a second at which an icon closes a gap on its board.</summary>
    const float SlideSpeed = 5;

    public FoodBase foodBase = new(0);
    public Vector3 originScale = Vector3.One;

    public int FoodId => foodBase.foodId;

    /// <summary>The dish's size: orders ask for dishes by their number of ingredients.</summary>
    public int Type => foodBase.ingredientIds.Length;

    public void Init(Vector3 initPos, Node? parent)
    {
        if (parent is not null)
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
        // Taken out of the board, the icon rests at the scene's root until it is used again.
        Node.SetActive(false);
        (Node.Scene ?? App.Scenes.Active).Add(Node);
        ProductFactory.Instance?.DisposeProduct(this);
    }

    /// <summary>Moves under a new parent, keeping its place, then glides there at a steady speed.</summary>
    public void SetParent(Node parent)
    {
        var position = Node.Position;
        parent.Add(Node);
        Node.Position = position;
        var target = parent.Position;
        var distance = Vector2.Distance(new(position.X, position.Y), new(target.X, target.Y));
        Node.KillTweens();
        Node.MoveTo(target, distance / SlideSpeed).Ease(Ease.InSine);
    }

    /// <summary>Every ingredient of the dish is in the kitchen at the current level.</summary>
    public bool IsProductUnlock(bool isEvent) => IsUnlocked(foodBase, isEvent);

    public static bool IsUnlocked(FoodBase dish, bool isEvent)
    {
        var levelId = LevelDataController.Instance.currentLevel.id;
        foreach (var ingredient in dish.ingredientIds)
        {
            var unlocked = isEvent
                ? EventDataController.Instance?.IsIngredientUnlocked(ingredient, levelId) ?? false
                : DataController.Instance.IsIngredientUnlocked(ingredient, levelId);
            if (!unlocked)
                return false;
        }
        return true;
    }
}
