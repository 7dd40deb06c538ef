/*
 * Opens the week's invitation and leads from its Go button to the championship's list.
 */
namespace PepperLagoon.Game;

/// <summary>Shown once a week before the championship's list: its Go opens the list.</summary>
public sealed class LeaderboardIntroPanel : Component
{
    public LeaderboardIntroView view = null!;
    public Widget overlay = null!;
    HomePanel panel = null!;

    public static LeaderboardIntroPanel Open(Widget overlay, Action? onClosed = null)
    {
        var view = new LeaderboardIntroView();
        var rules = view.AddComponent(new LeaderboardIntroPanel { view = view, overlay = overlay });
        rules.panel = HomePanel.Open(view, overlay, UIType.EventDetailPanel, onClosed);
        view.Go.Clicked += () => rules.panel.Act(rules.OpenList);
        return rules;
    }

    /// <summary>
    /// No Show call is needed, as the theme controller picks the saved score type in its own
    /// OnCreate.
    /// </summary>
    protected override void OnCreate() => view.AddComponent(new LBThemeController { goLBThemes = [.. view.Themes] });

    void OpenList()
    {
        // Set only on the way to the list, so an invitation closed without Go is offered again at
        // the next tap.
        DataController.Instance.EventSystemData.ShowLBInfo = true;
        var backend = APIController.Instance;
        LeaderboardPanelController.Open(
            overlay,
            backend is { IsLoadedLBData: true } ? backend.LeaderboardRunningData : null
        );
    }
}
