namespace PepperLagoon.Game;

/// <summary>Places a tutorial pointer on a named point of the world canvas, hidden points included; where there is
/// no such point it stays where it is. It places itself at creation, again at its first frame once the whole
/// scene is built, and after a resize.</summary>
public sealed class GetPosCanvasForTut : ScreenFit
{
    public const string WorldCanvasName = "CanvasWorld";

    public string nameOfPos = "";

    protected override void OnCreate() => Fit();

    public override void Fit()
    {
        if (App.FindNode(WorldCanvasName)?.Find(nameOfPos) is not { } point)
            return;
        // Asking where the point shows lays the canvases out for the screen as it is now.
        App.Stage.ScreenPointOf(point);
        Node.Position = point.Position;
    }
}
