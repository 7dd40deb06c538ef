/*
 * Builds a weekly event's dialog as one tree of widgets and exposes them as properties, while
 * WeeklyEventPanelController wires their clicks, writes the points and picks what shows. The
 * constructor makes the widgets for states that exclude each other, such as play and claim,
 * together with the rules page, which starts hidden. Gifts, ticks, marks and goal shares are
 * parallel lists joined by the milestone's index from 0. ArrangeChildren places the road's items
 * from those shares, so the lists must stay in step.
 */
using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// A weekly point event's panel: the emblem card beside the points and the time left, then the road of the week,
/// a bar with the three milestone gifts standing on it (a tick on each one claimed), and the one button that fits:
/// play, done for the week, or claim. The rules page turns over the panel from the info button.
/// </summary>
public sealed class WeeklyEventPanelView : Dialog
{
    /// <summary>
    /// The bar is made 80 narrower than the road, 960, which leaves 40 free at either end.
    /// </summary>
    const float TrackWidth = 1040;
    /// <summary>
    /// Sizes the gift button and its picture, and also sets how far ArrangeChildren pulls the last
    /// gift back from the bar's end.
    /// </summary>
    const float GiftSide = 118;

    public WeeklyEventPanelView(WeeklyEvent weekly, EventLook look, Artwork pointIcon)
        : base(look.TitleKey, look.Title, name: "WeeklyEventPanel")
    {
        Ribbon.Colour = look.Deep;
        var header = Body.Add(Row());
        header.Name = "Header";
        header.Spacing = 40;
        Card = header.Add(new EventCard(look, 200));
        var side = header.Add(Column());
        side.Name = "Standing";
        var points = side.Add(Row());
        points.Name = "Points";
        PointIcon = points.Add(Picture(pointIcon, 76, "PointIcon"));
        txtPoint = points.Add(Label(TextStyles.Title.Sized(64) with { Colour = look.Deep }, 260, name: "PointText"));
        CountDown = side.Add(new TimerPill("CountDown", Art.Clock, 300));
        Pitch = side.Add(Text(look.PitchKey, look.Pitch, TextStyles.Small, 520, 2, "Pitch"));
        // Stays empty unless the event's controller fills it in Decorate, as World Cuisine's does
        // with its dishes.
        Themes = Card.Add(new Widget("Themes") { SizeDelta = new Vector2(300, 80) });

        Track = Body.Add(new Widget("Road") { SizeDelta = new Vector2(TrackWidth, 230) });
        imgProgress = Track.Add(new ProgressBar("EventProgress", width: TrackWidth - 80) { Fill = look.Deep });
        // Index i here is threshold i + 1 in the controller, and weekly.Steps must hold an entry
        // for each index up to Milestones.
        for (var i = 0; i < WeeklyEvent.Milestones; i++)
        {
            var gift = Track.Add(new Button($"Gift{i + 1}") { SizeDelta = new Vector2(GiftSide) });
            gift.Add(
                    new Face(look.Light, FaceShape.Circle)
                    {
                        Name = "GiftDisc",
                        Lip = 5,
                        Shadow = true,
                    }
                )
                .Stretch();
            gift.Add(Picture(GiftArt(i), GiftSide * 0.72f, "GiftPicture")).Anchor(new Vector2(0.5f), Vector2.Zero);
            gift.AddComponent(new SoundOnClick());
            // The controller finds this animator through the gift and chooses a state on each
            // refresh: the pulse for the gift owed, stillness for the others.
            gift.AddComponent(new Animator())
                .AddState(Moves.Pulsing(scale: 1.12f, seconds: 0.7f), loop: true)
                .AddState(Moves.Still());
            var tick = gift.Add(Picture("emoji/check-mark-button", 58, "Tick"));
            tick.Anchor(new Vector2(1, 0), new Vector2(-12, 12));
            var mark = Track.Add(
                Label(TextStyles.Counter.Sized(32) with { Colour = look.Deep }, 140, name: $"Milestone{i + 1}")
            );
            mark.Text = weekly.Steps[i].Points.ToString(CultureInfo.InvariantCulture);
            goBtnGifts.Add(gift);
            goTicks.Add(tick);
            marks.Add(mark);
        }

        // The cheat row is built for everyone; the controller shows it only when the player is a
        // tester.
        goCheat = Body.Add(Row());
        goCheat.Name = "Cheat";
        CheatAdd = goCheat.Add(new KitButton("CheatAdd", ButtonKind.Wood, null, "+5", size: new Vector2(150, 96)));
        CheatAddMore = goCheat.Add(
            new KitButton("CheatAddMore", ButtonKind.Wood, null, "+50", size: new Vector2(150, 96))
        );
        CheatReset = goCheat.Add(
            new KitButton("CheatReset", ButtonKind.Pepper, null, "Reset", size: new Vector2(200, 96))
        );

        // The three buttons from goPlay on share the footer. When the panel opens, the controller
        // leaves just one active: claim if a reward is owed, otherwise OK if the event is
        // complete, otherwise play.
        Info = Footer.Add(new IconButton("Info", "emoji/information", Palette.Video, 110));
        goPlay = Footer.Add(GoButton("event_play", "Play"));
        goOK = Footer.Add(GoButton("event_done", "Done", "OK"));
        goClaim = Footer.Add(new KitButton("Claim", ButtonKind.Gold, "event_claim", "Claim", Art.Gift));
        infoPanel = Pop.Add(new EventInfoPage(look));
        infoPanel.SetActive(false);
        // The cast comes before the division so that the share keeps its fraction: 30 points of a
        // goal of 120 give 0.25.
        Goals = [.. weekly.Steps.Select(step => (float)step.Points / weekly.Goal)];
    }

