namespace PepperLagoon.Game;

/// <summary>Sets up one level of the strip: its number, the mark of the pass's level, and both cells, claimable
/// once the pass has reached the level.</summary>
public sealed class BpElementController : Component
{
    public BpElementView view = null!;
    public BpItemController freeBp = null!;
    public BpVipItemController vipBp = null!;
    public int Level;

    public void InItBpElement(BattlePassElementData bpElementData, bool activeLockBar)
    {
        var season = SSEventDataController.Instance;
        Level = bpElementData.Level;
        view.levelText.Text = Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var current = season.CurrentBpLevel;
        view.lockPoint.SetActive(activeLockBar && Level == current && Level != SSEventDataController.BP_MAX_LEVEL);
        var state = season.GetBattlePassLevelState(Level);
        var reached = current >= Level;
        freeBp.SetupUI(bpElementData.FreeItem, Level, reached, state.hasClaimedFree);
        vipBp.SetupUI(bpElementData.VipItem, Level, reached, state.hasClaimedVip);
    }
}
