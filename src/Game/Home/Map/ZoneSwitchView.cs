namespace PepperLagoon.Game;

/// <summary>The list of zones, each with its keys; the one shown now is marked.</summary>
public sealed class ZoneSwitchView : Dialog
{
    public ZoneSwitchView()
        : base("zone_switch_title", "Zones", name: "ZoneSwitchPanel")
    {
        Elements = [.. Enumerable.Range(0, Zones.Count).Select(zone => new ZoneElement(zone))];
        var list = Body.Add(Column([.. Elements]));
        list.Spacing = 20;
        list.Name = "ZoneList";
        // Over the whole dialog while a zone's unlock plays, so nothing in it is tapped meanwhile.
        Shield = Add(new Image("UnlockShield") { Tint = Colour.Clear, BlocksPointer = true });
        Shield.Stretch();
        Shield.SetActive(false);
        NextZoneHint = Add(Picture("emoji/backhand-index-pointing-down", 110, "NextZoneHint"));
        NextZoneHint.SetActive(false);
    }

    /// <summary>The hand that points at the zone just reached, the first time a zone ends.</summary>
    public Image NextZoneHint { get; }

    /// <summary>Points the hand at a zone's element, from above its right end.</summary>
    public void PointAt(ZoneElement element)
    {
        App!.Stage.ScreenPointOf(element);
        var place = element.Position + new Vector3(element.Size.X / 2 - 120, 20, 0);
        NextZoneHint.Position = place;
        NextZoneHint.SetActive(true);
        NextZoneHint.ScaleTo(1.15f, 0.4f).Real().Loop(-1, yoyo: true);
    }

    public Image Shield { get; }

    public ZoneElement[] Elements { get; }
}
