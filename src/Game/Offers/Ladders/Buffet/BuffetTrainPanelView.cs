namespace PepperLagoon.Game;

/// <summary>
/// The buffet train's panel: the week's scenery in a rounded window, the track along its foot and on it the
/// train, an engine pulling a line of wagons, one per step shown. The train itself moves; the wagons are laid
/// along it by the panel's rules.
/// </summary>
public sealed class BuffetTrainPanelView : LadderDialog
{
    public static readonly Vector2 SceneSize = new(1500, 560);
    public const int Wagons = 6;

    /// <summary>From the train's left end: the engine, then a wagon every <see cref="WagonStep"/>.</summary>
    public const float FirstWagon = 280,
        WagonStep = 310;

    /// <summary>The train's foot above the scene's bottom: its wheels on the rail.</summary>
    const float Track = 36;

    public BuffetTrainPanelView(int theme)
        : base("buffet_title", "Buffet Train", "BuffetTrainPanel")
    {
        var (wagon, trim) = LadderArt.ThemeColours[theme];
        Stage = Body.Add(new Mask("Scene") { SizeDelta = SceneSize, CornerRadius = 36 });
        var themes = Stage.AddComponent(new BuffetTrainThemeController());
        for (var i = 0; i < LadderArt.Sceneries.Count; i++)
        {
            var scenery = Stage.Add(new Image($"Scenery{i}", LadderArt.Sceneries[i]) { BlocksPointer = false });
            scenery.Stretch();
            themes.gameObjects.Add(scenery);
        }
        var rails = Stage.Add(new Image("Rails", LadderArt.Rails) { BlocksPointer = false });
        rails.AnchorMin = Vector2.Zero;
        rails.AnchorMax = new Vector2(1, 0);
        rails.SizeDelta = new Vector2(0, 56);
        rails.AnchoredPosition = new Vector2(0, Track + 4);

        Train = Stage.Add(
            new Widget("Train")
            {
                SizeDelta = new Vector2(FirstWagon + Wagons * WagonStep, BuffetWagonView.WagonSize.Y),
            }
        );
        Train.Pivot = Vector2.Zero;
        Train.Anchor(Vector2.Zero, new Vector2(0, Track));
        var engine = Train.Add(
            new Image("Engine", LadderArt.Locomotive.With("engine", wagon).With("trim", trim)) { BlocksPointer = false }
        );
        engine.SizeDelta = new Vector2(260, 300);
        engine.Pivot = Vector2.Zero;
        engine.Anchor(Vector2.Zero, new Vector2(0, 0));
        var views = new List<BuffetWagonView>();
        for (var i = 0; i < Wagons; i++)
        {
            var view = Train.Add(new BuffetWagonView(i, wagon, trim));
            view.Pivot = Vector2.Zero;
            views.Add(view);
        }
        WagonViews = views;
        Finish();
    }

    public Mask Stage { get; }
    public Widget Train { get; }
    public IReadOnlyList<BuffetWagonView> WagonViews { get; }

    /// <summary>Where wagon place i stands along the train.</summary>
    public static float PlaceOf(int place) => FirstWagon + place * WagonStep;
}
