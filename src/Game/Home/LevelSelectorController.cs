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
    public const string ZoneIndexKey = "zone_index";
    public const string InMasterChefLevelKey = "in_mc_level";

    /// <summary>The levels whose first play has a scene of its own, and that scene.</summary>
    static readonly Dictionary<(int Chapter, int Id), string> TutorialScenes = new()
    {
        [(1, 1)] = LevelScene.Restaurant1Tutorial,
    };

    public int chapter = 1;
    public bool isLockUI;
    public RestaurantPanel panel = null!;
    public Widget overlay = null!;

    static DataController Hub => DataController.Instance;
    static LevelDataController Levels => LevelDataController.Instance;

    public static LevelSelectorController? Instance => Application.Current?.Find<LevelSelectorController>();

    protected override void OnStart()
    {
        foreach (var button in panel.Buttons)
        {
            var id = button.Id;
            button.Clicked += () => OnSelectLevel(id);
        }
        panel.Play.Clicked += OnPlayTapped;
        panel.Boosters.Clicked += () => PreLevelBoostersDialog.Show(overlay);
        Init(chapter);
    }

    /// <summary>Builds the list of a restaurant and selects the level to play next.</summary>
    public void Init(int chapterId)
    {
        chapter = chapterId;
        Hub.currentChapter = chapterId;
        panel.Ribbon.Title.Text = LosePanelController.RestaurantName(chapterId);
        OnSelectLevel(Hub.GetNextLevel(chapterId));
    }

    /// <summary>A level is open once the one before it has been won.</summary>
    public bool IsOpen(int id) =>
        id == 1 || Hub.GetLevelState(chapter, id) > 0 || Hub.GetLevelState(chapter, id - 1) > 0;

    public void OnSelectLevel(int id)
    {
        if (!IsOpen(id))
            return;
        Levels.LoadLevel(chapter, id);
        ShowDetailLevel(chapter, id);
    }

    /// <summary>The tiles and the chosen level's goals at its coming stage.</summary>
    public void ShowDetailLevel(int chapterId, int id)
    {
        var next = Hub.GetNextLevel(chapterId);
        foreach (var button in panel.Buttons)
            button.Show(Hub.GetLevelState(chapterId, button.Id), IsOpen(button.Id), button.Id == next, button.Id == id);
        var level = Levels.GetLevelData(chapterId, id);
        panel.Title.Show("level_number", "Level {0}", id);
        var objective = level.ObjectiveType();
        panel.Objective.Icon.Art = LevelArt.ByCode(LevelArt.Objectives, objective);
        if (objective is >= 1 and <= 3)
            panel.Objective.Text.Show(GoalsTarget.ObjectiveKeys[objective - 1], null, level.Objective());
        var limit = level.LimitType();
        panel.Limit.Icon.Art = LevelArt.ByCode(LevelArt.Limits, limit);
        if (limit is >= 1 and <= 2)
            panel.Limit.Text.Show(GoalsTarget.LimitKeys[limit - 1], null, level.Limit());
        var condition = level.ConditionType();
        panel.Condition.SetActive(condition > 0);
        if (condition is > 0 and <= 3)
        {
            panel.Condition.Icon.Art = LevelArt.ByCode(LevelArt.Conditions, condition);
            panel.Condition.Text.Show(GoalsTarget.ConditionKeys[condition - 1]);
        }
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

    /// <summary>The Play button.</summary>
    public void OnClickPlay()
    {
        if (isLockUI)
            return;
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
            state == 0 && TutorialScenes.TryGetValue((level.chapter, level.id), out var tutorial)
                ? tutorial
                : Hub.GetGamePlayScene(level.chapter) ?? LevelScene.Restaurant1;
        if (Hub.IsUnlimitedEnergy() || Hub.Energy >= 1)
        {
            // The lock stays on while the level loads, so a second tap cannot charge a second energy.
            PreLoadLevel();
            SceneController.Instance?.LoadScene(scene, true);
        }
        else
        {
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
        var zone =
            chapter <= 4 ? 0
            : chapter <= 8 ? 1
            : chapter <= 12 ? 2
            : 3;
        App.Settings.SetInt(ZoneIndexKey, zone);
        Hub.SaveData(false);
    }
}