    public EventCard Card { get; }
    public Image PointIcon { get; }
    public Label txtPoint { get; }
    public TimerPill CountDown { get; }
    public Label Pitch { get; }
    public Widget Themes { get; }
    public Widget Track { get; }
    public ProgressBar imgProgress { get; }
    public List<Button> goBtnGifts { get; } = [];
    public List<Image> goTicks { get; } = [];
    readonly List<Label> marks = [];
    public Row goCheat { get; }
    public KitButton CheatAdd { get; }
    public KitButton CheatAddMore { get; }
    public KitButton CheatReset { get; }
    public IconButton Info { get; }
    public KitButton goPlay { get; }
    public KitButton goOK { get; }
    public KitButton goClaim { get; }
    public EventInfoPage infoPanel { get; }

    /// <summary>Where each milestone stands along the bar, as a share of its length.</summary>
    IReadOnlyList<float> Goals { get; }

    /// <summary>The three gifts grow richer along the road.</summary>
    static Artwork GiftArt(int milestone) =>
        milestone switch
        {
            0 => Art.Gift,
            1 => "Home/chest",
            _ => Art.Trophy,
        };

    /// <summary>
    /// The base layout runs first, so the anchors set here have the last word on where these
    /// widgets stand.
    /// </summary>
    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        infoPanel.Stretch(PanelFrame.Rim, PanelFrame.Rim, PanelFrame.Rim, PanelFrame.Rim);
        Themes.Anchor(new Vector2(0.5f, 0), new Vector2(0, 26));
        var bar = imgProgress.SizeDelta.X;
        imgProgress.Anchor(new Vector2(0.5f), new Vector2(0, 10));
        for (var i = 0; i < goBtnGifts.Count; i++)
        {
            // The last gift sits at the bar's end, inside the road; the others at their share of it.
            var x = -bar / 2 + Goals[i] * bar - (i == goBtnGifts.Count - 1 ? GiftSide / 2 - 8 : 0);
            // x counts from the road's centre. On the 960 bar a gift at share 0.25 gets -480 + 240
            // = -240, while a last gift at share 1 gets 480 - (59 - 8) = 429, so it reaches only 8
            // past the bar's end.
            goBtnGifts[i].Anchor(new Vector2(0.5f), new Vector2(x, 10));
            // The mark takes its gift's x, the last one's pull-back included, and sits 88 lower,
            // clear of the gift's 59 half height.
            marks[i].Anchor(new Vector2(0.5f), new Vector2(x, -78));
        }
    }
}
