namespace PepperLagoon.Game;

/// <summary>
/// The scene "MainMenu": the lagoon, the four edge groups that the home screen's icons sit in and that slide
/// away while a popup is up, the counters along the top, and the first restaurant's levels with their Play
/// button. The full home screen (the restaurant map, upgrades and the rest) grows on this.
/// </summary>
static class MainMenuScene
{
    public const string Name = "MainMenu";
    public const string Top = "Top";
    public const string Bot = "Bot";
    public const string Right = "Right";
    public const string Left = "Left";

    const float Edge = 220;

    public static void Build(Scene scene)
    {
        scene.Add(new Node("Main Camera")).Add<Camera>();
        var canvas = scene.Add(new Canvas("Canvas"));
        canvas.Add(new LagoonBackdrop()).Stretch();
        var lobby = canvas.AddComponent(new LobyController());
        lobby.top = EdgeGroup(canvas, Top);
        lobby.top.Stretch(bottom: Canvas.Reference.Y - Edge);
        lobby.bot = EdgeGroup(canvas, Bot);
        lobby.bot.Stretch(top: Canvas.Reference.Y - Edge);
        lobby.right = EdgeGroup(canvas, Right);
        lobby.right.Stretch(left: Canvas.Reference.X - Edge, top: Edge, bottom: Edge);
        lobby.left = EdgeGroup(canvas, Left);
        lobby.left.Stretch(right: Canvas.Reference.X - Edge, top: Edge, bottom: Edge);

        var bar = lobby.top.Add(new HomeTopBar());
        bar.Stretch(bottom: Edge - HomeTopBar.Height);

        HomeProfileButtons.Add(canvas, lobby.left);

        var levels = DataController.Instance.GetTotalLevelsPerRestaurant(1);
        var restaurant = canvas.Add(new RestaurantPanel(levels));
        restaurant.Stretch(top: HomeTopBar.Height);
        restaurant.AddComponent(new LevelSelectorController { panel = restaurant, overlay = canvas });

        var block = canvas.Add(new Widget("BlockLayer") { BlocksPointer = true });
        block.Stretch();
        block.SetActive(false);

        canvas.AddComponent(
            new MainMenuController
            {
                cameraCanvas = canvas,
                topBar = bar,
                blockLayer = block,
            }
        );
        canvas.AddComponent(new EnergyController());
    }

    static Widget EdgeGroup(Canvas canvas, string name) => canvas.Add(new Widget(name));
}
