namespace PepperLagoon.Game;

/// <summary>Stand-in for the season button until it lands: there is no button to set up, hide or mark.</summary>
public sealed partial class BattlePassController
{
    void HideSeasonButton() { }

    public void SetUpButtonOnMainMenu() { }

    public void CheckPrepareEvent() { }

    public void CheckBPNotification() { }
}
