namespace PepperLagoon.StandIns;

/// <summary>
/// An in-scene ad placement of the local in-game ads: a wooden board whose poster advertises the game's own
/// kitchen. It counts as seen after a second on screen, once per time it shows, and reports taps while the
/// placements take them.
/// </summary>
public sealed class Billboard : Button
{
    public static readonly Artwork Board = "Ads/billboard";
    const float SeenAfter = 1;

    readonly LocalInGameAds owner;

    public Billboard(LocalInGameAds owner, string placementId, Vector2 size)
        : base(placementId)
    {
        this.owner = owner;
        PlacementId = placementId;
        SizeDelta = size;
        Add(new Image("Board", Board) { PreserveAspect = true, BlocksPointer = false }).Stretch();
        var poster = Add(
            new Label("Poster", style: new TextStyle(26, Palette.Ink) { Wrap = true })
            {
                Key = "ad_board_poster",
                Fallback = "Fresh tips daily at Pepper Lagoon!",
            }
        );
        poster.Stretch(size.X * 0.14f, size.X * 0.14f, size.Y * 0.16f, size.Y * 0.4f);
        AddComponent(new Watcher(this));
        Clicked += () => owner.Tapped(this);
    }

    public string PlacementId { get; }

    /// <summary>Real seconds on screen since it last showed.</summary>
    public double Visible { get; private set; }

    public bool Seen { get; private set; }

    void Tick(float seconds)
    {
        Visible += seconds;
        if (Seen || Visible < SeenAfter)
            return;
        Seen = true;
        owner.Viewed(this);
    }

    void Reset() => (Visible, Seen) = (0, false);

    sealed class Watcher(Billboard board) : Component
    {
        protected override void OnEnable() => board.Reset();

        protected override void OnUpdate() => board.Tick(Clock.RealDeltaTime);
    }
}
