namespace PepperLagoon.Game;

/// <summary>Stand-in for the two-tab pass's lesson until it lands: there is no lesson to show.</summary>
public static class SeasonPassTutorial
{
    public static void Show(BattlePassSpecialPanelController panel) { }
}
