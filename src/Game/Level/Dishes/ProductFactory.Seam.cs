/*
 * Hands out order icons by dish id, reusing a pooled icon before copying a template;
 * Product.Dispose resets and hides an icon, then returns it here through DisposeProduct.
 */
namespace PepperLagoon.Game;

/// <summary>Stand-in for the level's order icons until the dishes land: templates set by the scene, reused from a
/// pool.</summary>
public sealed class ProductFactory : Component
{
    public Product[] productTemplates = [];
    public bool isEvent;
    public readonly List<Product> productsPool = [];

    public static ProductFactory? Instance => Application.Current?.Find<ProductFactory>();

    public Product? SpawnProductById(int id, Vector3 originPos, Node parent)
    {
        // An entry that is no longer alive is passed over but stays in the list.
        var pooled = productsPool.FindIndex(product => product.IsAlive && product.FoodId == id);
        if (pooled >= 0)
        {
            var product = productsPool[pooled];
            productsPool.RemoveAt(pooled);
            product.Init(originPos, parent);
            return product;
        }
        // The first template with the id is copied; null when none has it.
        return Array.Find(productTemplates, template => template.FoodId == id)?.Spawn(originPos, parent);
    }

    /// <summary>
    /// Type counts ingredients: 2 gives the ids of two-ingredient dishes whose ingredients are all
    /// unlocked at the current level, or an empty array.
    /// </summary>
    public int[] GetProductByType(int type) =>
        [
            .. productTemplates
                .Where(template => template.Type == type && template.IsProductUnlock(isEvent))
                .Select(template => template.FoodId),
        ];

    public void DisposeProduct(Product product) => productsPool.Add(product);
}
