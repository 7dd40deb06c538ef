namespace PepperLagoon.Game;

/// <summary>
/// The live events' buttons on the home screen, in two columns kept clear of the middle of the map, where the
/// restaurant in view stands: the leaderboard and the weekly events beside the side menu on the right, the mini
/// event and the gift events beside the profile on the left. Each column fills from its top with the events that
/// run, so the ones that run stand together.
/// </summary>
/// <remarks>On a screen narrower than 16:9 the right column would stand over the second restaurant, which such a
/// screen shows closer to its right edge; there the right-hand buttons gather, a little smaller, into a block
/// under that restaurant's name plate, beside the side menu, in as many lines as the height between the map's
/// restaurants and its zones button holds. Up to a little wider than 16:9 that restaurant's right edge still
/// reaches into the column's usual place, so there the column stands, a little smaller, close beside the side
/// menu's column.</remarks>
public sealed class EventHubView : View
{
    /// <summary>The notification dots, by index: leaderboard, World Cuisine, Master Chef, Treasure Hunt, mini
    /// event.</summary>
    public const int Dots = 5;

    /// <summary>How far each column's middle stands inside its edge: just beyond the edge's own icons.</summary>
    const float Inset = 240 + EventButtonView.Width / 2;

    /// <summary>The canvas width under which the right column gathers into the block under the restaurants.</summary>
    const float NarrowWidth = 1900;

    /// <summary>The canvas width under which the right column stands close beside the side menu's column, clear
    /// of the second restaurant.</summary>
    const float CloseWidth = 2000;

    /// <summary>How far the close column's right end stands inside the canvas's right edge: a small gap beside
    /// the side menu's column.</summary>
    const float CloseRight = 40 + SideMenu.Diameter + 14;

    /// <summary>The block's scale, and the close column's: the countdowns stay at 22 units and the buttons well
    /// over 90 across.</summary>
    const float BlockScale = 0.85f;

    /// <summary>The block's top and right end, from the canvas's top and right edges: under the second
    /// restaurant's name plate, and clear of the side menu's column.</summary>
    const float BlockTop = 730;

    const float BlockRight = 40 + SideMenu.Diameter + 20;

    /// <summary>How far above the canvas's bottom the block ends: over the map's zones button, which comes into
    /// view at the road's far end.</summary>
    static readonly float BlockFloor = RestaurantMap.SwitchZoneCentre.Y + RestaurantMap.SwitchZoneSize.Y / 2 + 10;

    public EventHubView()
        : base("EventHub")
    {
        Buttons = Add(
            new Grid("EventButtons")
            {
                CellSize = new Vector2(EventButtonView.Width, EventButtonView.Height),
                Columns = 1,
                Fit = Fit.Both,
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

    public Grid Buttons { get; }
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

    protected override void ArrangeChildren()
    {
        var canvas = CanvasSize();
        if (canvas is { X: < NarrowWidth })
            Gather(canvas.Value);
        else if (canvas is { X: < CloseWidth })
            Close();
        else
        {
            (Buttons.Columns, Buttons.Align, Buttons.LocalScale) = (1, new Vector2(0.5f), Vector3.One);
            Top(Buttons);
        }
    }

    /// <summary>The right-hand buttons as a smaller column beside the side menu's, growing down from the top of
    /// the room.</summary>
    void Close()
    {
        (Buttons.Columns, Buttons.Align) = (1, new Vector2(0.5f));
        Buttons.LocalScale = new Vector3(BlockScale, BlockScale, 1);
        var size = LayoutGroup.SizeOf(Buttons) * BlockScale;
        // The room's middle stands Inset inside the canvas's right edge.
        Buttons.Anchor(new Vector2(0.5f, 1), new Vector2(Inset - CloseRight - size.X / 2, -size.Y / 2));
    }

    /// <summary>The right-hand buttons as a block under the restaurants, filling from its top right.</summary>
    void Gather(Vector2 canvas)
    {
        var cell = EventButtonView.Height * BlockScale;
        var shown = Buttons.Children.Count(child => child.ActiveSelf);
        var lines = Math.Max(1, (int)((canvas.Y - BlockFloor - BlockTop) / cell));
        Buttons.Columns = Math.Max(1, (shown + lines - 1) / lines);
        Buttons.Align = new Vector2(1, 0.5f);
        Buttons.LocalScale = new Vector3(BlockScale, BlockScale, 1);
        var size = LayoutGroup.SizeOf(Buttons) * BlockScale;
        // This room's middle stands Inset inside the canvas's right edge, its top at the right edge group's.
        Buttons.Anchor(
            new Vector2(0.5f, 1),
            new Vector2(Inset - BlockRight - size.X / 2, -(BlockTop - MainMenuScene.Edge) - size.Y / 2)
        );
    }

    Vector2? CanvasSize()
    {
        for (Node? up = Parent; up is not null; up = up.Parent)
            if (up is Canvas canvas)
                return canvas.Size;
        return null;
    }

    /// <summary>A column grows down from the top of its room as buttons show.</summary>
    static void Top(LayoutGroup column) =>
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
