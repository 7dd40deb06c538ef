namespace PepperLagoon.Game;

/// <summary>
/// The home screen's quest button: a scroll on a lagoon-blue face, with a padlock while the quests are locked, a
/// red "!" when a new cycle has begun, and a green tick when a quest can be claimed.
/// </summary>
public sealed class QuestButton : Button
{
    public const float Diameter = 130;
    const float BadgeSide = 52;

    public QuestButton(string name = "Quests")
        : base(name)
    {
        SizeDelta = new Vector2(Diameter);
        Face = Add(new Face(Palette.Lagoon, FaceShape.Circle) { Lip = 8, Shadow = true });
        Face.Stretch();
        Glyph = Add(new Image("Glyph", QuestArt.Button) { PreserveAspect = true, BlocksPointer = false });
        Glyph.Stretch(22, 22, 18, 26);
        LockLevel = Add(new Image("QuestLock", QuestArt.Lock) { PreserveAspect = true, BlocksPointer = false });
        LockLevel.SizeDelta = new Vector2(64);
        LockLevel.Anchor(new Vector2(1, 0), new Vector2(-14, 18));
        NewQuestNoti = Add(Badge("NewQuests", Palette.Pepper, Vector2.One, new Vector2(-12, -12)));
        var mark = NewQuestNoti.Add(new Label("Mark", "!", TextStyles.Counter.Sized(38)));
        mark.Stretch(0, 0, 0, 4);
        QuestCompletedNoti = Add(Badge("QuestsClaimable", Palette.Go, new Vector2(0, 1), new Vector2(12, -12)));
        var tick = QuestCompletedNoti.Add(
            new Image("Tick", QuestArt.Done) { PreserveAspect = true, BlocksPointer = false }
        );
        tick.Stretch(8, 8, 8, 10);
        AddComponent(new SoundOnClick());
    }

    public Face Face { get; }
    public Image Glyph { get; }
    public Image LockLevel { get; }
    public Face NewQuestNoti { get; }
    public Face QuestCompletedNoti { get; }

    static Face Badge(string name, Colour colour, Vector2 corner, Vector2 inset)
    {
        var badge = new Face(colour, FaceShape.Circle, name: name) { Lip = 4 };
        badge.SizeDelta = new Vector2(BadgeSide);
        badge.Anchor(corner, inset);
        badge.BlocksPointer = false;
        return badge;
    }
}
