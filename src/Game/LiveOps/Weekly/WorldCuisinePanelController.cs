namespace PepperLagoon.Game;

/// <summary>World Cuisine's panel: globe points, and the dishes of the week's cuisine along the emblem card.</summary>
public sealed class WorldCuisinePanelController : WeeklyEventPanelController
{
    public override WeeklyEvent Weekly => WeeklyEvent.WorldCuisine;

    protected override Artwork PointIcon(EventKind kind) => "emoji/globe-showing-europe-africa";

    protected override DateTime EndTime(LiveOpsCaculator calendar) => calendar.WCEndTime;

    protected override void OnComplete(EventSystemController hub) => hub.OnCompleteWC();

    protected override void Track(FirebaseServiceController remote, string action) => remote.TrackingWCEvent(action);

    protected override void Decorate(WeeklyEventPanelView view) => WCThemeController.Dress(view.Themes);
}
