namespace PepperLagoon.Playtest;

/// <summary>
/// Every dish of a kitchen's menu on its plate, its order icon in a bubble above it, one row for each of the three
/// upgrade levels, over the bare room: the stations, trays and customers are put away first.
/// </summary>
static class DishSheet
{
    /// <summary>How one kitchen lays its sheet out: its menu, how its upgrades are set, where the first dish stands
    /// and how far apart they are, the plate (picture by level, size, how high the dish sits on it) and the bubble
    /// of each dish.</summary>
    public sealed record Layout(
        IReadOnlyList<FoodTemplate> Menu,
        Action<int> SetUpgrades,
        float Left,
        float Step,
        Func<FoodTemplate, int, Artwork> Plate,
        Func<FoodTemplate, Vector2> PlateSize,
        Func<FoodTemplate, float> DishLift,
        Artwork Bubble
    )
    {
        public Vector2 BubbleSize { get; init; } = new(1.0f, 0.6f);
        public float BubbleRise { get; init; } = 0.55f;
        public float IconLift { get; init; } = 0.2f;
        public float IconScale { get; init; } = 0.6f;

        /// <summary>What a dish needs to look as it is served, where the plate alone does not say.</summary>
        public Action<Node>? Dress { get; init; }
    }

    static readonly string[] Kept = ["Backdrop", "Counter", "Dishes", "Main Camera", nameof(GameController)];

    /// <summary>Lays the sheet over the kitchen the game has open, and leaves the upgrades at the first level.</summary>
    public static void Lay(TestGame game, Layout layout)
    {
        using (game.App.Enter())
        {
            var scene = game.App.Scenes.Active;
            foreach (var root in scene.Roots.ToList())
                if (!Kept.Contains(root.Name))
                    root.SetActive(false);
            var menu = layout.Menu;
            for (var level = 1; level <= 3; level++)
            {
                layout.SetUpgrades(level);
                for (var i = 0; i < menu.Count; i++)
                {
                    var x = layout.Left + layout.Step * i;
                    var y = 2.7f - 3.0f * (level - 1);
                    var plate = scene.Add(
                        new Sprite("Plate", layout.Plate(menu[i], level))
                        {
                            Size = layout.PlateSize(menu[i]),
                            LocalPosition = new(x, y - 0.75f, 0),
                            SortingOrder = 100,
                        }
                    );
                    var dish = FoodFactory.Instance!.SpawnFoodById(menu[i].FoodId, plate)!;
                    dish.Node.LocalPosition = new(0, layout.DishLift(menu[i]), 0);
                    ((Visual)dish.Node).SortingOrder = 101;
                    layout.Dress?.Invoke(dish.Node);
                    var bubble = scene.Add(
                        new Sprite("Bubble", layout.Bubble)
                        {
                            Size = layout.BubbleSize,
                            LocalPosition = new(x, y + layout.BubbleRise, 0),
                            SortingOrder = 100,
                        }
                    );
                    var icon = ProductFactory.Instance!.SpawnProductById(
                        menu[i].FoodId,
                        bubble.Position + new Vector3(0, layout.IconLift, 0),
                        bubble
                    )!;
                    icon.Node.LocalScale = new(layout.IconScale, layout.IconScale, 1);
                    ((Visual)icon.Node).SortingOrder = 101;
                }
            }
            layout.SetUpgrades(1);
        }
        game.Run(0.5);
    }
}
