namespace PepperLagoon.Game;

/// <summary>The mark over a customer frozen by the pudding: the pudding itself with snowflakes turning round it.</summary>
public static class CustomerFrost
{
    /// <summary>The colour a frozen customer's figure is multiplied by.</summary>
    public static readonly Colour FrostTint = Colour.Rgb(0xD6EEFF);

    /// <summary>On the top of the customer's head, clear of its face and of the top bar.</summary>
    static readonly Vector3 MarkAt = new(-0.52f, 0.7f, -0.6f);

    public static Node Build()
    {
        var effect = new Node("CustomerFrost");
        var pudding = effect.Add(new Sprite("Pudding", PropArt.Pudding) { Size = new(0.5f), LocalPosition = MarkAt });
        pudding.SortingOrder = 2;
        var ring = effect.Add(new Node("Flakes") { LocalPosition = MarkAt });
        for (var i = 0; i < 3; i++)
        {
            var angle = i * MathF.Tau / 3;
            var flake = ring.Add(
                new Sprite("Flake", PropArt.Frost)
                {
                    Size = new(0.24f),
                    LocalPosition = new(0.34f * MathF.Cos(angle), 0.16f * MathF.Sin(angle), -0.01f),
                }
            );
            flake.SortingOrder = 2;
        }
        var animator = effect.AddComponent(new Animator { UnscaledTime = true });
        animator
            .AddState(
                "Spin",
                new Clip("Spin", 2.4f)
                    .Rotate("Flakes", Ease.Linear, (0, 0), (2.4f, 360))
                    .MoveY("Pudding", Ease.InOutSine, (0, 0), (1.2f, 0.08f), (2.4f, 0)),
                loop: true
            )
            .DefaultState = "Spin";
        return effect;
    }
}
