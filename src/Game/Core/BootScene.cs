using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

/// <summary>
/// The first scene, until the start-up screens exist: the lagoon, the game's logo and a big Play button at the
/// bottom centre that greets the player with a dialog. The Play button stays where it is: it is what a smoke
/// test presses to prove that the window answers.
/// </summary>
static class BootScene
{
    public const string PlayName = "Play";

    /// <summary>The Play button's middle stands this high above the bottom of the screen, in canvas units.</summary>
    public const float PlayRise = 180;

    public static readonly Vector2 PlaySize = new(470, 164);

    const float BreathSeconds = 1.6f;

    public static void Build(Scene scene)
    {
        scene.Add(new Node("Main Camera")).Add<Camera>();
        scene.Add(new Node(nameof(NotificationManager))).Add<NotificationManager>();
        scene.Add(new Node(nameof(UIController))).Add<UIController>();
        scene.Add(new Node(nameof(AudioController))).Add<AudioController>();
        if (scene.App.Templates.Create(FrameworkTemplates.TapParticle) is { } taps)
            scene.Add(taps);
        scene.Add(new Node(nameof(FirebaseServiceController))).Add<FirebaseServiceController>();
        scene.Add(new Node(nameof(DatabaseController))).Add<DatabaseController>();
        var canvas = scene.Add(new Canvas("Canvas"));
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
        play.Clicked += () => new WelcomeDialog().Open(canvas);
    }
}
