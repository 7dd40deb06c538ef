/*
 * Changes scenes by loading the next one beside the current one, making it active, and only then
 * unloading the old. One live instance registers with the application and outlasts the changes it
 * runs.
 */
namespace PepperLagoon.Game;

/// <summary>Stand-in for the scene changer until the loading scene exists: it saves when asked and swaps the
/// scene in, without a loading screen.</summary>
public sealed class SceneController : Component
{
    public static SceneController? Instance => Application.Current?.Instance<SceneController>();

    protected override void OnCreate()
    {
        if (App.Instance<SceneController>() is { IsAlive: true } running && running != this)
        {
            Node.Destroy();
            return;
        }
        App.SetInstance(this);
        Node.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in OnCreate never registered, so this check keeps it from clearing
        // the running instance.
        if (App.Instance<SceneController>() == this)
            App.SetInstance<SceneController>(null);
    }

    public void LoadScene(string sceneName, bool saveData)
    {
        if (saveData)
            DataController.Instance.SaveData(false);
        // An unknown name starts no change, though a requested save has already run.
        if (App.Scenes.Exists(sceneName))
            StartRoutine(Change(sceneName));
    }

    IEnumerable<Wait> Change(string sceneName)
    {
        // Taken before Active is reassigned below, or the scene to unload would be lost.
        var old = App.Scenes.Active;
        var loading = App.Scenes.LoadAdditive(sceneName);
        yield return Wait.For(loading);
        App.Scenes.Active = loading.Scene!;
        if (old != App.Scenes.Persistent)
            App.Scenes.Unload(old);
    }
}
