using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// One event's button on the home screen: its emblem on a disc of its colours, the time left on a pill under it, a
/// thin bar of its progress, and the marks of its state: a padlock while locked, a tick once complete, a red dot for
/// news, and for the leaderboard the player's rank.
/// </summary>
public sealed class EventButtonView : Button
{
    public const float Width = 160;
    public const float Height = 160;
    const float DiscSide = 114;

    public EventButtonView(EventKind kind, string name)
        : base(name)
    {
        Kind = kind;
        SizeDelta = new Vector2(Width, Height);
        Disc = Add(
            new Face(Palette.Cream, FaceShape.Circle)
            {
                Name = "Disc",
                Lip = 6,
                Shadow = true,
            }
        );
        Emblem = Add(new Image("Emblem") { PreserveAspect = true, BlocksPointer = false });
        // A light track, so that an event not yet begun shows an empty gauge on its disc rather than a dark
        // strip that reads as a label with nothing in it.
        Bar = Add(new ProgressBar(name + "Bar", width: 120) { Fill = Palette.Go, Track = Palette.Sand });
        Pill = Add(new Face(Palette.Ink, radius: 18) { Name = "TimePill", Lip = 3 });
        Time = Pill.Add(new Label("Time", style: TextStyles.Timer.Sized(26)));
        Lock = Add(new Image("Lock", "Home/padlock") { PreserveAspect = true, BlocksPointer = false });
        Done = Add(new Image("Done", "emoji/check-mark-button") { PreserveAspect = true, BlocksPointer = false });
        Dot = Add(new Face(Palette.Ruby, FaceShape.Circle) { Name = "Dot", Lip = 3 });
        Dot.Add(new Label("Mark", "!", TextStyles.Counter.Sized(30))).Stretch();
        Rank = Add(new Face(Palette.Gold, radius: 16) { Name = "Rank", Lip = 3 });
        RankText = Rank.Add(new Label("RankText", style: TextStyles.Counter.Sized(26)));
        Bar.Caption.SetActive(false);
        Squash = AddComponent(new SoundOnClick());
        AddComponent(new Animator())
            .AddState(Moves.Pulsing(scale: 1.18f, seconds: 0.3f), next: Moves.Idle)
            .AddState(Moves.Still());
        SetLook(EventLook.Of(kind));
        Rank.SetActive(false);
        Dot.SetActive(false);
        SetActive(false);
    }

    public EventKind Kind { get; private set; }
    public Face Disc { get; }
    public Image Emblem { get; }
    public ProgressBar Bar { get; }
    public Face Pill { get; }
    public Label Time { get; }
    public Image Lock { get; }
    public Image Done { get; }
    public Face Dot { get; }
    public Face Rank { get; }
    public Label RankText { get; }
    public SoundOnClick Squash { get; }

    public void SetLook(EventLook look)
    {
        Kind = look.Kind;
        Disc.Colour = look.Light;
        Emblem.Art = look.Emblem;
        Pill.Colour = look.Deep;
    }

    /// <summary>Shows or hides the button and draws its state; a fill below 0 hides the bar.</summary>
    public void Show(bool shown, bool locked, bool complete, float fill)
    {
        SetActive(shown);
        Lock.SetActive(locked);
        Done.SetActive(!locked && complete);
        // The bar and the time left are what an open event shows; a locked or complete one shows its mark instead.
        var open = !locked && !complete;
        Bar.SetActive(open && fill >= 0);
        if (fill >= 0)
            Bar.SetFraction(fill, glides: false);
        Pill.SetActive(!locked);
    }

    /// <summary>The time left; an event that runs for more than a year has no countdown worth showing.</summary>
    public void SetTime(double seconds)
    {
        Time.ShowTextTime(seconds);
        Pill.SetActive(!Lock.ActiveSelf && seconds <= OpenEnded);
    }

    const double OpenEnded = 365 * 24 * 3600.0;

    public void SetDot(bool shown) => Dot.SetActive(shown);

    /// <summary>The player's rank on the badge; 0 hides it.</summary>
    public void SetRank(int rank)
    {
        Rank.SetActive(rank > 0 && !Lock.ActiveSelf);
        RankText.Text = "#" + rank.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The leaderboard's colours follow the score type of the running board.</summary>
    public void SetTheme(string scoreType) =>
        SetLook(LeaderboardLooks.Of(EventSystemController.ScoreTypeIndex(scoreType)));

    /// <summary>The pulse of a button that points just landed on.</summary>
    public void Pulse() => Get<Animator>()?.Play(Moves.Pulse);

    protected override void ArrangeChildren()
    {
        var top = new Vector2(0.5f, 1);
        Disc.Anchor(top, new Vector2(0, -DiscSide / 2 - 2));
        Disc.SizeDelta = new Vector2(DiscSide);
        Emblem.Anchor(top, new Vector2(0, -DiscSide / 2 - 2));
        Emblem.SizeDelta = new Vector2(DiscSide * 0.78f);
        // The bar lies across the foot of the disc, clear of the pill below it.
        Bar.Anchor(top, new Vector2(0, -DiscSide + 16));
        Bar.SizeDelta = new Vector2(120, 24);
        Pill.Anchor(new Vector2(0.5f, 0), new Vector2(0, 22));
        Pill.SizeDelta = new Vector2(Width, 42);
        Time.Stretch(8, 8, 0, 2);
        Lock.Anchor(new Vector2(1, 1), new Vector2(-30, -DiscSide + 30));
        Lock.SizeDelta = new Vector2(56);
        Done.Anchor(new Vector2(1, 1), new Vector2(-28, -DiscSide + 28));
        Done.SizeDelta = new Vector2(54);
        Dot.Anchor(new Vector2(1, 1), new Vector2(-24, -22));
        Dot.SizeDelta = new Vector2(44);
        Rank.Anchor(new Vector2(0, 1), new Vector2(36, -22));
        Rank.SizeDelta = new Vector2(72, 40);
        RankText.Stretch(4, 4, 2, 4);
    }
}
