namespace PepperLagoon.Game;

/// <summary>Stand-in for the season's home-screen start-up and its pass panel until they land: the button is set up
/// as the start-up would, and there is no panel to open.</summary>
public sealed partial class BattlePassController : Component
{
    public Widget cameraCanvas = null!;

    public static BattlePassController? Instance =>
        Application.Current?.Find<BattlePassController>() is { IsAlive: true } found ? found : null;

    protected override void OnStart()
    {
        HideSeasonButton();
        if (!SSEventDataController.Instance.HasUnlockEvent)
            return;
        SetUpButtonOnMainMenu();
        if (!SSEventDataController.Instance.HasFinishEvent)
            CheckPrepareEvent();
    }

    /// <summary>Opens the pass panel; the callback runs when it closes.</summary>
    public void OnOpenBattlePass(Action? callBack = null) => callBack?.Invoke();
}
