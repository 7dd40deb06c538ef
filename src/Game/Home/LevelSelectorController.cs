using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// A restaurant's level list and its Play road: a tap on an open level makes it current and shows its goals;
/// Play charges one energy (none while energy is unlimited), uses the chosen boosters and loads the level's
/// scene, or opens the buy-energy panel when there is no energy. A second Play while the first is handled does
/// nothing.
/// </summary>
public sealed class LevelSelectorController : Component
{
    public const string LevelPlayedKey = FirebaseServiceController.LevelPlayedKey;
    public const string ZoneIndexKey = Zones.ZoneIndexKey;
    public const string InMasterChefLevelKey = "in_mc_level";

    public int chapter = 1;
    public bool isLockUI;
    public RestaurantPanel panel = null!;
    public Widget overlay = null!;

    /// <summary>The level the list points at: the next one to play within the block.</summary>
    public int focusLevelIndex = 1;

    /// <summary>The tile whose goals are shown.</summary>
    public LevelButton? currentLevelBtn;

    /// <summary>The block shown: the levels up to its end and the box counting its keys.</summary>
    public KeyBoxCount box;

    static DataController Hub => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    /// <summary>The home screen's level list, also while its panel is closed.</summary>
    public static LevelSelectorController? Instance =>
        Application.Current?.Find<LevelSelectorController>(includeInactive: true);

    protected override void OnCreate()
    {
        panel.Play.Clicked += OnPlayTapped;
        panel.Boosters.Clicked += () => PreLevelBoostersDialog.Show(overlay);
    }

    /// <summary>The Play tap: first the suggestion of a booster the level calls for, when the player owns one
    /// and has not chosen it; the suggestion then starts the level itself.</summary>
    void OnPlayTapped()
    {
        if (!isLockUI && ItemHelperController.ShouldOffer())
            ItemHelperController.Spawn(overlay);
        else
            OnClickPlay();
    }

    /// <summary>Builds the list of a restaurant up to its block's end, counts its box and selects the level to play
    /// next.</summary>
    public void Init(int chapterId)
    {
        chapter = chapterId;
        Hub.currentChapter = chapterId;
        currentLevelBtn = null;
        panel.Ribbon.Title.Text = LosePanelController.RestaurantName(chapterId);
        box = KeyBoxCount.Of(chapterId, Levels.lastestPassedLevel);
        var shown = Math.Max(1, Math.Min(box.TotalLevels, Hub.GetTotalLevelsPerRestaurant(chapterId)));
        panel.SetLevels(shown, !box.IsDone, OnSelectLevel);
        var next = Hub.GetNextLevel(chapterId);
        var keyLevel = Hub.GetFocusKeyLevel(chapterId);
        focusLevelIndex = keyLevel <= next && next <= shown ? next : Math.Min(keyLevel, shown);
        panel.KeyBox.Get<KeyBoxBtnController>()?.Refresh(box);
        if (IsOpen(focusLevelIndex) && GetLevelBtn(focusLevelIndex) is not null)
            OnSelectLevel(focusLevelIndex);
        else if (RecommendedLevel() is { } recommended)
            OnSelectLevel(recommended);
        else
            OnFindExtraJob();
        var won = Levels.lastestPassedLevel;
        var scrollTo = won is { } level && level.chapter == chapterId && level.id <= shown ? level.id : focusLevelIndex;
        if (box.IsFull)
            FocusBoxKey(0);
        else
            ScrollToLevel(scrollTo, 0);
        LevelListTutorials.OnOpened(this);
    }

    /// <summary>The first open level whose stars are not all won; none when every one is.</summary>
    public int? RecommendedLevel()
    {
        foreach (var button in panel.Buttons.Where(button => button.ActiveSelf))
            if (IsOpen(button.Id) && Hub.GetLevelState(chapter, button.Id) < 3)
                return button.Id;
        return null;
    }

    /// <summary>With every level won three times: the restaurant's extra job once it is reached, else the level
    /// whose key is still to win, else the box.</summary>
    public void OnFindExtraJob()
    {
        var extra = Hub.ExtraJobData?.GetExtraJobId(chapter) ?? ExtraJobData.NoExtraJob;
        if (Hub.GetHighestLevel(chapter) >= extra && GetLevelBtn(extra) is not null)
        {
            OnSelectLevel(extra);
            return;
        }
        ScrollToLevel(focusLevelIndex);
        var keyLevel = Hub.GetFocusKeyLevel(chapter);
        if (GetLevelBtn(keyLevel) is not null && IsOpen(keyLevel))
            OnSelectLevel(keyLevel);
        else
            panel.KeyBox.Get<KeyBoxBtnController>()?.OnClickBox();
    }

