namespace PepperLagoon.Playtest;

/// <summary>
/// A tutorial scene as a player reaches it: past the login screen, the restaurant's earlier levels won, the
/// tutorial's level current at state 0 with the chosen boosters, and its scene loaded by the scene changer.
/// </summary>
public static class StationsStage
{
    public static TestGame OpenTutorial(this TestGame game, int chapter, int level, params ItemType[] boosters)
    {
        var scene =
            TutorialScenes.Of(chapter, level)
            ?? throw new TestGameException($"Level {chapter}-{level} has no tutorial scene.");
        if (!game.IsSettledOn("MainMenu") && !game.IsSettledOn("Restaurant1_1"))
            game.PastLogin();
        using (game.App.Enter())
        {
            var hub = DataController.Instance;
            for (var before = 1; before < chapter; before++)
            for (var n = 1; n <= hub.GetTotalLevelsPerRestaurant(before); n++)
                hub.SetLevelState(before, n, Math.Max(1, hub.GetLevelState(before, n)));
            for (var n = 1; n < level; n++)
                hub.SetLevelState(chapter, n, Math.Max(1, hub.GetLevelState(chapter, n)));
            hub.SetLevelState(chapter, level, 0);
            hub.currentChapter = chapter;
            var levels = LevelDataController.Instance;
            levels.LoadLevel(chapter, level);
            levels.items = [.. boosters.Select(booster => (int)booster)];
            SceneController.Instance!.LoadScene(scene, false);
        }
        return game.RunUntil(() => game.IsSettledOn(scene), 60, scene);
    }
}
