namespace PepperLagoon.Game;

/// <summary>Stand-in for the pass panel's opening until the panel lands: there is no panel to open.</summary>
public sealed partial class BattlePassController
{
    /// <summary>Opens the pass panel.</summary>
    public void OnOpenBattlePass() { }

    /// <summary>Opens the pass panel; the callback runs when it closes.</summary>
    public void OnOpenBattlePass(Action callBack) => callBack();
}
