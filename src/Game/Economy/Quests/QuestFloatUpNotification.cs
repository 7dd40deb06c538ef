using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The note that floats up on the home screen to replay a quest's progress since it was last shown: its title,
/// what to do, and a bar that glides from the old count to the new one, with a tick at the end when the quest is
/// done. It pops in and out on real time and never takes a tap.
/// </summary>
public sealed class QuestFloatUpNotification : View
{
    public static readonly Vector2 Extent = new(780, 210);
    const float BarWidth = 520;
    const float GlideSeconds = 0.75f;

    readonly Animator animator;
    Tween? glide;

    public QuestFloatUpNotification()
        : base("QuestNote")
    {
        SizeDelta = Extent;
        BlocksPointer = false;
        Pop = Add(new FadeLayer("Pop") { BlocksPointer = false });
        Pop.Stretch();
        Pop.Add(
                new Face(Palette.Cream, radius: 34)
                {
                    Name = "Card",
                    Lip = 8,
                    Shadow = true,
                    BlocksPointer = false,
                }
            )
            .Stretch();
        var badge = Pop.Add(new Face(Palette.Lagoon, FaceShape.Circle) { Name = "Badge", Lip = 5 });
        badge.SizeDelta = new Vector2(120);
        badge.Anchor(new Vector2(0, 0.5f), new Vector2(28 + 60, 0));
        Icon = badge.Add(Picture(QuestArt.Button, 80, "Icon"));
        Icon.Anchor(new Vector2(0.5f), new Vector2(0, 4));
        var column = Pop.Add(
            new Column
            {
                Spacing = 6,
                Fit = Fit.Both,
                Name = "Texts",
            }
        );
        column.Anchor(new Vector2(0, 0.5f), new Vector2(170 + BarWidth / 2 + 20, 0));
        Tittle = column.Add(Label(TextStyles.Heading.Sized(38), BarWidth + 40, name: "Title"));
        Description = column.Add(Label(TextStyles.Small.Sized(28), BarWidth + 40, name: "Description"));
        ProgressBar = column.Add(new ProgressBar("NoteProgress", width: BarWidth) { Fill = Palette.Lagoon });
        ProgressBar.SizeDelta = new Vector2(BarWidth, 52);
        TickImage = Pop.Add(Picture(QuestArt.Done, 84, "NoteTick"));
        TickImage.Anchor(new Vector2(1, 0.5f), new Vector2(-10, -40));
        animator = AddComponent(new Animator { UnscaledTime = true });
        animator.AddState(Moves.Appearing(0.35f, target: "Pop")).AddState(Moves.Disappearing(0.25f, target: "Pop"));
    }

    public FadeLayer Pop { get; }
    public Image Icon { get; }
    public Label Tittle { get; }
    public Label Description { get; }
    public ProgressBar ProgressBar { get; }
    public Image TickImage { get; }

    /// <summary>The quest the note shows now.</summary>
    public Quest? Shown { get; private set; }

    /// <summary>Shows the quest at its last shown count and replays its progress to the count it has now.</summary>
    public IEnumerable<Wait> Init(Quest quest)
    {
        Shown = quest;
        var threshold = Math.Max(1, quest.rewardThreshold);
        Tittle.Text = quest.Name;
        Icon.Art = QuestArt.Of(quest);
        Description.Text = quest.Description;
        ShowCount(quest.tmpCount, threshold);
        ProgressBar.SetFraction((float)quest.tmpCount / threshold, glides: false);
        TickImage.SetActive(false);
        SetActive(true);
        animator.Play(Moves.Appear);
        AudioController.Instance?.PlaySfx(Sounds.Whoosh);
        yield return Wait.Real(0.5);

        glide?.Kill();
        var from = Math.Min(1f, (float)quest.tmpCount / threshold);
        var to = Math.Min(1f, (float)quest.count / threshold);
        glide = App!
            .Tweens.Value(
                this,
                from,
                to,
                GlideSeconds,
                share =>
                {
                    ProgressBar.SetFraction(share, glides: false);
                    ShowCount((int)Math.Round(share * threshold, MidpointRounding.ToEven), threshold);
                }
            )
            .Ease(Ease.OutQuint)
            .Real();
        yield return Wait.Real(GlideSeconds);

        TickImage.SetActive(quest.IsCompleted);
        if (quest.IsCompleted)
            AudioController.Instance?.PlaySfx(Sounds.Star);
        ShowCount(quest.count, threshold);
        yield return Wait.Real(0.25);
        animator.Play(Moves.Disappear);
    }

    void ShowCount(int value, int threshold) =>
        ProgressBar.Caption.Text = string.Create(CultureInfo.InvariantCulture, $"{value}/{threshold}");
}
