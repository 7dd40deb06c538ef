namespace PepperLagoon.Game;

/// <summary>
/// Every scene change of the game: the loading cover comes in on top, the old scene goes under it, the new one
/// loads and becomes active, and the cover leaves. The first change of a run also waits for the consent step.
/// Made in the boot scene and kept for the whole run; it also carries a few flags that features keep across scenes.
/// </summary>
public sealed class SceneController : Component
{
    public const string LoadingScene = "Loading";
    public const int FrameRate = 70;

    // The cover's entry animation plays from the third change of a run on, its exit from the second.
    const int FirstChangeWithEntry = 3;
    const int FirstChangeWithExit = 2;
    const double Poll = 0.06;
    const double CoverSeconds = 0.2;

    // Loading the next scene fills the bar up to here; the last steps count on from it.
    const int LoadedPercent = 82;
    const int StepPercent = 6;

    public static SceneController? Instance => Application.Current?.Instance<SceneController>();

    /// <summary>The loading cover that registered itself.</summary>
    public LoadingSceneController? loadingBar;

    public bool IsLoginLoaded;

    /// <summary>Written by the level loop as each level starts.</summary>
    public bool IsMenuLoaded;

    /// <summary>A new play day began; the home screen shows its daily letter once and clears this.</summary>
    public bool IsDailyGiftLetter;

    public bool IsShowEventAnimPopup;

    /// <summary>A change is running; requests meanwhile are dropped.</summary>
    public bool HaveSceneLoading;

    public float[] BackHomeTimeStamps = Unstamped();

    /// <summary>Real-time stamps of the home screen's close-shop popups; the start value makes every slot due.</summary>
    public float[] CloseShopTimeStamps = Unstamped();

    /// <summary>The consent step has been started.</summary>
    public bool isFirstLoaded;

    /// <summary>Changes started in this run.</summary>
    public int numberSceneCanotShowAnim;

    /// <summary>The consent component; with none, consent counts as given.</summary>
    public GDPRController? GDPRController;

    /// <summary>The boot scene's bar, while it lives.</summary>
    public FakeLoadingSceneController? fakeLoadingBar;

    static float[] Unstamped() => [.. Enumerable.Repeat(-1000f, 8)];

    protected override void OnCreate()
    {
        App.Clock.TargetFrameRate = FrameRate;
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
        if (App.Instance<SceneController>() == this)
            App.SetInstance<SceneController>(null);
    }

    /// <summary>Changes to the scene, saving first when asked. Returns at once; a request while a change runs is
    /// dropped, not queued.</summary>
    public void LoadScene(string sceneName, bool saveData)
    {
        if (HaveSceneLoading)
            return;
        if (!App.Scenes.Exists(sceneName))
        {
            App.Log.Error($"There is no scene \"{sceneName}\" to change to");
            return;
        }
        HaveSceneLoading = true;
        if (saveData)
        {
            // A save that fails must not leave the change marked as running, or no scene would ever change again.
            try
            {
                DataController.Instance.SaveData(false);
            }
            catch (Exception fault)
            {
                App.Log.Error(fault, $"The save before loading \"{sceneName}\" failed; the change goes on");
            }
        }
        numberSceneCanotShowAnim++;
        StartRoutine(Change(sceneName));
    }

    IEnumerable<Wait> Change(string sceneName)
    {
        yield return Wait.Real(0.1);
        if (fakeLoadingBar is { IsAlive: true })
            fakeLoadingBar.UpdateLoadingBar(0.1f);

        if (!isFirstLoaded)
        {
            isFirstLoaded = true;
            GDPRController?.ShowGDPR();
        }
        while (GDPRController is { IsAlive: true, DoneDGPR: false })
            yield return Wait.NextFrame;

        App.Clock.TimeScale = 1;
        var old = App.Scenes.Active;
        var cover = App.Scenes.LoadAdditive(LoadingScene);
        while (!cover.IsDone)
            yield return Wait.Real(Poll);

        var loading = App.Find<LoadingSceneController>();
        if (numberSceneCanotShowAnim >= FirstChangeWithEntry)
            loading?.PlayAnimApper();
        yield return Wait.Real(CoverSeconds);

        if (old != App.Scenes.Persistent && old.IsLoaded)
        {
            var leaving = App.Scenes.Unload(old);
            while (!leaving.IsDone)
            {
                loading?.UpdateLoadingBar(leaving.Progress * 0.5f);
                yield return Wait.Real(Poll);
            }
        }

        var coming = App.Scenes.LoadAdditive(sceneName);
        while (!coming.IsDone)
        {
            loading?.UpdateLoadingBar(Math.Min(0.5f + coming.Progress * 0.5f, LoadedPercent / 100f));
            yield return Wait.NextFrame;
        }
        App.Scenes.Active = coming.Scene!;
        yield return Wait.NextFrame;

        // Counted in whole percents, so 82 shows as 82 and never as the 81 that summing float tenths would give.
        for (var percent = LoadedPercent; percent < 100; percent += StepPercent)
        {
            loading?.UpdateLoadingPercent(percent);
            yield return Wait.Real(Poll);
        }
        loading?.UpdateLoadingPercent(100);
        if (numberSceneCanotShowAnim >= FirstChangeWithExit)
            loading?.PlayAnimDissapear();
        yield return Wait.Real(CoverSeconds);

        App.Scenes.Unload(LoadingScene);
        HaveSceneLoading = false;
        App.Log.Info($"Scene \"{sceneName}\" is ready");
    }
}
