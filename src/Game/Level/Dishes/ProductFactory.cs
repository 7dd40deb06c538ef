namespace PepperLagoon.Game;

/// <summary>The level's order icons: one per orderable dish, pooled, and the list of dishes a customer may order.</summary>
public sealed class ProductFactory : SceneInstance<ProductFactory>
{
    /// <summary>The orderable dishes, in the order the order builder walks them.</summary>
    public List<FoodTemplate> productTemplates = [];

    public bool isEvent;
    public List<Product> productsPool = [];

    /// <summary>An active icon of the dish at a world position under the parent; null for a dish not on the menu.</summary>
    public Product? SpawnProductById(int id, Vector3 originPos, Node? parent)
    {
        for (var i = 0; i < productsPool.Count; i++)
        {
            var pooled = productsPool[i];
            if (pooled.FoodId != id || !pooled.IsAlive)
                continue;
            productsPool.RemoveAt(i);
            pooled.Init(originPos, parent);
            return pooled;
        }
        foreach (var template in productTemplates)
            if (template.FoodId == id)
                return Spawn(template, originPos, parent);
        App.Log.Warning($"Dish {id} is not on the menu; its order shows no icon.");
        return null;
    }

    /// <summary>The dishes of that many ingredients that are in the kitchen now; a dish listed twice comes twice.</summary>
    public int[] GetProductByType(int type)
    {
        var found = new List<int>();
        foreach (var template in productTemplates)
            if (template.IngredientIds.Length == type && Product.IsUnlocked(template.foodBase, isEvent))
                found.Add(template.FoodId);
        return [.. found];
    }

    public void DisposeProduct(Product product) => productsPool.Add(product);

    Product Spawn(FoodTemplate template, Vector3 originPos, Node? parent)
    {
        var node = template.Look();
        node.Name = $"Product{template.FoodId}";
        if (parent is not null)
            parent.Add(node);
        else
            (Node.Scene ?? App.Scenes.Active).Add(node);
        node.Position = originPos;
        node.LocalRotation = 0;
        var product = node.AddComponent(new Product { foodBase = template.foodBase, originScale = node.LocalScale });
        node.Add<FoodAnimatorController>();
        return product;
    }
}
