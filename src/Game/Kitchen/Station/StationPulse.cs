namespace PepperLagoon.Game;

/// <summary>The answer of a kitchen part to a tap: it swells to 1.05 times its resting size and back, 0.1 s each way.</summary>
public static class StationPulse
{
    public const float Swell = 1.05f;
    public const float Seconds = 0.1f;

    public static void Pulse(Node node, Vector3 restScale, Ease outward = Ease.OutQuad, Ease back = Ease.OutQuad)
    {
        node.KillTweens();
        node.LocalScale = restScale;
        node.ScaleTo(restScale * new Vector3(Swell, Swell, 1), Seconds)
            .Ease(outward)
            .Then(() => node.ScaleTo(restScale, Seconds).Ease(back));
    }
}
