using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The home screen's button of the seasonal restaurant: shown while the season runs, it opens the restaurant's
/// level selector, counts down to the season's end once a real second, notes the levels won, and wears a badge
/// while a gift box waits with all its keys.
/// </summary>
public sealed class SeasonalRestaurantButton : Component
{
    public const string ButtonName = "SeasonalRestaurantBtn";

    public BoardIcon? icon;
    public Widget? overlay;
    bool inSeason;
    double tick = double.NegativeInfinity;

    /// <summary>Puts the button in the home screen's bottom row.</summary>
    public static BoardIcon Add(Widget canvas, EdgeRow bottomRow)
    {
        var button = bottomRow.Add(new BoardIcon(ButtonName, SeasonalArt.Icon, SeasonalLooks.Pine));
        button.Anchor(new Vector2(1, 0), new Vector2(0, 70 + BoardIcon.Diameter / 2));
        canvas.AddComponent(new SeasonalRestaurantButton { icon = button, overlay = canvas });
        return button;
    }

    protected override void OnStart()
    {
        inSeason = SSEventDataController.Instance.IsInSSEvent && EventDataController.Instance is not null;
        if (icon is null)
            return;
        icon.SetActive(inSeason);
        icon.Clicked += OnClick;
        if (inSeason)
            Refresh();
    }

    protected override void OnUpdate()
    {
        if (!inSeason || App.Clock.RealTime - tick < 1)
            return;
        tick = App.Clock.RealTime;
        Refresh();
    }

    void Refresh()
    {
        if (icon is null || EventDataController.Instance is not { } events)
            return;
        var left = Math.Truncate((SSEventDataController.Instance.EndTime - App.Time.Now).TotalSeconds);
        if (left < 0)
        {
            inSeason = false;
            icon.SetActive(false);
            return;
        }
        icon.CountDown.ShowTextTime(left);
        var chapter = EventDataController.SeasonalChapter;
        var won = events.GetHighestLevel(chapter);
        icon.Note.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{won}/{events.GetTotalLevelsPerRestaurant(chapter)}"
        );
        var box = new EventSelection(events, chapter);
        icon.Badge.SetActive(box.Keys >= box.Threshold && !box.Rewarded && box.Threshold > 0);
    }

    /// <summary>Opens the restaurant's selector while the season runs.</summary>
    public void OnClick()
    {
        if (!SSEventDataController.Instance.IsInSSEvent || overlay is null)
            return;
        EventLevelSelectorController.Open(overlay, EventDataController.SeasonalChapter);
    }
}
