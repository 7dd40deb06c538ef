namespace PepperLagoon.Game;

/// <summary>
/// A restaurant's detail panel and its three tabs: the level list, the ingredient upgrades and the machine
/// upgrades. Opening it readies both upgrade tabs for the restaurant before one shows; until level 3 of the
/// first restaurant is won the upgrade tabs refuse, naming the level at which they open. It closes by its
/// button and by the back key.
/// </summary>
public sealed class DetailPanelController : UIView
{
    /// <summary>The level whose play the upgrades wait for; the level before it must be won.</summary>
    public const int UpgradesOpenAt = 4;

    /// <summary>Which tab shows: 0 the level list, 1 the ingredients, 2 the machines; −1 while closed.</summary>
    public int tabIndex = -1;

    /// <summary>−1 until the panel first opens.</summary>
    public int currentChapter = -1;

    public ItemUpgrade machineUpgrade = null!;
    public ItemUpgrade ingredientUpgrade = null!;
    public DetailTabs tabs = null!;

    /// <summary>The strip's chosen-tab marker and the upgrade tabs' marks.</summary>
    public SelectlevelTabController selectlevelTabController = null!;

    /// <summary>Set while the panel moves the strip itself, whose report is then no tap.</summary>
    bool switching;

    RestaurantPanel Panel => (RestaurantPanel)Node;

    public static DetailPanelController? Instance => Application.Current?.Find<DetailPanelController>(true);

    protected override void OnCreate()
    {
        Panel.Closer.Clicked += OnHide;
        tabs = Panel.Window.Add(new DetailTabs());
        tabs.Stretch();
        selectlevelTabController = tabs.AddComponent(
            new SelectlevelTabController
            {
                animList = tabs.Markers,
                upgradeRecommend = tabs.Recommend,
                upgradeNoti = tabs.Claim,
                upgradeClock = tabs.Clock,
            }
        );
        machineUpgrade = Page(tabs.MachinePage);
        ingredientUpgrade = Page(tabs.IngredientPage);
        tabs.Strip.Changed += OnClickTab;
        var objective = Tip(Panel.Objective, "ObjectiveTip");
        objective.Button.Clicked += objective.Rules.OnClickObjectiveTips;
        var limit = Tip(Panel.Limit, "LimitTip");
        limit.Button.Clicked += limit.Rules.OnClickLimitTips;
        var condition = Tip(Panel.Condition, "ConditionTip");
        condition.Button.Clicked += condition.Rules.OnClickConditionTips;
        eventStrip = Panel.Detail.AddComponent(new EventSystemDetailPanel());
        cheatKeyBtn = Cheat("CheatKey", "tester_cheat_key", "+1 win", 0);
        cheatKeyBtn.Clicked += CheatKey;
        cheatFullKeyBtn = Cheat("CheatAllStar", "tester_cheat_all_star", "All won", 1);
        cheatFullKeyBtn.Clicked += CheatAllStar;
    }

    /// <summary>The testers' buttons at the window's top left: a win for the chosen level, three for every
    /// level up to the last block.</summary>
    public KitButton cheatKeyBtn = null!;

    public KitButton cheatFullKeyBtn = null!;

    KitButton Cheat(string name, string key, string fallback, int slot)
    {
        // Both fit between the window's corner and the ribbon's tail.
        var size = new Vector2(150, 92);
        var button = Panel.Window.Add(new KitButton(name, ButtonKind.Pepper, key, fallback, size: size));
        button.Anchor(new Vector2(0, 1), new Vector2(40 + size.X / 2 + slot * (size.X + 12), -22 - size.Y / 2));
        button.SetActive(false);
        return button;
    }

    public EventSystemDetailPanel eventStrip = null!;

    /// <summary>A goal's picture answers a tap with its tip, whose bubble opens beside the goal over the list.</summary>
    static (Button Button, TooltipController Rules) Tip(GoalRow row, string name)
    {
        var button = row.Add(new Button(name) { SizeDelta = new Vector2(GoalRow.RowHeight) });
        button.Anchor(new Vector2(0, 0.5f), new Vector2(GoalRow.RowHeight / 2, 0));
        var bubble = row.Add(new TooltipView());
        bubble.Anchor(new Vector2(0, 0.5f), new Vector2(-TooltipView.BubbleSize.X / 2 - 16, 0));
        var rules = row.AddComponent(new TooltipController { tipPanel = bubble, image = row.Icon });
        return (button, rules);
    }

    ItemUpgrade Page(UpgradeTabView view)
    {
        var rules = view.AddComponent(new ItemUpgrade { view = view });
        rules.Changed += SetupTabNoti;
        return rules;
    }

    /// <summary>Closed, it forgets its tab; the upgrade pages are hidden so that the next opening starts on the
    /// level list without waking them.</summary>
    protected override void OnDisable()
    {
        tabIndex = -1;
        machineUpgrade.HidePanel();
        ingredientUpgrade.HidePanel();
    }

    /// <summary>Opens the restaurant's panel on a tab: 1 the level list, 2 the ingredients, any other value the
    /// machines.</summary>
    public void OpenDetailPanel(int chapter, int panelIndex)
    {
        MainMenuController.Instance?.OpenDetailPanel(chapter);
        // A tutorial that the opening level list offered points at a level, which an upgrade tab would hide
        // under its mark, leaving nothing to tap.
        if (LevelListTutorials.AnyShown(App))
            panelIndex = 1;
        switch (panelIndex)
        {
            case 1:
                OnClickLevelSelect();
                break;
            case 2:
                OnClickIngredientUpgrade();
                break;
            default:
                OnClickMachineUpgrade();
                break;
        }
    }

