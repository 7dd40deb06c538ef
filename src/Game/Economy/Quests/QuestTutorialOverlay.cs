namespace PepperLagoon.Game;

/// <summary>
/// The one-time pointer to the quest button once quests open: rays behind the button, a hand that nudges toward
/// it and a note that says what it is. It takes no taps, so it never stands between the player and the rest of
/// the home screen; it stands aside while a panel is open and goes once the quest button is tapped.
/// </summary>
public sealed class QuestTutorialOverlay : View
{
    const float Ring = 190;
    const float NoteWidth = 560;

    public QuestTutorialOverlay(Widget target)
        : base("QuestTutorial")
    {
        BlocksPointer = false;
        SizeDelta = target.SizeDelta;
        Glow = Add(Picture(Art.Rays, Ring * 1.6f, "Glow"));
        Glow.Tint = Palette.Gold.Light;
        Glow.Anchor(new Vector2(0.5f), Vector2.Zero);
        var holder = Add(new Widget("HandHolder") { SizeDelta = new Vector2(110), BlocksPointer = false });
        holder.Anchor(new Vector2(0.5f), new Vector2(-Ring * 0.75f, -10));
        Hand = holder.Add(Picture("emoji/backhand-index-pointing-right", 110, "Hand"));
        Hand.Stretch();
        holder
            .AddComponent(new Animator { UnscaledTime = true, DefaultState = Moves.Pulse })
            .AddState(Moves.Pulsing(scale: 1.12f, seconds: 0.9f), loop: true);
        Note = Add(
            new Face(Palette.Cream, radius: 30)
            {
                Name = "NoteCard",
                Lip = 6,
                Shadow = true,
                BlocksPointer = false,
            }
        );
        Note.SizeDelta = new Vector2(NoteWidth, 150);
        Note.Anchor(new Vector2(0.5f), new Vector2(-Ring * 0.75f - 90 - NoteWidth / 2, Ring + 10));
        var words = Note.Add(
            Text("quest_tutorial", "New! Daily quests pay gold. Tap to see them.", TextStyles.Body, 500, 2, "Words")
        );
        words.Anchor(new Vector2(0.5f), new Vector2(0, 4));
    }

    public Image Glow { get; }
    public Image Hand { get; }
    public Face Note { get; }

    /// <summary>Puts the pointer behind the button, in the button's own group, so that it moves with it.</summary>
    public static QuestTutorialOverlay Over(Widget button)
    {
        var overlay = new QuestTutorialOverlay(button);
        var parent = (Widget)button.Parent!;
        parent.Add(overlay);
        overlay.SiblingIndex = button.SiblingIndex;
        overlay.AnchorMin = button.AnchorMin;
        overlay.AnchorMax = button.AnchorMax;
        overlay.AnchoredPosition = button.AnchoredPosition;
        return overlay;
    }
}
