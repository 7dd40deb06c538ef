namespace PepperLagoon.Game;

/// <summary>
/// The one-time pointer to the quest button once quests open: rays behind the button, a hand that nudges toward
/// it and a note that says what it is. It takes no taps, so it never stands between the player and the rest of
/// the home screen; it stands aside while a panel is open and goes once the quest button is tapped.
/// </summary>
public sealed class QuestTutorialOverlay : View
{
    const float Ring = 190;
    const float NoteWidth = 440;
    const float NoteHeight = 120;

    public QuestTutorialOverlay(Widget target)
        : base("QuestTutorial")
    {
        BlocksPointer = false;
        SizeDelta = target.SizeDelta;
        // The rays stand behind the button (see Over); the hand and the note stand over the row, so that the icons
        // beside the button never hide them.
        Glow = new Image("Glow", Art.Rays) { PreserveAspect = true, BlocksPointer = false };
        Glow.SizeDelta = new Vector2(Ring * 1.6f);
        Glow.Tint = Palette.Gold.Light;
        AddComponent(new TakesAlong(Glow));
        // Above the button, pointing down at it: the row's other icons lie to its left, and the map's zones button
        // comes in beside it on the right when the map is scrolled to its end.
        var holder = Add(new Widget("HandHolder") { SizeDelta = new Vector2(110), BlocksPointer = false });
        holder.Anchor(new Vector2(0.5f), new Vector2(0, Ring * 0.6f));
        Hand = holder.Add(Picture("emoji/backhand-index-pointing-down", 110, "Hand"));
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
        Note.SizeDelta = new Vector2(NoteWidth, NoteHeight);
        // Under the button, on the open grass at the foot of the screen, clear of the restaurants' signs and
        // below the zones button.
        Note.Anchor(new Vector2(0.5f), new Vector2(NoteWidth / 2 - 60, -Ring / 2 - NoteHeight / 2 + 42));
        var words = Note.Add(
            Text(
                "quest_tutorial",
                "New! Daily quests pay gold. Tap to see them.",
                TextStyles.Body,
                NoteWidth - 40,
                2,
                "Words"
            )
        );
        words.Anchor(new Vector2(0.5f), new Vector2(0, 4));
    }

    public Image Glow { get; }
    public Image Hand { get; }
    public Face Note { get; }

    /// <summary>Puts the rays behind the button and the pointer over its row, both in the button's own group, so
    /// that they move with it.</summary>
    public static QuestTutorialOverlay Over(Widget button)
    {
        var overlay = new QuestTutorialOverlay(button);
        var parent = (Widget)button.Parent!;
        parent.Add(overlay.Glow);
        overlay.Glow.SiblingIndex = button.SiblingIndex;
        parent.Add(overlay);
        overlay.SetAsLastSibling();
        foreach (var part in new Widget[] { overlay, overlay.Glow })
        {
            part.AnchorMin = button.AnchorMin;
            part.AnchorMax = button.AnchorMax;
            part.AnchoredPosition = button.AnchoredPosition;
        }
        return overlay;
    }

    /// <summary>The rays live beside the overlay, not in it, and go when it goes.</summary>
    sealed class TakesAlong(Widget other) : Component
    {
        protected override void OnDestroy() => other.Destroy();
    }
}
