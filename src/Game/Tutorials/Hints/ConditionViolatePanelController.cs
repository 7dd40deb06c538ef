namespace PepperLagoon.Game;

/// <summary>
/// A break of the level's condition, shown where it happened with what it means. It vibrates when vibration is
/// on; the panel itself opens only while back navigation is on, so that it never lands on another hint.
/// </summary>
public sealed class ConditionViolatePanelController : HintPanel
{
    /// <summary>The level's own canvas, hidden while the warning is up.</summary>
    public const string MainCanvasName = "Canvas";

    public string tutorialMessage = "";
    public Node? mainCanvas;

    /// <summary>Warns at a place of the kitchen, or over the station or bin where it happened when the message
    /// names it, so that the window frames the thing itself.</summary>
    public void Spawn(Vector3 position, string text, Node? thing = null)
    {
        var app = Application.Current;
        if (app is null)
            return;
        if (DataController.Instance.gameData.vibrato)
            app.Log.Info("Vibrate: the level condition was broken.");
        if (UIController.Instance is not { CanBack: true })
            return;
        tutorialMessage = text;
        var layer = Open();
        BlockBack();
        (
            thing is { IsAlive: true }
                ? layer.PointAt(thing).Lowered(HintLayer.StationFront)
                : layer.PointAtWorld(position)
        ).Say(text);
        mainCanvas = App.Scenes.Active.Find(MainCanvasName);
        HideMainCanvas();
        PlayPopUp();
        StartRoutine(FreezeNextFrame());
    }

    IEnumerable<Wait> FreezeNextFrame()
    {
        yield return Wait.NextFrame;
        Freeze();
    }

    protected override void OnClick()
    {
        Resume();
        UnblockBack();
        ShowMainCanvas();
        Remove();
    }

    /// <summary>
    /// The level's own panels step back while the warning is up. The level's canvas also carries the level's
    /// controller, whose routines would end if the canvas were switched off, so only the parts of it that hold no
    /// controller go out of sight.
    /// </summary>
    void HideMainCanvas()
    {
        if (mainCanvas is null)
            return;
        foreach (var child in mainCanvas.Children)
            if (child.ActiveSelf && !HoldsController(child))
            {
                child.SetActive(false);
                hidden.Add(child);
            }
    }

    static bool HoldsController(Node node) =>
        node.SelfAndDescendants(includeInactive: true).Any(part => part.Get<GameController>() is not null);

    void ShowMainCanvas()
    {
        foreach (var child in hidden)
            if (child.IsAlive)
                child.SetActive(true);
        hidden.Clear();
    }

    readonly List<Node> hidden = [];

    public bool MainCanvasHidden => hidden.Count > 0;

    protected override void OnDestroy()
    {
        ShowMainCanvas();
        base.OnDestroy();
    }
}
