using System.Globalization;

namespace PepperLagoon.Game;

/// <summary>
/// The tester tools of the settings: currencies, clearing data, moving a zone forward, timed boosters and
/// energy, a cloud save, the level editor and a jump into any level at any stage. A jump to a level that has
/// no record is refused before anything changes.
/// </summary>
public sealed class TesterPanelController : UIView
{
    public const string StageHint = "Enter: 1->3";
    public const string ZoneUnlockedKey = "zone_{0}_unlocked";
    static readonly int[] TimedBoosters = [100000, 110000, 120000, 130000];

    public TesterDialog View => (TesterDialog)Node;

    static DataController Hub => DataController.Instance;

    public static TesterPanelController? Open(Widget parent)
    {
        if (!Hub.IsTester)
            return null;
        var dialog = new TesterDialog();
        var panel = dialog.AddComponent(new TesterPanelController());
        dialog.Ruby.Clicked += Hub.CheatRuby;
        dialog.Gold.Clicked += Hub.CheatGold;
        dialog.Jump.Clicked += panel.OnClickCheatLevel;
        dialog.Editor.Clicked += panel.OnClickEditor;
        dialog.UnlimitedTime.Clicked += () => Hub.AddUnlimitedEnergy(900);
        dialog.ItemTime.Clicked += () =>
        {
            foreach (var id in TimedBoosters)
                Hub.AddTimeItem(id, 900);
        };
        dialog.ClearZone.Clicked += panel.OnClickClearThisZone;
        dialog.CloudSave.Clicked += () => Hub.SaveData(true);
        dialog.ResetEvent.Clicked += () => EventDataController.Instance?.ResetData();
        dialog.DeleteAll.Clicked += Hub.CheatDeleteAll;
        dialog.ClearAll.Clicked += panel.OnClickClearAllData;
        dialog.Closer!.Clicked -= dialog.Close;
        dialog.Closer.Clicked += panel.OnHide;
        dialog.Open(parent);
        return panel;
    }

    static bool Number(string text, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>Whether the configuration has a record of the level, remote or built in.</summary>
    public static bool HasLevelRecord(int chapter, int level)
    {
        var folder = EventCheats.IsEventChapter(chapter) ? "Events/LevelsData" : "LevelsData";
        return BuiltIn.Text($"{folder}/level_{chapter}_{level}") is not null
            || FirebaseServiceController.Instance.GetRemoteValue($"level_{chapter}_{level}").Length > 0;
    }

    public void OnClickCheatLevel()
    {
        if (!Number(View.Chapter.Text, out var chapter) || !Number(View.Level.Text, out var level))
            return;
        var stage = Number(View.Stage.Text, out var typed) ? typed : 0;
        if (!HasLevelRecord(chapter, level))
        {
            Toast.Show(App, "tester_no_level", "There is no level {0}-{1}", chapter, level);
            return;
        }
        if (EventCheats.IsEventChapter(chapter))
        {
            EventCheats.SetCheatEvent(chapter, level);
            App.Log.Info($"Event restaurant {chapter} readied for level {level}");
            var selector = UIController.Instance?.UIEventSeleclLevel
                is EventLevelSelectorController { IsLive: true } open
                ? open
                : EventLevelSelectorController.Open((Widget)Node.Parent!, chapter);
            selector.CheatLevel(chapter, level);
            return;
        }
        if (stage is < 1 or > 3)
        {
            View.Stage.Text = "";
            View.Stage.Placeholder = StageHint;
            return;
        }
        CheatLevel(chapter, level, stage);
    }

    /// <summary>Plays the level at the stage: its state is set to the stage before, and the Play road runs.</summary>
    void CheatLevel(int chapter, int level, int stage)
    {
        Hub.currentChapter = chapter;
        Hub.CheatLevelState(chapter, level, stage - 1);
        LevelDataController.Instance.currentLevel = LevelDataController.Instance.GetLevelData(chapter, level);
        if (Hub.Energy == 0)
            Hub.Energy = 1;
        if (LevelSelectorController.Instance is { } selector)
        {
            selector.chapter = chapter;
            selector.OnClickPlay();
            return;
        }
        // With the level list closed the jump takes the same road: the play is charged, then the level loads.
        if (App.Find<LevelSelectorController>(includeInactive: true) is { } closed)
        {
            closed.chapter = chapter;
            closed.PreLoadLevel();
        }
        SceneController.Instance?.LoadScene(Hub.GetGamePlayScene(chapter) ?? LevelScene.Restaurant1, true);
    }

    void OnClickEditor()
    {
        if (!Number(View.Chapter.Text, out var chapter) || !Number(View.Level.Text, out var level))
        {
            Toast.Show(App, "tester_editor_needs", "Type a chapter and a level first");
            return;
        }
        LevelDesignCheatPanelController.Open((Widget)Node.Parent!, chapter, level);
    }

    /// <summary>A new game under the same id, for a signed-in player; a guest is told why nothing happens.</summary>
    public void OnClickClearAllData()
    {
        if (App.Settings.GetInt(DataController.LoginTypeKey, DataController.Guest) != DataController.SignedIn)
        {
            Toast.Show(App, "tester_clear_needs_sign_in", "Sign in first: clearing keeps the account's id");
            return;
        }
        Hub.ResetAllData();
    }

    /// <summary>Wins every restaurant of the zone shown, opens the next zone and reloads the home screen.</summary>
    public void OnClickClearThisZone()
    {
        var zone = App.Settings.GetInt(LevelSelectorController.ZoneIndexKey, -1);
        var first = zone switch
        {
            0 => 1,
            1 => 5,
            2 => 9,
            _ => 13,
        };
        for (var chapter = first; chapter < first + 4; chapter++)
            ClearRes(chapter);
        App.Settings.SetInt(string.Format(CultureInfo.InvariantCulture, ZoneUnlockedKey, zone + 1), 1);
        App.Settings.SetInt(LevelSelectorController.ZoneIndexKey, Math.Min(zone + 1, 3));
        SceneController.Instance?.LoadScene(MainMenuScene.Name, true);
    }

    public static void ClearRes(int chapter)
    {
        var levels = Hub.GetLevelProgressUnlock(chapter);
        var last = levels.Length > 0 ? levels[^1] : 0;
        for (var level = 1; level <= last; level++)
            Hub.CheatLevelState(chapter, level, 3);
        Hub.KeyBoxChapter = chapter + 1;
        Hub.SetRestaurantRewarded(chapter);
        Hub.SaveData(false);
    }

    public override void OnHide()
    {
        if (View.IsClosing)
            return;
        View.Close();
    }
}
