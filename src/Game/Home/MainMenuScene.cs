/*
 * Builds the home screen's node tree in code, under a single canvas. Build first lays out the four
 * edge groups, then fills them, adds the restaurant panel and an input-blocking layer, and finally
 * attaches the controllers, which receive the widgets made earlier. That order matters because
 * later steps take earlier objects as arguments. ZoneCanvas is left empty here and handed to
 * MainMenuController, whose cameraCanvas is also where MainMenuPopups finds the parent for its
 * popups.
 */
namespace PepperLagoon.Game;

/// <summary>
/// The scene "MainMenu": the zone's map of restaurants, the four edge groups that the home screen's icons sit in
/// and that slide away while a popup is up, the counters along the top, and the detail panel of a restaurant,
/// closed until a restaurant is tapped.
/// </summary>
static class MainMenuScene
{
    public const string Name = "MainMenu";
    public const string Top = "Top";
    public const string Bot = "Bot";
    public const string Right = "Right";
    public const string Left = "Left";

    /// <summary>How deep the top and bottom edge groups reach into the screen.</summary>
    public const float Edge = 220;

    public static void Build(Scene scene)
    {
        scene.Add(new Node("Main Camera")).Add<Camera>();
        var canvas = scene.Add(new Canvas("Canvas"));
        var zones = canvas.Add(new Widget("ZoneCanvas"));
        zones.Stretch();
        var lobby = canvas.AddComponent(new LobyController());
        lobby.top = EdgeGroup(canvas, Top);
        // Stretch takes margins, so a bottom margin of the reference height less 220 leaves a
        // strip 220 units high at the top. The other groups work the same way, and the side ones
        // also stop 220 short of the top and bottom to keep clear of the corners.
        lobby.top.Stretch(bottom: Canvas.Reference.Y - Edge);
        lobby.bot = EdgeGroup(canvas, Bot);
        lobby.bot.Stretch(top: Canvas.Reference.Y - Edge);
        lobby.right = EdgeGroup(canvas, Right);
        lobby.right.Stretch(left: Canvas.Reference.X - Edge, top: Edge, bottom: Edge);
        lobby.left = EdgeGroup(canvas, Left);
        lobby.left.Stretch(right: Canvas.Reference.X - Edge, top: Edge, bottom: Edge);

        var bar = lobby.top.Add(new HomeTopBar());
        bar.Stretch(bottom: Edge - HomeTopBar.Height);
        // Between the energy on the left and the gold and rubies on the right.
        var experience = lobby.top.Add(new ExperienceBar());
        // The position is that of the bar's centre, so adding half the width puts its left edge at
        // 420 whatever ExperienceBar.Width is.
        experience.Anchor(new Vector2(0, 1), new Vector2(420 + ExperienceBar.Width / 2, -HomeTopBar.Height / 2));

        HomeProfileButtons.Add(canvas, lobby.left);

        var side = lobby.right.Add(new SideMenu());
        // Half the menu's own height sets its top flush with the group's, so SizeDelta must
        // already be final here.
        side.Anchor(new Vector2(1, 1), new Vector2(-40 - SideMenu.Diameter / 2, -side.SizeDelta.Y / 2));
        side.AddComponent(new SandwichPanelController { menu = side, cameraCanvas = canvas });
        var row = lobby.bot.Add(new EdgeRow(lobby.top, lobby.left, lobby.right));
        row.Stretch();
        RetentionButtons.Add(canvas, row, side);
        TruckButtons.Add(canvas, row);
        CustomerShopButtons.Add(canvas, lobby.left);
        BoardButtons.Add(canvas, row, lobby.left);
        SeasonButtons.Add(canvas, row);
        SeasonalRestaurantButton.Add(canvas, row);
        LadderButtons.Add(canvas, row);
        PiggyBankButtons.Add(canvas, row);
        MonthSaleButtons.Add(canvas, row);
        SSEventButtons.Add(canvas, row);
        ShopButtons.Add(canvas, lobby.top);
        EventHubView.Add(canvas, lobby.left, lobby.right);

        var restaurant = canvas.Add(new RestaurantPanel());
        restaurant.Stretch(top: HomeTopBar.Height);
        // Kept in a local because the key box and MainMenuController must both work with this same
        // selector.
        var selector = restaurant.AddComponent(new LevelSelectorController { panel = restaurant, overlay = canvas });
        restaurant.AddComponent(new DetailPanelController());
        SeasonPassLevelDetail.Add(restaurant);
        restaurant.KeyBox.AddComponent(
            new KeyBoxBtnController
            {
                button = restaurant.KeyBox,
                levelSelector = selector,
                overlay = canvas,
            }
        );
        // Switched off only once its components are attached; it starts closed.
        restaurant.SetActive(false);

        // Stretched over the whole canvas and blocking the pointer, so it has to start inactive or
        // the home screen could not be tapped.
        var block = canvas.Add(new Widget("BlockLayer") { BlocksPointer = true });
        block.Stretch();
        block.SetActive(false);

        canvas.AddComponent(
            new MainMenuController
            {
                cameraCanvas = canvas,
                zoneCanvas = zones,
                topBar = bar,
                experienceBar = experience,
                blockLayer = block,
                detailPanel = restaurant,
                levelSelector = selector,
            }
        );
        canvas.AddComponent(new EnergyController { cameraCanvas = canvas, energyIcon = bar.Energy.Icon });
        canvas.AddComponent(new BattlePassController { cameraCanvas = canvas });
        InactivityDetector.AddTo(canvas, restaurant);
    }

    static Widget EdgeGroup(Canvas canvas, string name) => canvas.Add(new Widget(name));
}
