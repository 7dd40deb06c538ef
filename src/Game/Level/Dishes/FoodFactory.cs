namespace PepperLagoon.Game;

/// <summary>The level's dishes: the kitchen's templates, the pool of idle dishes and the merge lookup.</summary>
public sealed class FoodFactory : SceneInstance<FoodFactory>
{
    public List<FoodTemplate> foodTemplates = [];

    /// <summary>Idle dishes of any id, in the order they came back.</summary>
    public List<Food> foodsPool = [];

    /// <summary>The template of that id that <see cref="GetMergeFoodId"/> tries: the first.</summary>
    public FoodTemplate? Template(int id)
    {
        foreach (var template in foodTemplates)
            if (template.FoodId == id)
                return template;
        return null;
    }

    /// <summary>An active dish of that id under the parent, from the pool when one waits there; null for an id
    /// no template has.</summary>
    public Food? SpawnFoodById(int id, Node? parent)
    {
        for (var i = 0; i < foodsPool.Count; i++)
        {
            var pooled = foodsPool[i];
            if (pooled.FoodId != id || !pooled.IsAlive)
                continue;
            foodsPool.RemoveAt(i);
            Place(pooled.Node, parent);
            pooled.Node.SetActive(true);
            return pooled;
        }
        FoodTemplate? last = null;
        foreach (var template in foodTemplates)
            if (template.FoodId == id)
                last = template;
        if (last is null)
        {
            App.Log.Warning($"The kitchen has no dish {id}; nothing is shown for it.");
            return null;
        }
        return Spawn(last, parent);
    }

    /// <summary>The id of the dish made of exactly these ingredients (by membership), or -1.</summary>
    public int GetMergeFoodId(int[] ids)
    {
        var sum = 0;
        foreach (var id in ids)
            sum += id;
        if (Template(sum) is not { } template)
            return -1;
        foreach (var id in ids)
            if (Array.IndexOf(template.IngredientIds, id) < 0)
                return -1;
        return template.FoodId;
    }

    public void DisposeFood(Food food) => foodsPool.Add(food);

    Food Spawn(FoodTemplate template, Node? parent)
    {
        var node = template.Look();
        node.Name = $"Food{template.FoodId}";
        var food = new ComonFood
        {
            foodBase = template.foodBase,
            isToss = template.isToss,
            isApplePie = template.isApplePie,
        };
        Place(node, parent);
        node.AddComponent(food);
        node.Add<FoodAnimatorController>();
        return food;
    }

    void Place(Node node, Node? parent)
    {
        if (parent is not null)
            parent.Add(node);
        else
            (Node.Scene ?? App.Scenes.Active).Add(node);
        node.LocalPosition = Vector3.Zero;
        node.LocalScale = Vector3.One;
    }
}
