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
    Vector3 canvasScale = Vector3.One;

    public void Spawn(Vector3 position, string text)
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
        layer.PointAtWorld(position).Say(text);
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

    /// <summary>The level's canvas carries the level's controller, whose routines would end if it were switched
    /// off: it is shrunk out of sight and out of reach instead.</summary>
    void HideMainCanvas()
    {
        if (mainCanvas is null)
            return;
        canvasScale = mainCanvas.LocalScale;
        mainCanvas.LocalScale = Vector3.Zero;
    }

    void ShowMainCanvas()
    {
        if (mainCanvas is { IsAlive: true } canvas && canvas.LocalScale == Vector3.Zero)
            canvas.LocalScale = canvasScale;
    }

    public bool MainCanvasHidden => mainCanvas is { LocalScale: { X: 0 } };

    protected override void OnDestroy()
    {
        ShowMainCanvas();
        base.OnDestroy();
    }
}
