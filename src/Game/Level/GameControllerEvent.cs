namespace PepperLagoon.Game;

/// <summary>
/// The level loop of the event restaurants whose loss shows its event progress first: a declined continue
/// offer shows the event's loss panel, whose buttons lead on to retrying, playing on or quitting.
/// </summary>
public class GameControllerEvent : GameController
{
    /// <summary>The event's loss panel, set in the scene.</summary>
    public Node? eventLossPanel;

    /// <summary>The level loop of a restaurant's scene: the barbecue and the seasonal restaurant show their
    /// progress when an offer is declined, the other restaurants go on to their lose panels.</summary>
    public static GameController For(int chapter) =>
        chapter is EventDataController.BarbecueChapter or EventDataController.SeasonalChapter
            ? new GameControllerEvent()
            : new GameController();

    /// <summary>Puts the restaurant's loss progress over the canvas, under the lose panel's rules.</summary>
    public void AddLossPanel(Canvas canvas, int chapter, EventLosePanel losePanel) =>
        eventLossPanel =
            chapter == EventDataController.SeasonalChapter
                ? (losePanel.lossProgress ??= R1402LossProgressPanel.Create(canvas, losePanel)).Node
                : EventLossProgressPanel.Create(canvas, losePanel).Node;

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
