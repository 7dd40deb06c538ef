namespace PepperLagoon.Game;

/// <summary>A zone reached: the map of the new place and the keys of the zone just finished.</summary>
public sealed class NewZoneView : Dialog
{
    /// <summary>Indexed by the zone just finished; later zones have no next.</summary>
    static readonly string[] KeyTexts = ["125/125", "245/245", "375/375"];

    public NewZoneView(int finished)
        : base("new_zone_title", "New zone!", closable: false, name: "NewZonePanel")
    {
        var picture = Body.Add(
            new Image("ZonePicture", RestaurantLooks.ZoneMap(finished + 1))
            {
                PreserveAspect = true,
                BlocksPointer = false,
                SizeDelta = new Vector2(680, 216),
            }
        );
        picture.Name = "ZonePicture";
        var row = Body.Add(Row(Picture(RestaurantLooks.Key, 90)));
        Keys = row.Add(Label(TextStyles.Heading, width: 260, name: "Keys"));
        Keys.Text = finished is >= 0 and < 3 ? KeyTexts[finished] : "999/999";
        Unlock = Footer.Add(GoButton("new_zone_unlock", "Unlock", "Unlock"));
    }

    public Label Keys { get; }
    public KitButton Unlock { get; }
}
