/*
 * Waits one frame after its start, then gives the main canvas its drawing order. That routine does
 * not call ApplyScaling, which a caller has to run itself. The fitting components ApplyScaling
 * adds do their fitting at their own first frame, not during the call.
 */
namespace PepperLagoon.Game;

/// <summary>Puts the main canvas over the world canvas; <see cref="ApplyScaling"/> fits a scene made without the
/// fitting components.</summary>
public sealed class ScaleGameForTablet : Component
{
    public const string CanvasName = "Canvas";
    public const string StaticName = "__Static__";
    public const string BackgroundName = "Background";
    public const int CanvasOrder = 8;

    protected override void OnStart() => StartRoutine(RaiseCanvas());

    IEnumerable<Wait> RaiseCanvas()
    {
        // The lookup by name runs a frame late, so a canvas added in the meantime is found too;
        // with none, nothing is raised.
        yield return Wait.NextFrame;
        if (App.FindNode(CanvasName) is Canvas canvas)
            canvas.SortingOrder = CanvasOrder;
    }

    /// <summary>Adds the missing fitting components to the camera, the background and both canvases.</summary>
    public void ApplyScaling()
    {
        // The null check here and those below keep a repeated call from adding a second fitter.
        if (App.Stage.MainCamera is { } camera && camera.Get<CameraFitScreen>() is null)
            camera.Node.Add<CameraFitScreen>();
        if (
            App.FindNode(StaticName)?.Find(BackgroundName) is { } background
            && background.Get<BackgroundFitScreen>() is null
        )
            background.Add<BackgroundFitScreen>();
        if (App.FindNode(CanvasName) is Canvas canvas)
        {
            if (canvas.Get<CanvasDynamicAdjust>() is null)
                canvas.Add<CanvasDynamicAdjust>();
            canvas.SortingOrder = 20;
        }
        if (App.FindNode(GetPosCanvasForTut.WorldCanvasName) is Canvas world)
        {
            if (world.Get<CanvasDynamicAdjust>() is null)
                world.Add<CanvasDynamicAdjust>();
            // At 6 the world canvas stays below the main one, whether that stands at 8 or at 20.
            world.SortingOrder = 6;
            world.Mode = CanvasMode.World;
        }
        App.Log.Info("<color=yellow>Apply Success</color>");
    }
}
