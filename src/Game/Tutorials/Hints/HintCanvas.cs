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
        if (scene.Find(Name) is Canvas found)
            return found;
        return scene.Add(new Canvas(Name) { SortingOrder = Order });
    }
}
