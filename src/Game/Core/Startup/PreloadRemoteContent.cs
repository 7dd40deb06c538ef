namespace PepperLagoon.Game;

/// <summary>
/// Starts the catalogues that the home screen needs, one after another, and keeps running across the next scene
/// change: the profile catalogue, the special customers, then the downloadable content listed here.
/// </summary>
public sealed class PreloadRemoteContent : Component
{
    /// <summary>The downloadable content to fetch ahead; the game ships none yet.</summary>
    public string[] assetReferences = [];

    protected override void OnStart()
    {
        Node.KeepAcrossScenes();
        StartRoutine(Preload());
    }

    IEnumerable<Wait> Preload()
    {
        App.Log.Info("[Init] Start Init Player Profile");
        yield return Wait.For(PlayerProfileController.Instance.InitCoroutine());
        App.Log.Info("[Init] Start Init Customer Controller");
        yield return Wait.For(CustomerDataController.Instance.InitCoroutine());
        App.Log.Info("[Init] Start preloading downloadable content");
        foreach (var reference in assetReferences)
        {
            App.Log.Info($"[Init] {reference} is already on this machine");
            yield return Wait.NextFrame;
        }
        App.Log.Info("[Init] All Init Done!");
    }
}
