namespace PepperLagoon.Game;

/// <summary>
/// Where hints and overlays open. On the home screen, its own canvas, last, so that a dialog opened later (the
/// quit question, a reward) still comes over the overlay and can be answered. In a level, a canvas of its own over
/// every other, since a hint may hide the level's canvas while it warns.
/// </summary>
public static class HintCanvas
{
    public const string Name = "TutorialCanvas";

    /// <summary>Above the level's panels.</summary>
    const int Order = 900;

    public static Widget Of(Application app)
    {
        var scene = app.Scenes.Active;
        if (app.Find<GameController>() is null && scene.Find(LevelScene.CanvasName) is Canvas home)
            return home;
        return InLevel(scene);
    }

    /// <summary>The hint canvas of a level scene, also one that is not yet the active scene.</summary>
    public static Widget InLevel(Scene scene) =>
        scene.Find(Name) as Canvas ?? scene.Add(new Canvas(Name) { SortingOrder = Order });
}
