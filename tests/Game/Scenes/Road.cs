/*
 * Helpers with which tests reach the scene controller, ask for a change and follow it to its end.
 * Change starts a load, Watch steps frames until the controller reports none running, and ToLogin
 * prepares a new game and waits for the Login scene.
 */
using PepperLagoon.Tests.Data;

namespace PepperLagoon.Tests.Scenes;

/// <summary>Watches scene changes frame by frame: the percent texts and cover states they show.</summary>
static class Road
{
    public static SceneController Scenes(this TestGame game)
    {
        using (game.App.Enter())
            return SceneController.Instance!;
    }

    /// <summary>
    /// Scenes enters the app again inside this block, so the calls to Enter are nested.
    /// </summary>
    public static void Change(this TestGame game, string scene, bool save = false)
    {
        using (game.App.Enter())
            game.Scenes().LoadScene(scene, save);
    }

    /// <summary>Runs frames until no change is running, noting every percent text and cover state shown.</summary>
    public static (List<string> Texts, HashSet<string> States) Watch(TestGame game, double seconds = 20)
    {
        var texts = new List<string>();
        var states = new HashSet<string>();
        // The limit is counted in frames, 60 to a second: the default 20 seconds allow 1200 before
        // the exception.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Frame();
            var cover = game.App.Find<LoadingSceneController>();
            // A text is added when it differs from the last one noted, so a percent held over
            // several frames appears once.
            if (cover?.percentTxt?.Text is { Length: > 0 } text && (texts.Count == 0 || texts[^1] != text))
                texts.Add(text);
            if (cover?.animator?.CurrentState is { } state)
                states.Add(state);
            // Checked after the cover is read, so the last frame's text and state are kept.
            if (!game.Scenes().HaveSceneLoading)
                return (texts, states);
        }
        throw new TestGameException("The scene change did not end.");
    }

    /// <summary>
    /// Waits for the Loading scene to be gone as well, so a following change does not meet the old
    /// cover.
    /// </summary>
    public static TestGame ToLogin(TestGame game)
    {
        Played.Prepare(game);
        return game.RunUntil(
            () =>
                game.App.Scenes.Active.Name == "Login"
                && !game.Scenes().HaveSceneLoading
                && game.App.Scenes.Get("Loading") is null,
            what: "the login scene"
        );
    }
}
