namespace PepperLagoon.Game;

/// <summary>
/// The first zone's end: the screen dims, a chef's note says that a new place waits beyond the map, and a hand
/// points at the zone list's button. A tap anywhere lets the player go on to it.
/// </summary>
public sealed class SwitchZoneTutorial : Widget
{
    public const string NodeName = "SwitchZoneTutorial";

    public SwitchZoneTutorial()
        : base(NodeName)
    {
        BlocksPointer = true;
        Add(new Image("Dim") { Tint = Colour.Black.Faded(0.55f), BlocksPointer = false }).Stretch();
        Note = Add(new Face(Palette.Sand, radius: 36) { Name = "Note", BlocksPointer = false });
        Note.SizeDelta = new Vector2(760, 220);
        var chef = Note.Add(View.Picture("emoji/man-cook", 170, "Chef"));
        chef.Anchor(new Vector2(0, 0.5f), new Vector2(110, 0));
        var words = Note.Add(
            View.Text(
                "tut_switch_zone",
                "Every restaurant here is done. A new place to cook waits: open the zones!",
                TextStyles.Body,
                520,
                3
            )
        );
        words.Anchor(new Vector2(0, 0.5f), new Vector2(210 + 260, 0));
        Hand = Add(View.Picture("emoji/backhand-index-pointing-down", 120, "Hand"));
        // Over everything, and seen through: a tap anywhere goes on.
        Tap = Add(new Button("SwitchZoneTutorialTap"));
        Tap.Stretch();
    }

    public Button Tap { get; }

    public Face Note { get; }
    public Image Hand { get; }

    /// <summary>Puts the note and the hand over the place of the zone list's button.</summary>
    public void PointAt(Vector2 target)
    {
        Hand.Anchor(new Vector2(0.5f), target + new Vector2(0, 140));
        Note.Anchor(new Vector2(0.5f), target + new Vector2(-380, 380));
        Hand.ScaleTo(1.15f, 0.4f).Real().Loop(-1, yoyo: true);
    }
}
