using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

/// <summary>
/// The first scene: the lagoon with the game's logo and the boot bar, over the managers that live for the whole
/// run (the scene changer with its consent step, the cloud start-up, the message bus). The cloud start-up asks for
/// "Login" once, and the first scene change takes this scene away.
/// </summary>
static class BootScene
{
    public const string Name = "Boot";

    const float BarRise = 170;

    public static void Build(Scene scene)
    {
        scene.Add(new Node("Main Camera")).Add<Camera>();
        var scenes = scene.Add(new Node(nameof(SceneController)));
        var consent = scenes.Add<GDPRController>();
        scenes.Add<SceneController>().GDPRController = consent;
        scene.Add(new Node(nameof(FirebaseServiceController))).Add<FirebaseServiceController>();
        scene.Add(new Node(nameof(MessageManager))).Add<MessageManager>();
        scene.Add(new Node(nameof(EventManager))).Add<EventManager>();
        scene.Add(new Node(nameof(NotificationManager))).Add<NotificationManager>();
        scene.Add(new Node(nameof(UIController))).Add<UIController>();
        scene.Add(new Node(nameof(AudioController))).Add<AudioController>();
        if (scene.App.Templates.Create(FrameworkTemplates.TapParticle) is { } taps)
            scene.Add(taps);
        scene.Add(new Node(nameof(DatabaseController))).Add<DatabaseController>();
        ServiceManagers.AddTo(scene);
        var canvas = scene.Add(new Canvas("Canvas"));
        canvas.Add(new LagoonBackdrop()).Stretch();
        var logo = canvas.Add(new Logo());
        logo.Anchor(new Vector2(0.5f, 1), new Vector2(0, -60 - Logo.DefaultSize.Y / 2));
        logo.Turn();

        var bar = new FakeLoadingSceneController();
        LoadingBarView.Build(canvas, bar, BarRise).AddComponent(bar);
    }
}
