namespace PepperLagoon.Game;

/// <summary>
/// The level loop of the event restaurants whose loss shows its event progress first: a declined continue
/// offer shows the event's loss panel, whose buttons lead on to retrying, playing on or quitting.
/// </summary>
public class GameControllerEvent : GameController
{
    /// <summary>The event's loss panel, set in the scene.</summary>
    public Node? eventLossPanel;

    public override void OnPlayerCancelItemPanel()
    {
        if (eventLossPanel is null)
        {
            App.Log.Warning("The event level has no loss panel; the declined offer ends the level as usual");
            base.OnPlayerCancelItemPanel();
            return;
        }
        eventLossPanel.SetActive(true);
    }
}
