namespace PepperLagoon.Game;

/// <summary>
/// The key box's rules: it shows its block's count, flies in the key a win has just granted, opens the key panel
/// while it is not full, and once full opens as a challenge box or, for the restaurant's last block, as the
/// restaurant's reward that opens the next one.
/// </summary>
public sealed class KeyBoxBtnController : Component
{
    /// <summary>The weight of the key's middle point: the flight arcs high above the list.</summary>
    const float MiddleWeight = 3;

    const float FlightSpeed = 1.05f;

    public KeyBoxButton button = null!;
    public LevelSelectorController levelSelector = null!;
    public Widget overlay = null!;

    public int totalLevels;
    public int totalKeys;
    public bool isCollectingKey;
    bool hasClickOpenBox;
    KeyBoxCount count;

    static DataController Hub => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    protected override void OnCreate() => button.Clicked += OnClickBox;

    /// <summary>Shows a freshly counted box, and flies in the key the win just collected granted.</summary>
    public void Refresh(KeyBoxCount box)
    {
        count = box;
        NoteProgress(box);
        (totalKeys, totalLevels) = (box.TotalKeys, box.TotalLevels);
        hasClickOpenBox = false;
        button.Show(totalKeys, totalLevels, box.IsFull);
        button.Pointer.SetActive(box.IsFull && totalKeys is not (2 or 15));
        var won = Levels.lastestPassedLevel;
        if (
            won is { } level
            && level.chapter == box.Chapter
            && level.id <= totalLevels
            && Hub.GetLevelState(level.chapter, level.id) == level.key
            && !(Hub.ExtraJobData?.IsExtraJob(level.chapter, level.id) == true && level.key == 3)
        )
            StartRoutine(CollectKey(level.id));
        else if (won is not null && won.chapter == box.Chapter)
            Levels.lastestPassedLevel = null;
    }

    /// <summary>A restaurant whose every key is won is reported once; an extra job reached is noted.</summary>
    void NoteProgress(KeyBoxCount box)
    {
        var chapter = box.Chapter;
        var highest = Hub.GetHighestLevel(chapter);
        var ends = Hub.GetLevelProgressUnlock(chapter);
        var inLastBlock = ends.Length > 0 && ends.Take(ends.Length - 1).All(end => end < highest);
        var reported = $"TrackingCompleteRestaurant{chapter}";
        if (inLastBlock && box.TotalKeys == Hub.GetTotalLevelsPerRestaurant(chapter) && !App.Settings.Has(reported))
        {
            App.Settings.SetInt(reported, 1);
            CloudEvents.Send(App, $"Complete_restaurant_{chapter}");
        }
        var extraKey = $"extra_key{chapter}{highest}";
        if (Hub.ExtraJobData?.IsExtraJob(chapter, highest) == true && App.Settings.GetInt(extraKey) != 1)
            App.Settings.SetInt(extraKey, 1);
    }

    IEnumerable<Wait> CollectKey(int levelId)
    {
        isCollectingKey = true;
        MainMenuController.Instance?.BlockClick();
        // The box reads the count before this key; a full box reads one short until its key lands.
        button.Show(totalKeys - 1, totalLevels, false);
        yield return Wait.Real(0.25f);
        if (levelSelector.GetLevelBtn(levelId) is { } tile)
        {
            levelSelector.ScrollToLevel(levelId, 0);
            while (levelSelector.IsScrolling)
                yield return Wait.NextFrame;
            var key = overlay.Add(
                new Image("FlyingKey", RestaurantLooks.Key)
                {
                    PreserveAspect = true,
                    BlocksPointer = false,
                    SizeDelta = new Vector2(96, 60),
                }
            );
            key.Position = tile.Position;
            tile.Key.SetActive(false);
            key.LocalScale = Vector3.Zero;
            key.ScaleTo(1.3f, 0.3f).Real().Then(() => key.ScaleTo(1, 0.2f).Real());
            AudioController.Instance?.PlaySfx(Sounds.Reward);
            yield return Wait.Real(1);
            levelSelector.FocusBoxKey(0);
            while (levelSelector.IsScrolling)
                yield return Wait.NextFrame;
            var start = key.Position;
            var t = 0f;
            while (t < 1)
            {
                t = Math.Clamp(t + App.Clock.RealDeltaTime * FlightSpeed, 0, 1);
                var target = button.Icon.Position;
                var middle = new Vector3(start.X + (target.X - start.X) / 3, start.Y + 200, start.Z);
                key.Position = (1 - t) * (1 - t) * start + MiddleWeight * t * (1 - t) * middle + t * t * target;
                yield return Wait.NextFrame;
            }
            key.Destroy();
            button.Icon.ScaleTo(1.5f, 0.15f).Real().Then(() => button.Icon.ScaleTo(1, 0.15f).Real());
            AudioController.Instance?.PlaySfx(Sounds.CoinArrive);
            yield return Wait.Real(0.5f);
        }
        button.Show(totalKeys, totalLevels, count.IsFull);
        foreach (var wait in UntilTheListIsOnTop())
            yield return wait;
        if (count.IsFull)
        {
            button.Pointer.SetActive(totalKeys is not (2 or 15));
            OfferBoxTutorials();
        }
        else
            levelSelector.ScrollToLevel(levelSelector.focusLevelIndex);
        isCollectingKey = false;
        Levels.lastestPassedLevel = null;
        Levels.collectedGold = 0;
        yield return Wait.Real(0.5f);
        foreach (var wait in UntilTheListIsOnTop())
            yield return wait;
        BoxTutorials.SpawnUpgradeTut(Levels.currentLevel);
        BoxTutorials.SpawnPlayButtonTut(Levels.currentLevel);
        MainMenuController.Instance?.EndBlockClick();
    }

