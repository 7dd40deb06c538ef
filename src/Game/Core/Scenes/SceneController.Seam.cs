namespace PepperLagoon.Game;

/// <summary>Until scene changes go through the loading screen, a change that is asked for does not happen.</summary>
public sealed class SceneController : PersistentSingleton<SceneController>
{
    public void LoadScene(string sceneName, bool saveData) { }
}
