namespace PepperLagoon.Game;

/// <summary>
/// The seasonal restaurant's lesson scene, "Restaurant1402_1": its level scene with the lesson's script on it, which
/// the selector opens for the first play of level 1. It is not one of the campaign's listed first plays, since the
/// selector, not the level list, decides when it opens.
/// </summary>
public static class SeasonalScenes
{
    public const string Lesson = "Restaurant1402_1";

    public static void Register(Application app)
    {
        if (!app.Scenes.Exists(LevelScene.SceneOf(SeasonalIds.Chapter)))
            return;
        app.Scenes.Register(
            Lesson,
            scene =>
            {
                LevelScene.Build(scene, SeasonalIds.Chapter, withGoals: false);
                TutorialScripts.Of(Lesson)?.Invoke(scene);
            }
        );
    }
}