    public void FocusCurrentLevel() => ScrollToLevel(focusLevelIndex);

    /// <summary>
    /// The levels open to play: up to the next one, and every level once the restaurant has been played through
    /// (its highest won level is past the next one of the pass).
    /// </summary>
    public bool IsOpen(int id)
    {
        var total = Hub.GetTotalLevelsPerRestaurant(chapter);
        var next = Hub.GetNextLevel(chapter);
        var highest = Math.Min(total, Hub.GetHighestLevel(chapter));
        var openTo = next;
        if (highest >= next)
            openTo = highest >= 2 ? total + 1 : highest;
        return id >= 1 && id <= openTo;
    }

    public LevelButton? GetLevelBtn(int id) => panel.Buttons.FirstOrDefault(b => b.Id == id && b.ActiveSelf);

    public void OnSelectLevel(int id)
    {
        if (!IsOpen(id) || GetLevelBtn(id) is not { } button)
            return;
        Levels.LoadLevel(chapter, id);
        // The events count the level to play next; a replay counts for none of them.
        var focus = id == focusLevelIndex && Hub.GetLevelState(chapter, id) < 3 && !Levels.currentLevel.IsKeyGranted();
        Levels.IsMCLevel = focus && LevelEvents.IsInMCEvent && LevelEvents.MCPoint < 15;
        Levels.IsLBSSEventLevel = focus && LevelEvents.IsInSeasonLeaderboard;
        Levels.IsTRLevel = focus && LevelEvents.IsOnTruckRace;
        Levels.IsTHLevel =
            !Levels.currentLevel.IsKeyGranted() && Levels.currentLevel.key == Hub.GetLevelState(chapter, id) + 1;
        currentLevelBtn = button;
        ShowDetailLevel(chapter, id);
    }

    /// <summary>Scrolls the list so that a level's row is in view.</summary>
    public void ScrollToLevel(int id, float seconds = 0.4f) => ScrollToCell(id - 1, seconds);

    /// <summary>Scrolls to the box at the end of the list.</summary>
    public void FocusBoxKey(float seconds = 0.4f) => ScrollToCell(panel.Buttons.Count(b => b.ActiveSelf), seconds);

    /// <summary>Whether the list is still gliding to a place it was sent to.</summary>
    public bool IsScrolling { get; private set; }

    Routine? scrolling;

    /// <summary>Brings a cell's row to the middle of the list, worked out from the grid, so a list rebuilt this
    /// frame scrolls before it has been laid out.</summary>
    void ScrollToCell(int cell, float seconds)
    {
        StopRoutine(scrolling);
        IsScrolling = true;
        var row = cell / RestaurantPanel.Columns;
        var top = RestaurantPanel.ListPadding + row * (LevelButton.Side + RestaurantPanel.Gap);
        var offset = top - (panel.List.SizeDelta.Y - LevelButton.Side) / 2;
        // The list's size is known once the stage has laid it out, which it does before a hit test or a draw.
        App.Stage.ScreenPointOf(panel.List);
        panel.List.GlideTo(new Vector2(0, offset), seconds);
        scrolling = StartRoutine(Scrolling(seconds));
    }

    IEnumerable<Wait> Scrolling(float seconds)
    {
        yield return Wait.NextFrame;
        if (seconds > 0)
            yield return Wait.Real(seconds);
        IsScrolling = false;
    }

