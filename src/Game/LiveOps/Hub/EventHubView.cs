namespace PepperLagoon.Game;

/// <summary>
/// The live events' buttons on the home screen, kept to the edges so that no restaurant of the map is ever under
/// them: the leaderboard, the weekly events and the mini event along the bottom, between the zone's sign and the
/// quest button, and the two gift events at the top, between the experience bar and the gold. Each row fills from
/// its left with the events that run.
/// </summary>
public sealed class EventHubView : View
{
    /// <summary>The notification dots, by index: leaderboard, World Cuisine, Master Chef, Treasure Hunt, mini
    /// event.</summary>
    public const int Dots = 5;

    /// <summary>The bottom row starts right of the zone's sign, whose right end stands this far from the left.</summary>
    const float BottomLeft = 540;

    /// <summary>The top row starts right of the experience bar.</summary>
    const float TopLeft = 880;

    public EventHubView()
        : base("EventHub")
    {
        Buttons = Add(
            new Row
            {
                Spacing = 6,
                Fit = Fit.Both,
                Name = "EventButtons",
            }
        );
        Leaderboard = Buttons.Add(new EventButtonView(EventKind.Leaderboard, "LeaderboardBtn"));
        WorldCuisine = Buttons.Add(new EventButtonView(EventKind.WorldCuisine, "WorldCuisineBtn"));
        MasterChef = Buttons.Add(new EventButtonView(EventKind.MasterChef, "MasterChefBtn"));
        TreasureHunt = Buttons.Add(new EventButtonView(EventKind.TreasureHunt, "TreasureHuntBtn"));
        Mini = Buttons.Add(new EventButtonView(EventKind.Mini51, "MiniEventBtn"));
        Gifts = new Row
        {
            Spacing = 6,
            Fit = Fit.Both,
            Name = "GiftButtons",
        };
        GiftBox = Gifts.Add(new EventButtonView(EventKind.GiftBox, "GiftBoxBtn"));
        BlackFriday = Gifts.Add(new EventButtonView(EventKind.BlackFriday, "BlackFridayBtn"));
    }

    public Row Buttons { get; }
    public Row Gifts { get; }
    public EventButtonView Leaderboard { get; }
    public EventButtonView WorldCuisine { get; }
    public EventButtonView MasterChef { get; }
    public EventButtonView TreasureHunt { get; }
    public EventButtonView Mini { get; }
    public EventButtonView GiftBox { get; }
    public EventButtonView BlackFriday { get; }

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
        GiftBox.Clicked += hub.OnClickGiftBoxBtn;
        BlackFriday.Clicked += hub.OnClickBlackFridayBtn;
    }

    protected override void ArrangeChildren()
    {
        // The row grows from its left end as buttons show.
        var size = LayoutGroup.SizeOf(Buttons);
        Buttons.Anchor(new Vector2(0, 0.5f), new Vector2(size.X / 2, 0));
    }

    /// <summary>Puts the hub's rows in the bottom and top edge groups, so that they slide away with the other icons
    /// while a popup is up, and the hub on the canvas.</summary>
    public static EventSystemController Add(Widget canvas, Widget topEdge, Widget bottomEdge)
    {
        var view = bottomEdge.Add(new EventHubView());
        view.SizeDelta = new Vector2(5 * (EventButtonView.Width + 6), EventButtonView.Height);
        view.Anchor(Vector2.Zero, new Vector2(BottomLeft + view.SizeDelta.X / 2, 12 + EventButtonView.Height / 2));
        var top = topEdge.Add(
            new Widget("GiftHub") { SizeDelta = new Vector2(2 * (EventButtonView.Width + 6), EventButtonView.Height) }
        );
        top.Anchor(new Vector2(0, 1), new Vector2(TopLeft + top.SizeDelta.X / 2, -8 - EventButtonView.Height / 2));
        top.Add(view.Gifts).Anchor(new Vector2(0, 0.5f), new Vector2(EventButtonView.Width + 3, 0));
        return canvas.AddComponent(new EventSystemController { overlay = canvas, view = view });
    }
}