    /// <summary>The home screen has just opened the panel on a restaurant's level list.</summary>
    public void OnOpened(int chapter)
    {
        currentChapter = chapter;
        var tester = DataController.Instance.IsTester;
        cheatKeyBtn.SetActive(tester);
        cheatFullKeyBtn.SetActive(tester);
        machineUpgrade.Init(UpgradeItemType.Machine, chapter);
        ingredientUpgrade.Init(UpgradeItemType.Ingredient, chapter);
        SetupTabNoti();
        ShowTab(DetailTabs.LevelsTab);
    }

    void OnClickTab(int index)
    {
        if (switching)
            return;
        switch (index)
        {
            case DetailTabs.LevelsTab:
                OnClickLevelSelect();
                break;
            case DetailTabs.IngredientsTab:
                OnClickIngredientUpgrade();
                break;
            default:
                OnClickMachineUpgrade();
                break;
        }
    }

    public void OnClickLevelSelect()
    {
        if (tabIndex == DetailTabs.LevelsTab)
            return;
        ShowTab(DetailTabs.LevelsTab);
        MainMenuController.Instance?.levelSelector?.Init(currentChapter);
    }

    public void OnClickIngredientUpgrade() => OpenUpgradeTab(DetailTabs.IngredientsTab);

    public void OnClickMachineUpgrade() => OpenUpgradeTab(DetailTabs.MachinesTab);

    void OpenUpgradeTab(int index)
    {
        if (CanShowNotEnoughLevelToUnlock())
        {
            // The strip goes back to the tab that shows.
            Select(Math.Max(0, tabIndex));
            return;
        }
        if (tabIndex == index)
            return;
        ShowTab(index);
    }

    void ShowTab(int index)
    {
        tabIndex = index;
        Select(index);
        var levels = index == DetailTabs.LevelsTab;
        Panel.List.SetActive(levels);
        Panel.Detail.SetActive(levels);
        // Each tab is hidden before the other shows, so a flight cut short by the switch records its upgrade.
        if (index != DetailTabs.MachinesTab)
            machineUpgrade.HidePanel();
        if (index != DetailTabs.IngredientsTab)
            ingredientUpgrade.HidePanel();
        if (index == DetailTabs.MachinesTab)
            machineUpgrade.ShowPanel();
        if (index == DetailTabs.IngredientsTab)
            ingredientUpgrade.ShowPanel();
    }

    void Select(int index)
    {
        switching = true;
        try
        {
            // Turned on with its listeners, so that it restyles, while the panel ignores its own report.
            tabs.Strip.Tabs[index].IsOn = true;
        }
        finally
        {
            switching = false;
        }
        selectlevelTabController.OnClickTab(index);
    }

    /// <summary>Until level 3 of the first restaurant is won, says at which level the upgrades open.</summary>
    public bool CanShowNotEnoughLevelToUnlock()
    {
        var hub = DataController.Instance;
        if (hub.GetLevelState(1, UpgradesOpenAt - 1) > 0)
            return false;
        HomeMessage.Show(
            App.Texts.Format(
                "item_panel_message",
                "Unlocks at level {0} of {1}",
                UpgradesOpenAt,
                App.Texts.Get("res_name_1", hub.GetRestaurantById(1)?.restaurantName)
            )
        );
        return true;
    }

    /// <summary>The upgrade tabs' marks, each set apart, once the upgrades are open; none before.</summary>
    public void SetupTabNoti()
    {
        var open = DataController.Instance.GetLevelState(1, UpgradesOpenAt - 1) > 0;
        var (machines, ingredients) = (machineUpgrade, ingredientUpgrade);
        selectlevelTabController.SetupMachineNoti(
            open && machines.ItemUpgrading,
            open && machines.IsHaveItemCanClaim,
            open && machines.IsHaveItemRecommend
        );
        selectlevelTabController.SetupIngredientNoti(
            open && ingredients.ItemUpgrading,
            open && ingredients.IsHaveItemCanClaim,
            open && ingredients.IsHaveItemRecommend
        );
    }

    /// <summary>One more win for the chosen level, up to three.</summary>
    public void CheatKey()
    {
        var hub = DataController.Instance;
        var level = LevelDataController.Instance.currentLevel;
        hub.CheatLevelState(level.chapter, level.id, Math.Min(hub.GetLevelState(level.chapter, level.id) + 1, 3));
        MainMenuController.Instance?.levelSelector?.Init(currentChapter);
        hub.SaveData(false);
    }

    /// <summary>Three wins for every level up to the restaurant's last block.</summary>
    public void CheatAllStar()
    {
        var hub = DataController.Instance;
        var blocks = hub.GetLevelProgressUnlock(currentChapter);
        for (var id = 1; blocks.Length > 0 && id <= blocks[^1]; id++)
            hub.CheatLevelState(currentChapter, id, 3);
        MainMenuController.Instance?.levelSelector?.Init(currentChapter);
        hub.SaveData(false);
    }

    public override void OnHide() => MainMenuController.Instance?.CloseDetailPanel();
}
