namespace PepperLagoon.StandIns;

/// <summary>
/// A house ad of the local ad mediation, over everything: the lagoon, and on it a panel with a cooking tip.
/// A rewarded one counts 3 s of real time down (so it runs while the game is paused) before its reward is
/// earned, and may be closed early without it; an interstitial or app-open one closes at once on a tap anywhere.
/// </summary>
public sealed class AdScreen : Dialog
{
    public const string CanvasName = "HouseAd";

    /// <summary>Over the app-open cover and the toasts.</summary>
    public const int SortingOrder = 2000;

    public const float RewardSeconds = 3;

    readonly LagoonBackdrop scenery;
    readonly Button? tapAnywhere;
    readonly Widget badge;

    AdScreen(AdFormat format, string tipKey, string tipFallback, Artwork dish)
        : base(TitleOf(format).Key, TitleOf(format).Fallback, closable: true, name: NameOf(format))
    {
        Format = format;
        scenery = new LagoonBackdrop("Scenery");
        Insert(0, scenery);
        badge = new Widget("AdBadge") { SizeDelta = new Vector2(150, 64) };
        badge.Add(new Face(Palette.Ink, FaceShape.Pill) { Lip = 5 }).Stretch();
        badge
            .Add(new Label("Text", style: TextStyles.Toast) { Key = "ad_badge", Fallback = "AD" })
            .Stretch(12, 12, 4, 8);
        Add(badge);
        if (format != AdFormat.Rewarded)
        {
            // Everything but the panel closes it; the panel's own buttons still answer first.
            tapAnywhere = new Button("TapAnywhere");
            Insert(2, tapAnywhere);
            tapAnywhere.Clicked += Close;
        }
        Body.Add(
            Row(
                Picture(dish, size: 190, name: "Dish"),
                Text(tipKey, tipFallback, TextStyles.Body, width: 620, lines: 4, name: "Tip")
            )
        );
        Status = Text(
            format == AdFormat.Rewarded ? "ad_reward_wait" : "ad_tap_close",
            format == AdFormat.Rewarded ? "Watch to the end for your reward" : "Tap anywhere to go on",
            TextStyles.Small,
            width: 760,
            name: "Status"
        );
        Body.Add(Status);
        Body.Add(Text("ad_sponsor", "Ad · Pepper Lagoon Kitchen", TextStyles.Small, width: 760, name: "Sponsor"));
        if (format == AdFormat.Rewarded)
        {
            Countdown = Footer.Add(new ProgressBar("Countdown", Art.Clapper, width: 560) { Fill = Palette.Video });
            ShowLeft();
        }
        else
            Footer.Add(GoButton("ad_continue", "Continue")).Clicked += Close;
    }

    public AdFormat Format { get; }
    public Label Status { get; }

    /// <summary>How much of the rewarded ad has played, with its seconds left.</summary>
    public ProgressBar? Countdown { get; }

    /// <summary>The rewarded countdown has run out.</summary>
    public bool Earned { get; private set; }

    /// <summary>Real seconds the ad has shown.</summary>
    public double Shown { get; private set; }

    /// <summary>The reward is earned, once, as the countdown runs out.</summary>
    public event Action? RewardEarned;

    public static string NameOf(AdFormat format) => "Ad" + format;

    static (string Key, string Fallback) TitleOf(AdFormat format) =>
        format switch
        {
            AdFormat.Rewarded => ("ad_title_rewarded", "Chef's tip"),
            AdFormat.AppOpen => ("ad_title_appopen", "Welcome back, chef!"),
            _ => ("ad_title_break", "Kitchen break"),
        };

    /// <summary>Opens a house ad with a tip on a canvas of its own over everything, kept across scenes.</summary>
    public static AdScreen Open(Application app, AdFormat format, string tipKey, string tipFallback, Artwork dish)
    {
        var canvas = app.Scenes.Persistent.Add(new Canvas(CanvasName) { SortingOrder = SortingOrder });
        var screen = new AdScreen(format, tipKey, tipFallback, dish);
        screen.AddComponent(new Ticker(screen));
        screen.Open(canvas);
        screen.Closed += () => canvas.Destroy();
        return screen;
    }

    void Tick(float seconds)
    {
        if (IsClosing)
            return;
        Shown += seconds;
        if (Countdown is null || Earned)
            return;
        ShowLeft();
        if (Shown < RewardSeconds)
            return;
        Earned = true;
        Status.Key = "ad_reward_earned";
        Status.Fallback = "Reward earned! Close the ad to collect it";
        Countdown.SetActive(false);
        var done = Footer.Add(GoButton("ad_collect", "Collect"));
        done.Clicked += Close;
        RewardEarned?.Invoke();
    }

    void ShowLeft()
    {
        if (Countdown is null)
            return;
        Countdown.SetFraction((float)(Shown / RewardSeconds), glides: false);
        Countdown.Caption.Text = TimerPill.Format(TimeSpan.FromSeconds(Math.Max(0, RewardSeconds - Shown)));
    }

    protected override void ArrangeChildren()
    {
        base.ArrangeChildren();
        scenery.Stretch();
        tapAnywhere?.Stretch();
        badge.Anchor(new Vector2(0, 1), new Vector2(40 + badge.SizeDelta.X / 2, -40 - badge.SizeDelta.Y / 2));
    }

    /// <summary>Counts the ad's real time, whatever the game's time scale.</summary>
    sealed class Ticker(AdScreen screen) : Component
    {
        protected override void OnUpdate() => screen.Tick(Clock.RealDeltaTime);
    }
}
