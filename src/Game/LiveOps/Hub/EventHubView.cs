namespace PepperLagoon.Game;

/// <summary>
/// The live events' buttons on the home screen, in two columns kept clear of the middle of the map, where the
/// restaurant in view stands: the leaderboard and the weekly events beside the side menu on the right, the mini
/// event and the gift events beside the profile on the left. Each column fills from its top with the events that
/// run, so the ones that run stand together.
/// </summary>
public sealed class EventHubView : View
{
    /// <summary>The notification dots, by index: leaderboard, World Cuisine, Master Chef, Treasure Hunt, mini
    /// event.</summary>
    public const int Dots = 5;

    /// <summary>How far each column's middle stands inside its edge: just beyond the edge's own icons.</summary>
    const float Inset = 240 + EventButtonView.Width / 2;

    public EventHubView()
        : base("EventHub")
    {
        Buttons = Add(
            new Column
            {
                Spacing = 0,
                Fit = Fit.Both,
                Name = "EventButtons",
            }
        );
        Leaderboard = Buttons.Add(new EventButtonView(EventKind.Leaderboard, "LeaderboardBtn"));
        WorldCuisine = Buttons.Add(new EventButtonView(EventKind.WorldCuisine, "WorldCuisineBtn"));
        MasterChef = Buttons.Add(new EventButtonView(EventKind.MasterChef, "MasterChefBtn"));
        MasterChef.AddComponent(new MCThemeBtn { button = MasterChef });
        TreasureHunt = Buttons.Add(new EventButtonView(EventKind.TreasureHunt, "TreasureHuntBtn"));
        Gifts = new Column
        {
            Spacing = 0,
            Fit = Fit.Both,
            Name = "GiftButtons",
        };
        Mini = Gifts.Add(new EventButtonView(EventKind.Mini51, "MiniEventBtn"));
    }

    public Column Buttons { get; }
    public Column Gifts { get; }
    public EventButtonView Leaderboard { get; }
    public EventButtonView WorldCuisine { get; }
    public EventButtonView MasterChef { get; }
    public EventButtonView TreasureHunt { get; }
    public EventButtonView Mini { get; }

    public EventButtonView Of(WeeklyEvent weekly) =>
        weekly == WeeklyEvent.WorldCuisine ? WorldCuisine
        : weekly == WeeklyEvent.MasterChef ? MasterChef
        : TreasureHunt;

    public EventButtonView ButtonOfDot(int index) =>
        index switch
        {
            0 => Leaderboard,
            1 => WorldCuisine,
            2 => MasterChef,
            3 => TreasureHunt,
            _ => Mini,
        };

    public void SetMini(int index) => Mini.SetLook(EventLook.Of(index == 1 ? EventKind.Mini52 : EventKind.Mini51));

    /// <summary>Wires every button to the hub.</summary>
    public void Bind(EventSystemController hub)
    {
        Leaderboard.Clicked += hub.OnClickLeaderboardBtn;
        WorldCuisine.Clicked += () => hub.OnClickWorldCuisineBtn(false);
        MasterChef.Clicked += () => hub.OnClickMasterchefBtn(false);
        TreasureHunt.Clicked += () => hub.OnClickTreasureHuntBtn(false);
        Mini.Clicked += hub.OnClickMiniBtn;
    }

    protected override void ArrangeChildren() => Top(Buttons);

    /// <summary>A column grows down from the top of its room as buttons show.</summary>
    static void Top(Column column) =>
        column.Anchor(new Vector2(0.5f, 1), new Vector2(0, -LayoutGroup.SizeOf(column).Y / 2));

    /// <summary>Puts the hub's columns beside the side menu and beside the profile, in the edge groups, so that
    /// they slide away with the other icons while a popup is up, and the hub on the canvas.</summary>
    public static EventSystemController Add(Widget canvas, Widget leftEdge, Widget rightEdge)
    {
        var room = new Vector2(EventButtonView.Width, 4 * EventButtonView.Height);
        var view = rightEdge.Add(new EventHubView { SizeDelta = room });
        view.Anchor(new Vector2(1, 1), new Vector2(-Inset, -room.Y / 2));
        var left = leftEdge.Add(new GiftColumn(view.Gifts) { SizeDelta = room });
        left.Anchor(new Vector2(0, 1), new Vector2(Inset, -room.Y / 2));
        return canvas.AddComponent(new EventSystemController { overlay = canvas, view = view });
    }

    /// <summary>The left column's room, which keeps its buttons at its top.</summary>
    sealed class GiftColumn : Widget
    {
        readonly Column column;

        public GiftColumn(Column column)
            : base("GiftHub") => this.column = Add(column);

        protected override void ArrangeChildren() => Top(column);
    }
}
