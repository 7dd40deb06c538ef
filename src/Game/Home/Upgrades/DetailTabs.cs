namespace PepperLagoon.Game;

/// <summary>
/// The tab strip of a restaurant's detail panel, hanging from the window's lower edge under the level list,
/// and the two upgrade pages that take the window's body while their tab is chosen. Each upgrade tab carries
/// three marks of its own: a tick in its top right corner when a delivery waits to be claimed, a clock in the
/// same corner while one is on its way, and a dot in its top left corner for a recommended upgrade. The
/// chosen tab's icon stands larger; <see cref="SelectlevelTabController"/> moves it and sets the marks.
/// </summary>
public sealed class DetailTabs : Widget
{
    public const int LevelsTab = 0;
    public const int IngredientsTab = 1;
    public const int MachinesTab = 2;

    /// <summary>The side of a tab's marks.</summary>
    public const float MarkSide = 56;

    /// <summary>The body of the window left between the ribbon and the tab strip.</summary>
    public static readonly Vector2 PageSize = new(1340, 600);

    static readonly Artwork ClaimArt = "emoji/check-mark-button";

    public DetailTabs()
        : base("DetailTabs")
    {
        Strip = Add(new TabBar("DetailTabStrip", tabWidth: 300));
        Strip.Add("detail_tab_levels", "Levels", Art.Star, "LevelsTab");
        var ingredients = Strip.Add("upgrade_tab_ingredients", "Ingredients", BreakfastArt.Bread, "IngredientsTab");
        var machines = Strip.Add("upgrade_tab_machines", "Machines", Art.Gear, "MachinesTab");
        Tab[] upgradeTabs = [ingredients, machines];
        Recommend = [.. upgradeTabs.Select(tab => Mark(tab, RecommendDot(), left: true))];
        Claim = [.. upgradeTabs.Select(tab => Mark(tab, View.Picture(ClaimArt, MarkSide, "Claim"), left: false))];
        Clock = [.. upgradeTabs.Select(tab => Mark(tab, View.Picture(Art.Clock, MarkSide, "Clock"), left: false))];
        MachinePage = Add(new UpgradeTabView("MachineTab") { SizeDelta = PageSize });
        IngredientPage = Add(new UpgradeTabView("IngredientTab") { SizeDelta = PageSize });
        MachinePage.SetActive(false);
        IngredientPage.SetActive(false);
    }

    public TabBar Strip { get; }

    /// <summary>The marks of the upgrade tabs, ingredients first, then machines.</summary>
    public Node[] Recommend { get; }

    public Node[] Claim { get; }
    public Node[] Clock { get; }
    public UpgradeTabView MachinePage { get; }
    public UpgradeTabView IngredientPage { get; }

    /// <summary>The tabs' icons, which grow on the chosen tab.</summary>
    public Node[] Markers => [.. Strip.Tabs.Select(tab => (Node)tab.Icon)];

    static Face RecommendDot()
    {
        var dot = new Face(Palette.Pepper, radius: MarkSide * 0.32f) { Name = "Recommend", Lip = 3 };
        dot.SizeDelta = new Vector2(MarkSide * 0.64f);
        dot.BlocksPointer = false;
        return dot;
    }

    static Node Mark(Tab tab, Widget mark, bool left)
    {
        tab.Add(mark);
        mark.Anchor(new Vector2(left ? 0 : 1, 1), new Vector2(left ? 18 : -18, -10));
        mark.SetActive(false);
        return mark;
    }

    /// <summary>Laid over the whole window: the strip's top half overlaps its lower edge.</summary>
    protected override void ArrangeChildren()
    {
        Strip.Anchor(new Vector2(0, 0), new Vector2(60 + Strip.SizeDelta.X / 2, 10));
        MachinePage.Anchor(new Vector2(0.5f, 0), new Vector2(0, TabBar.TabHeight / 2 + 6 + PageSize.Y / 2));
        IngredientPage.Anchor(new Vector2(0.5f, 0), new Vector2(0, TabBar.TabHeight / 2 + 6 + PageSize.Y / 2));
    }
}
