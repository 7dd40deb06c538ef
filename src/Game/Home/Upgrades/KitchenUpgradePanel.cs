namespace PepperLagoon.Game;

/// <summary>
/// Opens a restaurant's kitchen upgrades from anywhere on the home screen: its detail panel, on the machine tab
/// (0) or the ingredient tab (1). Until level 3 of the first restaurant is won the panel says instead at which
/// level the upgrades open.
/// </summary>
public static class KitchenUpgradePanel
{
    /// <param name="parent">Where the caller would place a panel; the detail panel has its own place.</param>
    public static DetailPanelController? Open(Widget parent, int chapter, int tab = 0)
    {
        DataController.Instance.currentChapter = chapter;
        var panel = DetailPanelController.Instance;
        // The detail panel's own numbering: 2 the ingredients, any other the machines.
        panel?.OpenDetailPanel(chapter, tab == 1 ? 2 : 3);
        return panel;
    }
}
