namespace PepperLagoon.Game;

/// <summary>
/// The scene "Login": the lagoon, the logo, an in-game ad board on the beach and a big Play button at the bottom
/// centre that loads the save. The managers that read configuration once as they start are made here, after remote
/// configuration is active.
/// </summary>
static class LoginScene
{
    public const string Name = "Login";
    public const string PlayName = "Play";

    /// <summary>The Play button's middle stands this high above the bottom of the screen, in canvas units.</summary>
    public const float PlayRise = 180;

    public static readonly Vector2 PlaySize = new(470, 164);

    const float BreathSeconds = 1.6f;

    /// <summary>The in-game ad board on the beach: its id, its size and how far its middle stands from the left
    /// edge, which keeps it clear of the Play button on a screen as narrow as 4:3.</summary>
    public const string BoardId = "login-beach-board";

    static readonly Vector2 BoardSize = new(360, 290);
    const float BoardInset = 250;

    public static void Build(Scene scene)
    {
        scene.Add(new Node("Main Camera")).Add<Camera>();
        // Each reads its configuration as it starts; made any earlier, they would miss the remote values.
        scene.Add(new Node(nameof(LiveOpsCaculator))).Add<LiveOpsCaculator>();
        scene.Add(new Node(nameof(LevelDataController))).Add<LevelDataController>();
        scene.Add(new Node(nameof(PlayerClassifyController))).Add<PlayerClassifyController>();
        scene.Add(new Node(nameof(AchivementController))).Add<AchivementController>();
        scene.Add(new Node(nameof(SSEventDataController))).Add<SSEventDataController>();
        scene.Add(new Node(nameof(EventDataController))).Add<EventDataController>();
        scene.Add(new Node(nameof(PreloadRemoteContent))).Add<PreloadRemoteContent>();

        var canvas = scene.Add(new Canvas("Canvas"));
        var login = canvas.AddComponent(new LoginController());
        Dress(canvas).Clicked += login.OnBtnPlayClick;
        if (InGameAdsController.CreatePlacement(BoardId, BoardSize) is { } board)
            canvas.Add(board).Anchor(new Vector2(0, 0.3f), new Vector2(BoardInset, 0));
    }

    /// <summary>The backdrop, the logo and the breathing Play button; returns the button.</summary>
    public static KitButton Dress(Canvas canvas)
    {
        canvas.Add(new LagoonBackdrop()).Stretch();
        var logo = canvas.Add(new Logo());
        logo.Anchor(new Vector2(0.5f, 1), new Vector2(0, -60 - Logo.DefaultSize.Y / 2));
        logo.Turn();

        // The button breathes inside a holder, so its own squash under a tap is left alone.
        var holder = canvas.Add(new Widget("PlayHolder") { SizeDelta = PlaySize });
        holder.Anchor(new Vector2(0.5f, 0), new Vector2(0, PlayRise));
        var play = holder.Add(new KitButton(PlayName, ButtonKind.Go, "start_play", "Play", size: PlaySize));
        play.Text.Style = TextStyles.Button.Sized(76);
        play.Stretch();
        holder
            .AddComponent(new Animator { UnscaledTime = true, DefaultState = Moves.Pulse })
            .AddState(Moves.Pulsing(scale: 1.045f, seconds: BreathSeconds), loop: true);
        return play;
    }
}
