namespace PepperLagoon.Game;

/// <summary>
/// A restaurant's kitchen upgrades: the machine and the ingredient tab under one title, each tab marked when
/// one of its items has a delivery to claim or a recommended upgrade. The restaurant's detail panel may hold
/// the two tabs itself; this panel opens them from the home screen.
/// </summary>
public sealed class KitchenUpgradePanel : UIView
{
    public ItemUpgrade Machines { get; private set; } = null!;
    public ItemUpgrade Ingredients { get; private set; } = null!;

    public KitchenUpgradeDialog View => (KitchenUpgradeDialog)Node;

    /// <summary>Opens the upgrades of the restaurant on the tab (0 machines, 1 ingredients).</summary>
    public static KitchenUpgradePanel Open(Widget parent, int chapter, int tab = 0)
    {
        DataController.Instance.currentChapter = chapter;
        var dialog = new KitchenUpgradeDialog();
        var panel = dialog.AddComponent(new KitchenUpgradePanel());
        panel.Machines = Tab(dialog.MachineTab, UpgradeItemType.Machine, chapter, panel);
        panel.Ingredients = Tab(dialog.IngredientTab, UpgradeItemType.Ingredient, chapter, panel);
        dialog.Tabs.Changed += panel.Show;
        dialog.Tabs.Selected = tab;
        panel.Show(tab);
        if (dialog.Closer is { } closer)
        {
            closer.Clicked -= dialog.Close;
            closer.Clicked += panel.OnHide;
        }
        dialog.Open(parent);
        UIController.Instance?.PushUitoStack(UIType.SelectLevelPanel);
        return panel;
    }

    static ItemUpgrade Tab(UpgradeTabView view, UpgradeItemType type, int chapter, KitchenUpgradePanel panel)
    {
        view.SetActive(false);
        var rules = view.AddComponent(new ItemUpgrade { view = view });
        rules.Init(type, chapter);
        rules.Changed += panel.SetupTabNoti;
        return rules;
    }

    void Show(int tab)
    {
        (tab == 0 ? Ingredients : Machines).HidePanel();
        (tab == 0 ? Machines : Ingredients).ShowPanel();
        SetupTabNoti();
    }

    void SetupTabNoti()
    {
        View.MachineDot.SetActive(Machines.IsHaveItemCanClaim || Machines.IsHaveItemRecommend);
        View.IngredientDot.SetActive(Ingredients.IsHaveItemCanClaim || Ingredients.IsHaveItemRecommend);
    }

    public override void OnHide()
    {
        if (View.IsClosing)
            return;
        UIController.Instance?.PopUiOutStack();
        View.Close();
    }
}

/// <summary>The looks of the upgrade panel: the tab strip over the two tabs.</summary>
public sealed class KitchenUpgradeDialog : Dialog
{
    public KitchenUpgradeDialog()
        : base("upgrade_title", "Kitchen", name: "KitchenUpgradePanel")
    {
        Tabs = Body.Add(new TabBar("UpgradeTabs", tabWidth: 320));
        MachineDot = Dot(Tabs.Add("upgrade_tab_machines", "Machines", Art.Gear, "MachinesTab"));
        IngredientDot = Dot(Tabs.Add("upgrade_tab_ingredients", "Ingredients", BreakfastArt.Bread, "IngredientsTab"));
        var pages = Body.Add(new Widget("Pages") { SizeDelta = UpgradeTabView.TabSize });
        MachineTab = pages.Add(new UpgradeTabView("MachineTab"));
        IngredientTab = pages.Add(new UpgradeTabView("IngredientTab"));
        MachineTab.Stretch();
        IngredientTab.Stretch();
    }

    public TabBar Tabs { get; }
    public Widget MachineDot { get; }
    public Widget IngredientDot { get; }
    public UpgradeTabView MachineTab { get; }
    public UpgradeTabView IngredientTab { get; }

    static Widget Dot(Tab tab)
    {
        var dot = tab.Add(new Face(Palette.Pepper, radius: 18) { Name = "Dot", Lip = 3 });
        dot.SizeDelta = new Vector2(36);
        dot.Anchor(Vector2.One, new Vector2(-14, -14));
        return dot;
    }
}