    /// <summary>The tiles and the chosen level's goals at its coming stage.</summary>
    public void ShowDetailLevel(int chapterId, int id)
    {
        var next = Hub.GetNextLevel(chapterId);
        foreach (var button in panel.Buttons.Where(button => button.ActiveSelf))
        {
            var open = IsOpen(button.Id);
            var wins = Hub.GetLevelState(chapterId, button.Id);
            var extraDone = wins == 3 && Hub.ExtraJobData?.IsExtraJob(chapterId, button.Id) == true;
            button.Show(wins, open, button.Id == next, button.Id == id, extraDone);
            var level = Levels.GetLevelData(chapterId, button.Id);
            button.Key.SetActive(open && !(Hub.GetLevelState(chapterId, button.Id) > 0 && level.IsKeyGranted()));
            var focus =
                button.Id == focusLevelIndex
                && open
                && Hub.GetLevelState(chapterId, button.Id) < 3
                && !level.IsKeyGranted();
            button.MasterChef.SetActive(focus && LevelEvents.IsInMCEvent && LevelEvents.MCPoint < 15);
            button.SeasonEvent.SetActive(focus && LevelEvents.IsInSeasonLeaderboard);
        }
        var chosen = Levels.GetLevelData(chapterId, id);
        panel.Title.Show("level_number", "Level {0}", id);
        var objective = chosen.ObjectiveType();
        panel.Objective.Icon.Art = LevelArt.ByCode(LevelArt.Objectives, objective);
        if (objective is >= 1 and <= 3)
            panel.Objective.Text.Show(GoalsTarget.ObjectiveKeys[objective - 1], null, chosen.Objective());
        var limit = chosen.LimitType();
        panel.Limit.Icon.Art = LevelArt.ByCode(LevelArt.Limits, limit);
        if (limit is >= 1 and <= 2)
            panel.Limit.Text.Show(GoalsTarget.LimitKeys[limit - 1], null, chosen.Limit());
        var condition = chosen.ConditionType();
        panel.Condition.SetActive(condition > 0);
        if (condition is > 0 and <= 3)
        {
            panel.Condition.Icon.Art = LevelArt.ByCode(LevelArt.Conditions, condition);
            panel.Condition.Text.Show(GoalsTarget.ConditionKeys[condition - 1]);
        }
        var state = Hub.GetLevelState(chapterId, id);
        var extra = Hub.ExtraJobData?.IsExtraJob(chapterId, id) ?? false;
        var playable = state != 3 || extra;
        panel.Play.SetActive(playable);
        panel.ExtraJob.SetActive(state == 3 && extra);
        panel.SeasonBadges.Show(
            SSEventDataController.PassPointsOf(id),
            SSEventDataController.Instance.CanClaimExp,
            LevelEvents.IsInSeasonLeaderboard
        );
        panel.Boosters.SetActive(playable);
        panel.Done.SetActive(!playable);
    }

    /// <summary>The Play button.</summary>
    public void OnClickPlay()
    {
        if (isLockUI)
            return;
        if (!Node.ActiveInHierarchy)
        {
            // Asked to play with the panel closed (the tester's jump): the panel opens on the level already made
            // current, and plays it.
            var chosen = Levels.currentLevel;
            MainMenuController.Instance?.OpenDetailPanel(chosen.chapter);
            Levels.currentLevel = chosen;
        }
        isLockUI = true;
        var level = Levels.currentLevel;
        var played = string.Create(
            CultureInfo.InvariantCulture,
            $"{level.chapter}_{level.id}_{Hub.GetLevelState(level.chapter, level.id)}"
        );
        FirebaseServiceController.Instance.FASetUserProperty(LevelPlayedKey, played);
        App.Settings.SetString(LevelPlayedKey, played);
        StartRoutine(DelayLoadLevel());
    }

    IEnumerable<Wait> DelayLoadLevel()
    {
        yield return Wait.NextFrame;
        Levels.lastestPassedLevel = null;
        Levels.collectedGold = 0;
        Levels.collectedRuby = 0;
        Levels.collectedExperience = 0;
        var level = Levels.currentLevel;
        var state = Hub.GetLevelState(level.chapter, level.id);
        var scene =
            (state == 0 ? TutorialScenes.Of(level.chapter, level.id) : null)
            ?? Hub.GetGamePlayScene(level.chapter)
            ?? LevelScene.Restaurant1;
        if (!App.Scenes.Exists(scene))
        {
            // The restaurant's kitchen is not part of the game yet: nothing is charged and the player stays.
            App.Log.Warning($"Level {level.chapter}-{level.id} has no kitchen scene '{scene}' yet.");
            Toast.Show(App, "res_kitchen_soon", "This kitchen opens soon!");
            isLockUI = false;
            yield break;
        }
        TutorialGifts.HandleTutorialRewards(level.chapter, level.id, state);
        if (Hub.IsUnlimitedEnergy() || Hub.Energy >= 1)
        {
            // The lock stays on while the level loads, so a second tap cannot charge a second energy.
            PreLoadLevel();
            SceneController.Instance?.LoadScene(scene, true);
        }
        else
        {
            if (App.Find<EnergyController>() is { } energy)
                energy.OpenBuyEnergyPanel();
            else
                EnergyPanelController.Spawn(overlay, null, isOnGamePlay: false);
            isLockUI = false;
        }
    }

    /// <summary>Charges the play and readies what the level counts for.</summary>
    public void PreLoadLevel()
    {
        if (!Hub.IsUnlimitedEnergy())
            Hub.Energy -= 1;
        foreach (var item in Levels.items)
            Hub.UseItem(item, 1);
        Hub.UpdateTimeItem();
        foreach (var item in Levels.itemsUnlimited)
            if (!Levels.items.Contains(item) && Hub.GetTimeItem(item) > 0)
                Levels.AddItem(item);
        if (Levels.IsMCLevel)
            App.Settings.SetInt(InMasterChefLevelKey, 1);
        LevelEvents.CopyFlags(Levels);
        App.Settings.SetInt(ZoneIndexKey, Zones.Of(chapter));
        Hub.SaveData(false);
    }
}
