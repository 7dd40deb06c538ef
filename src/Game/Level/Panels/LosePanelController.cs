/*
 * Runs the result panel of a lost level. Create adds its layer hidden, and Init shows it, fills a
 * new LoseView from the current level, wires the buttons and starts Reveal, which brings the
 * content in step by step. The click handlers share the locked flag: each returns when it is set
 * and sets it through Lock before going on. Replay reloads the active scene directly, while
 * upgrade and home pass through AfterInterstitial and then load the main menu.
 */
using PepperLagoon.Orbit;

namespace PepperLagoon.Game;

/// <summary>
/// The result panel of a lost level: it reveals how far the objective came and whether the condition broke, then
/// offers to upgrade the kitchen, to play again for one energy, or to go home. The first way out that is taken
/// locks the others, so a quick second tap never charges or loads twice.
/// </summary>
public sealed class LosePanelController : UIView
{
    public const string UpgradeSource = "LoseClickUpgrade";
    public const string HomeSource = "LoseClickHome";

    public Artwork[] objectiveSprites = LevelArt.Objectives;
    public Artwork[] conditionSprites = LevelArt.Conditions;
    public GameController? gameController;
    public bool isOnclickUpgrade;
    public bool isLoadMenu;
    public bool isOnclickHome;

    /// <summary>A way out has been taken.</summary>
    bool locked;

    /// <summary>
    /// Null until Init has run, which is why Lock tests it before touching the buttons.
    /// </summary>
    public LoseView? view;

    static LevelData Level => LevelDataController.Instance.currentLevel;

