/*
 * Builds one complete node per call, with its flight controller on the node it returns.
 * PropFactory calls these through its template fields when a pool holds no live prop, adds the
 * node to the scene and asks it for the controller type of that pool, throwing if there is none.
 */
namespace PepperLagoon.Game;

/// <summary>The props of a level, built fresh for each pool that runs dry. They fly on the upper layer, over the
/// kitchen and the customers.</summary>
public static class PropTemplates
{
    static readonly Vector2 CoinSize = new(0.62f);
    static readonly Vector2 HeartSize = new(0.6f);
    static readonly Vector2 PointSize = new(0.6f);

    public static Node Coin()
    {
        var coin = Upper(new Sprite("Coin", PropArt.Coin) { Size = CoinSize });
        var badge = coin.Add(
            Upper(
                new Sprite("Double", PropArt.Double)
                {
                    Size = new(0.42f, 0.3f),
                    LocalPosition = new(0.3f, -0.22f, -0.01f),
                }
            )
        );
        // Coin and badge share a layer, so the order decides which is drawn on top.
        badge.SortingOrder = 1;
        // A pooled coin is reused for plain and double gold, so its Init switches this badge on or
        // off at each launch.
        coin.AddComponent(new CoinPropController { doubleCoin = badge });
        return coin;
    }

    public static Node Heart()
    {
        var heart = Upper(new Sprite("Heart", PropArt.Heart) { Size = HeartSize });
        heart.Add<HeartPropController>();
        return heart;
    }

    public static Node Dish()
    {
        // Has no picture or layer of its own: the controller's Init adds the icon for the food id
        // and puts that on the upper layer.
        var dish = new Node("Dish");
        dish.Add<DishPropController>();
        return dish;
    }

    public static Node LeaderboardPoint() => Point<LBPointPropController>("LBPoint", PropArt.LeaderboardPoint);

    public static Node WorldCuisinePoint() => Point<WCPointPropController>("WCPoint", PropArt.WorldCuisinePoint);

    static Node Point<T>(string name, Artwork art)
        where T : Component, new()
    {
        var point = Upper(new Sprite(name, art) { Size = PointSize });
        point.Add<T>();
        return point;
    }

    /// <summary>
    /// Hands back the same object with its type kept, so it can wrap a constructor inside an
    /// expression.
    /// </summary>
    static T Upper<T>(T visual)
        where T : Visual
    {
        visual.SortingLayer = SortingLayers.Upper;
        return visual;
    }
}
