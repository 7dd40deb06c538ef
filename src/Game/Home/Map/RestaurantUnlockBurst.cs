namespace PepperLagoon.Game;

/// <summary>The sparkle over a restaurant's house as it opens: a ring of stars flung out from its door while a
/// glow swells behind it, gone after three seconds.</summary>
public static class RestaurantUnlockBurst
{
    const int Stars = 10;
    const float Seconds = 3;

    public static void Play(Widget house)
    {
        var burst = house.Add(new Widget("UnlockBurst") { BlocksPointer = false });
        burst.Stretch();
        // The glow turns behind the house, the stars fly in front of it.
        var glow = View.Picture(Art.Rays, 420, "UnlockGlow");
        house.Insert(0, glow);
        glow.LocalScale = Vector3.Zero;
        glow.ScaleTo(1.3f, 0.6f).Real().Ease(Ease.OutBack);
        glow.AddComponent(new Rotate());
        for (var i = 0; i < Stars; i++)
        {
            var angle = MathF.Tau * i / Stars;
            var star = burst.Add(View.Picture(Art.Sparkles, 70, $"Spark{i}"));
            star.LocalScale = Vector3.Zero;
            var reach = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * 230;
            star.ScaleTo(1, 0.3f).Delay(0.04f * i).Real();
            star.MoveLocalTo(star.LocalPosition + reach, 1.2f).Delay(0.04f * i).Ease(Ease.OutQuad).Real();
        }
        burst.App!.Tweens.Delay(
            burst,
            Seconds,
            () =>
            {
                glow.Destroy();
                burst.Destroy();
            },
            realTime: true
        );
    }
}