    public static LosePanelController Create(Canvas canvas)
    {
        var root = canvas.Add(new Widget("LoseLayer"));
        root.Stretch();
        var panel = root.AddComponent(new LosePanelController());
        root.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The condition's picture is set only when isConditionViolate is true; otherwise conditionType
    /// is not read and the objective stands alone in the middle.
    /// </summary>
    public void Init(int objectiveType, string objectiveProgress, bool isConditionViolate, int conditionType)
    {
        isOnclickUpgrade = false;
        UIController.Instance?.PushUitoStack(UIType.LoseGamePanel);
        gameController = GameController.Instance;
        if (gameController is not null)
            gameController.isShowAds = true;
        var root = (Widget)Node;
        root.SetActive(true);
        view = new LoseView();
        view.Where.Show("level_where", "{0} · Level {1}", RestaurantName(Level.chapter), Level.id);
        view.Objective.Picture.Art = LevelArt.ByCode(objectiveSprites, objectiveType);
        view.Objective.Amount.Text = objectiveProgress;
        view.ShowsCondition = isConditionViolate;
        view.Condition.SetActive(isConditionViolate);
        if (isConditionViolate)
            view.Condition.Picture.Art = LevelArt.ByCode(conditionSprites, conditionType + 1);
        // The frame and both buttons start hidden because Reveal shows them one after another.
        view.EndPanelFrame.SetActive(false);
        view.Upgrade.SetActive(false);
        view.Replay.SetActive(false);
        view.Upgrade.Clicked += OnClickUpgrade;
        view.Replay.Clicked += OnClickReplay;
        if (view.Closer is { } closer)
        {
            closer.Name = "Home";
            // The dialog's own close is replaced by the way home.
            closer.Clicked -= view.Close;
            closer.Clicked += OnClickHome;
        }
        view.Middle.AddComponent(new Animator())
            .AddState(Moves.Appearing(0.3f, 1.08f), next: Moves.Idle)
            .AddState(Moves.Still());
        view.Replay.AddComponent(new Animator()).AddState(LevelMoves.Beckoning(), loop: true).AddState(Moves.Still());
        view.Upgrade.AddComponent(new Animator()).AddState(LevelMoves.Beckoning(), loop: true).AddState(Moves.Still());
        view.Open(root);
        StartRoutine(Reveal());
        OrbitController.Instance?.TrackingLevel(
            Level.chapter,
            Level.id,
            DataController.Instance.GetLevelState(Level.chapter, Level.id),
            LevelTrackingStatus.lose
        );
    }

    /// <summary>The restaurant's name in the player's language, else as its record gives it.</summary>
    public static string RestaurantName(int chapter)
    {
        var texts = Application.Current?.Texts;
        var key = "res_name_" + chapter;
        // The empty string covers only the record lookup: it is returned when the chapter has no
        // restaurant or its name is null.
        return texts is not null && texts.Has(key)
            ? texts.Get(key)
            : DataController.Instance.GetRestaurantById(chapter)?.restaurantName ?? "";
    }

    /// <summary>
    /// The first wait runs in real time, so it passes even if the game clock is stopped; the later
    /// ones follow the clock. Upgrade appears 0.35 after the frame and Replay 0.2 after that.
    /// </summary>
    IEnumerable<Wait> Reveal()
    {
        yield return Wait.Real(0.5);
        view!.EndPanelFrame.SetActive(true);
        view.Middle.Get<Animator>()?.Play(Moves.Appear);
        yield return Wait.Scaled(0.35);
        view.Upgrade.SetActive(true);
        yield return Wait.Scaled(0.2);
        view.Replay.SetActive(true);
        // Only one button beckons. Level 9 with a stored state of 0 draws the eye to Replay; level
        // 10, or level 9 with any other state, draws it to Upgrade.
        var focusReplay = Level.id <= 9 && DataController.Instance.GetLevelState(Level.chapter, Level.id) == 0;
        (focusReplay ? view.Replay : view.Upgrade).Get<Animator>()?.Play(LevelMoves.LoseBtnFocus);
        yield return Wait.Scaled(1.95);
    }

    /// <summary>Plays the level again for one energy; without energy the buy-energy panel opens instead.</summary>
    public void OnClickReplay()
    {
        if (locked)
            return;
        var hub = DataController.Instance;
        if (!hub.IsUnlimitedEnergy())
        {
            if (hub.Energy <= 0)
            {
                // Returns before Lock, so the player can still choose any way out after the energy
                // panel.
                EnergyPanelController.Spawn((Widget)Node, null, isOnGamePlay: true);
                return;
            }
            // Locks before charging, so a second tap stops at the guard above and one replay costs
            // one energy.
            Lock();
            hub.Energy -= 1;
        }
        else
            Lock();
        hub.UpdateTimeItem();
        var levels = LevelDataController.Instance;
        // Items whose unlimited time is still running are added again for the next try, after the
        // timers have been updated and before the scene reloads.
        foreach (var item in levels.itemsUnlimited)
            if (hub.GetTimeItem(item) > 0)
                levels.AddItem(item);
        SceneController.Instance?.LoadScene(App.Scenes.Active.Name, true);
    }

    /// <summary>Home, where the kitchen upgrades open.</summary>
    public void OnClickUpgrade()
    {
        if (isOnclickUpgrade || locked)
            return;
        isOnclickUpgrade = true;
        // Locked before the interstitial, so taps made while it is pending do nothing.
        Lock();
        AfterInterstitial(
            UpgradeSource,
            () =>
            {
                // Guards the callback itself: if it ran twice, the menu would still load once.
                if (isLoadMenu)
                    return;
                isLoadMenu = true;
                // Set before the load begins; this flag is what sets this way apart from
                // OnClickHome.
                DataController.Instance.CanShowUpgrade = true;
                SceneController.Instance?.LoadScene(MainMenuScene.Name, true);
            }
        );
    }

    public void OnClickHome()
    {
        if (isOnclickHome || locked)
            return;
        isOnclickHome = true;
        Lock();
        AfterInterstitial(
            HomeSource,
            () =>
            {
                if (!isLoadMenu)
                    SceneController.Instance?.LoadScene(MainMenuScene.Name, true);
                isLoadMenu = true;
            }
        );
    }

    void Lock()
    {
        locked = true;
        if (view is not null)
            view.Pop.Interactable = false;
    }

    /// <summary>
    /// Runs the continuation at once when there is no ads controller or no ad may be shown;
    /// otherwise hands it to ShowInterstitial, so callers must not assume it has run on return.
    /// </summary>
    static void AfterInterstitial(string source, Action then)
    {
        var level = Level;
        if (AdsController.Instance is { } ads && ads.CanShowIntersAds(level.chapter, level.id, 2))
            ads.ShowInterstitial(then, source);
        else
            then();
    }

    /// <summary>The back key takes the way to the upgrades.</summary>
    public override void OnHide() => OnClickUpgrade();
}
