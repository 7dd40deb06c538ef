namespace PepperLagoon.Game;

/// <summary>Treasure Hunt's panel: its points are map pieces, found by wins that earn a key.</summary>
public sealed class TreasureHuntPanelController : WeeklyEventPanelController
{
    public override WeeklyEvent Weekly => WeeklyEvent.TreasureHunt;

    protected override Artwork PointIcon(EventKind kind) => "emoji/world-map";

    protected override DateTime EndTime(LiveOpsCaculator calendar) => calendar.THEndTime;

    protected override void OnComplete(EventSystemController hub) => hub.OnCompleteTH();

    protected override void Track(FirebaseServiceController remote, string action) => remote.TrackingTHEvent(action);
}