    /// <summary>
    /// A dialog opened over the level list as the collection began (the kitchen's "unlocks at level" message, say)
    /// stays above the held taps and can be closed; the tutorials wait for it, so that their hand never points
    /// at a button the dialog covers.
    /// </summary>
    static IEnumerable<Wait> UntilTheListIsOnTop()
    {
        while (UIController.Instance is { } panels && !InactivityDetector.AtMostTheLevelList(panels))
            yield return Wait.NextFrame;
    }

    /// <summary>The first full box, and the first full box of fifteen keys, each have a tutorial.</summary>
    void OfferBoxTutorials()
    {
        var done = Hub.GetTutorialData();
        if (!done.Contains(BoxTutorials.FirstBox))
        {
            OrbitController.TrackingFunnel(17, "lv2_1_home_tut_first_chest_1");
            BoxTutorials.SpawnFirstBox(button, OnClickBox);
        }
        if (totalKeys == 15 && !done.Contains(BoxTutorials.FifteenKeys))
            BoxTutorials.SpawnFifteenKeys(button, OnClickBox);
    }

    /// <summary>The box: the key panel while keys are missing, else it opens, once.</summary>
    public void OnClickBox()
    {
        // A finished restaurant's box was opened for good; its list shows none.
        if (isCollectingKey || count.IsDone)
            return;
        button.Pointer.SetActive(false);
        if (totalKeys < totalLevels)
        {
            var view = new KeyPanelView(totalKeys, totalLevels);
            var panel = HomePanel.Open(view, overlay, UIType.KeyUnlockPanel);
            view.Continue.Clicked += () =>
                panel.Act(() =>
                {
                    var focus = Hub.GetFocusKeyLevel(Hub.currentChapter);
                    levelSelector.OnSelectLevel(focus);
                    levelSelector.ScrollToLevel(focus);
                });
            return;
        }
        if (hasClickOpenBox)
            return;
        hasClickOpenBox = true;
        OnClickOpenLevelBox(totalKeys);
    }

    /// <summary>Opens the full box: the restaurant's reward for its last block, else a challenge box.</summary>
    void OnClickOpenLevelBox(int keys)
    {
        var chapter = count.Chapter;
        Hub.NeedOpenKeyBox = false;
        if (count.IsLastBlock)
        {
            Hub.KeyBoxChapter = Math.Max(Hub.KeyBoxChapter, chapter + 1);
            Hub.maxChapter = Math.Max(Hub.maxChapter, chapter + 1);
            Hub.SetRestaurantRewarded(chapter);
            MainMenuController.Instance?.NoteRestaurantFinished(chapter);
            var (rubies, minutes) = BoxRewards.OfRestaurant(chapter);
            MainMenuController.Instance?.CloseDetailPanel();
            BoxRewards.Open(
                overlay,
                true,
                rubies,
                minutes,
                keys,
                () => MainMenuController.Instance?.AfterRestaurant(chapter)
            );
            return;
        }
        Hub.SaveData(false);
        BoxRewards.Open(
            overlay,
            false,
            BoxRewards.MiddleRubies,
            BoxRewards.MiddleMinutes,
            keys,
            () => levelSelector.Init(chapter)
        );
    }
}
