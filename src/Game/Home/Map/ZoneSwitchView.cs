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
    }

    public ZoneElement[] Elements { get; }
}
