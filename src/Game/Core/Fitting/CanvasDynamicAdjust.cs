namespace PepperLagoon.Game;

/// <summary>Matches a canvas to the screen's width on a 4:3 screen, its height on a 19:9 one, and blends between.</summary>
public sealed class CanvasDynamicAdjust : ScreenFit
{
    const float SquarestAspect = 1.3333334f;
    const float AspectRange = 0.7777778f;

    public override void Fit()
    {
        if (Node is Canvas canvas)
            canvas.Match = (Aspect - SquarestAspect) / AspectRange;
    }
}
