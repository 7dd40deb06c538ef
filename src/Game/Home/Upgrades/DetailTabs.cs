namespace PepperLagoon.Game;

/// <summary>
/// The tab strip of a restaurant's detail panel, hanging from the window's lower edge under the level list,
/// and the two upgrade pages that take the window's body while their tab is chosen. Each upgrade tab carries a
/// badge: a tick when a delivery waits to be claimed, a clock while one is on its way, else a dot for a
/// recommended upgrade.
/// </summary>
public sealed class DetailTabs : Widget
{
    public const int LevelsTab = 0;
    public const int IngredientsTab = 1;
    public const int MachinesTab = 2;

    /// <summary>The body of the window left between the ribbon and the tab strip.</summary>
    public static readonly Vector2 PageSize = new(1340, 600);

    public DetailTabs()
        : base("DetailTabs")
    {
        Strip = Add(new TabBar("DetailTabStrip", tabWidth: 270));
        Strip.Add("detail_tab_levels", "Levels", Art.Star, "LevelsTab");
        IngredientBadge = Badge(
            Strip.Add("upgrade_tab_ingredients", "Ingredients", BreakfastArt.Bread, "IngredientsTab")
        );
        MachineBadge = Badge(Strip.Add("upgrade_tab_machines", "Machines", Art.Gear, "MachinesTab"));
        MachinePage = Add(new UpgradeTabView("MachineTab") { SizeDelta = PageSize });
        IngredientPage = Add(new UpgradeTabView("IngredientTab") { SizeDelta = PageSize });
        MachinePage.SetActive(false);
        IngredientPage.SetActive(false);
    }

    public TabBar Strip { get; }
    public TabBadge MachineBadge { get; }
    public TabBadge IngredientBadge { get; }
    public UpgradeTabView MachinePage { get; }
    public UpgradeTabView IngredientPage { get; }

    static TabBadge Badge(Tab tab)
    {
        var badge = tab.Add(new TabBadge());
        badge.Anchor(Vector2.One, new Vector2(-18, -10));
        return badge;
    }

    /// <summary>Laid over the whole window: the strip's top half overlaps its lower edge.</summary>
    protected override void ArrangeChildren()
    {
        Strip.Anchor(new Vector2(0, 0), new Vector2(60 + Strip.SizeDelta.X / 2, 10));
        MachinePage.Anchor(new Vector2(0.5f, 0), new Vector2(0, TabBar.TabHeight / 2 + 6 + PageSize.Y / 2));
        IngredientPage.Anchor(new Vector2(0.5f, 0), new Vector2(0, TabBar.TabHeight / 2 + 6 + PageSize.Y / 2));
    }
}
