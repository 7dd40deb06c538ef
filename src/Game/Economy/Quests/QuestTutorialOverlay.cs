namespace PepperLagoon.Game;

/// <summary>
/// The one-time pointer to the quest button once quests open: the screen dims, a ring and a hand show the
/// button, a note says what it is, and a tap on the button opens the quests and takes the overlay away. Nothing
/// else can be tapped meanwhile.
/// </summary>
public sealed class QuestTutorialOverlay : View
{
    const float Ring = 190;

    public QuestTutorialOverlay(Widget target)
        : base("QuestTutorial")
    {
        Dim = Add(new Image("Dim") { Tint = Palette.Dusk, BlocksPointer = true });
        Dim.Stretch();
        Focus = Add(new Widget("Focus") { BlocksPointer = false });
        var glow = Focus.Add(Picture(Art.Rays, Ring * 1.6f, "Glow"));
        glow.Tint = Palette.Gold.Light;
        glow.Anchor(new Vector2(0.5f), Vector2.Zero);
        Button = Focus.Add(new QuestButton("QuestTutorialButton"));
        Button.Anchor(new Vector2(0.5f), Vector2.Zero);
        Button.LockLevel.SetActive(false);
        Button.QuestCompletedNoti.SetActive(false);
        Hand = Focus.Add(Picture("emoji/backhand-index-pointing-right", 110, "Hand"));
        Hand.Anchor(new Vector2(0.5f), new Vector2(-Ring * 0.75f, -10));
        Note = Add(
            new Face(Palette.Cream, radius: 30)
            {
                Name = "NoteCard",
                Lip = 6,
                Shadow = true,
            }
        );
        Note.SizeDelta = new Vector2(560, 150);
        var words = Note.Add(
            Text("quest_tutorial", "New! Daily quests pay gold. Tap to see them.", TextStyles.Body, 500, 2, "Words")
        );
        words.Anchor(new Vector2(0.5f), new Vector2(0, 4));
        this.target = target;
    }

    readonly Widget target;

    public Image Dim { get; }
    public Widget Focus { get; }
    public QuestButton Button { get; }
    public Image Hand { get; }
    public Face Note { get; }

    protected override void ArrangeChildren()
    {
        // Laid over the real button, wherever the home screen has put it; the edge groups come first in the
        // canvas, so the button has its place by now.
        Focus.Position = target.Position;
        Focus.SizeDelta = new Vector2(Ring);
        Note.Position = target.Position + new Vector3(-Ring * 0.75f - 90 - 280, -170, 0);
    }
}
