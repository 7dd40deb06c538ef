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
    }

    public Image Shield { get; }

    public ZoneElement[] Elements { get; }
}
