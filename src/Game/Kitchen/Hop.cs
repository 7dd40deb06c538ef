namespace PepperLagoon.Game;

/// <summary>A single hop of a kitchen part, up and back to where it rests: the hint that points at it.</summary>
public static class Hop
{
    public const float Height = 0.3f;
    public const float Seconds = 0.2f;

    public static Tween Once(Node node, Vector3 restLocal) =>
        node.Animate(
                Seconds,
                static _ => 0f,
                (n, t) => n.LocalPosition = restLocal + new Vector3(0, Height * MathF.Sin(t * MathF.PI), 0),
                1f,
                float.Lerp
            )
            .Ease(Ease.Linear);
}
