namespace PepperLagoon.Game;

/// <summary>
/// The live events' buttons on the home screen, in one column on the left beyond the profile's and the weekly
/// boards' columns, clear of the middle of the map where the restaurant in view stands: the leaderboard, the weekly
/// events and the mini event. The column fills from its top with the events that run, so they stand together.
/// </summary>
public sealed class EventHubView : View
{
    /// <summary>The notification dots, by index: leaderboard, World Cuisine, Master Chef, Treasure Hunt, mini
    /// event.</summary>
    public const int Dots = 5;

    /// <summary>The column's middle stands beyond the profile's column and the boards' column.</summary>
    const float Inset = 440 + EventButtonView.Width / 2;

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
        TreasureHunt = Buttons.Add(new EventButtonView(EventKind.TreasureHunt, "TreasureHuntBtn"));
        Mini = Buttons.Add(new EventButtonView(EventKind.Mini51, "MiniEventBtn"));
    }

    public Column Buttons { get; }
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

    /// <summary>The Master Chef button wears the week's theme: Master Chef, or the shipping pizza.</summary>
    public void SetMasterChefTheme(int index) =>
        MasterChef.SetLook(EventLook.Of(index == 1 ? EventKind.ShippingPizza : EventKind.MasterChef));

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

    /// <summary>The column grows down from the top of its room as buttons show.</summary>
    protected override void ArrangeChildren() =>
        Buttons.Anchor(new Vector2(0.5f, 1), new Vector2(0, -LayoutGroup.SizeOf(Buttons).Y / 2));

    /// <summary>Puts the hub's column in the left edge group, so that it slides away with the other icons while a
    /// popup is up, and the hub on the canvas.</summary>
    public static EventSystemController Add(Widget canvas, Widget leftEdge)
    {
        var room = new Vector2(EventButtonView.Width, 5 * EventButtonView.Height);
        var view = leftEdge.Add(new EventHubView { SizeDelta = room });
        view.Anchor(new Vector2(0, 1), new Vector2(Inset, -room.Y / 2));
        return canvas.AddComponent(new EventSystemController { overlay = canvas, view = view });
    }
}
