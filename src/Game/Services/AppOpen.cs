namespace PepperLagoon.Game;

/// <summary>
/// Decides, each time the game comes back from the background, whether an app-open ad shows. After a full-screen
/// ad (whose return is not a real one) or a link the settings opened, the next return shows none and allows them
/// again 2 s of game time later. Kept across scenes.
/// </summary>
public sealed class AppOpen : ServiceComponent<AppOpen>
{
    /// <summary>Settings key: the furthest level passed, chapter, level and stage joined by "_".</summary>
    public const string MaxPassedLevelKey = "MaxPassedLevel";

    const float AllowAgainSeconds = 2;

    /// <summary>An app-open ad may show at the next return; the end of start-up turns it on.</summary>
    public bool canShowOpenAds;

    public OpenAdsData appOpenAdsData = new();

    Routine? allowing;

    public bool CanShowOpenAds => canShowOpenAds;

    /// <summary>Reads the rules from remote configuration, once that is active.</summary>
    public void Init() =>
        appOpenAdsData = ConfigText.Parse<OpenAdsData>(
            FirebaseServiceController.Instance.GetOpenAdsData(),
            "OpenAdsData"
        );

    protected override void OnPause(bool paused)
    {
        if (paused)
            return;
        if (!canShowOpenAds)
        {
            StopRoutine(allowing);
            allowing = After(AllowAgainSeconds, () => canShowOpenAds = true);
            return;
        }
        if (CheckCanShowOpenAdsData())
            MediationAdsController.Instance?.ShowAppOpenAds();
    }

    /// <summary>Online, ads not removed, the rules switched on, far enough in the game and in a listed segment.</summary>
    public bool CheckCanShowOpenAdsData()
    {
        var rules = appOpenAdsData;
        if (!App.Network.IsReachable || DataController.Instance.RemoveAds == 1 || rules.activeMode == 0)
            return false;
        if (!App.Settings.Has(MaxPassedLevelKey))
            return false;
        var parts = App.Settings.GetString(MaxPassedLevelKey).Split('_');
        if (parts.Length < 2 || !int.TryParse(parts[0], out var chapter) || !int.TryParse(parts[1], out var level))
            return false;
        if (chapter < rules.Chapter || (chapter == rules.Chapter && level < rules.Level))
            return false;
        var segment = App.Settings.GetInt(PlayerClassifyController.TypeUserKey, 0) + 1;
        return rules.typeUser?.Contains(segment) ?? false;
    }

    public void AvoidShowOpenAds() => canShowOpenAds = false;
}
