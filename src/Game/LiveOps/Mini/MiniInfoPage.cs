namespace PepperLagoon.Game;

/// <summary>
/// How a mini event works, told in three steps, each with its picture: win levels for keys, fill a box's keys to
/// open it, and finish before the clock runs out. A card over the intro or the level selector, with a button back.
/// </summary>
public sealed class MiniInfoPage : View
{
    public const float StepWidth = 640;

    public MiniInfoPage(EventLook look)
        : this(look.Emblem, look.Light) { }

    /// <summary>The page under an emblem of its own, its step badges in a light colour of the event's.</summary>
    public MiniInfoPage(Artwork emblem, Colour light)
        : base("MiniInfo")
    {
        BlocksPointer = true;
        Back = Add(
            new Face(Palette.Cream, radius: PanelFrame.Radius - PanelFrame.Rim)
            {
                Name = "InfoBack",
                Lip = 0,
                Strip = false,
            }
        );
        Content = Add(
            Column(
                Picture(emblem, 130, "InfoEmblem"),
                Step(light, 1, LevelArt.Key, "event_mini_step_keys", "Win a level to earn its key."),
                Step(light, 2, Art.Gift, "event_mini_step_box", "Collect every key of a row to open its gift box."),
                Step(light, 3, Art.Clock, "event_mini_step_time", "Open all the boxes before the event ends!"),
                Done = GoButton("event_info_ok", "Got it", "InfoClose")
            )
        );
        Content.Spacing = 22;
    }

    public Face Back { get; }
    public Column Content { get; }
    public KitButton Done { get; }

    /// <summary>One numbered step: its picture in a round badge and its line beside it.</summary>
    static Row Step(Colour light, int number, Artwork art, string key, string fallback)
    {
        var badge = new Face(light, FaceShape.Circle) { Name = "Badge", SizeDelta = new Vector2(96) };
        badge.Add(new Image("Glyph", art) { PreserveAspect = true, BlocksPointer = false }).Stretch(14, 14, 14, 14);
        var row = Row(badge, Text(key, fallback, TextStyles.Body, StepWidth, 2, "Line"));
        row.Name = "Step" + number;
        return row;
    }

    protected override void ArrangeChildren()
    {
        Back.Stretch();
        Content.Anchor(new Vector2(0.5f), Vector2.Zero);
    }
}
