namespace PepperLagoon.Engine;

/// <summary>
/// The game's stock effects, in world units for a view 10 units high. Each call makes new settings; vary them
/// with <c>with</c>, as in <c>ParticlePresets.Confetti() with { Bursts = [new(0, 40)] }</c>.
/// </summary>
public static class ParticlePresets
{
    static readonly Colour Pepper = Colour.Rgb(0xF4604C);
    static readonly Colour Lagoon = Colour.Rgb(0x35C0C9);
    static readonly Colour Go = Colour.Rgb(0x5CC93B);
    static readonly Colour Video = Colour.Rgb(0x35A7F0);
    static readonly Colour Gold = Colour.Rgb(0xFFC233);
    static readonly Colour Ruby = Colour.Rgb(0xE0244B);
    static readonly Colour Cream = Colour.Rgb(0xFFF6E5);

    /// <summary>A burst of paper thrown up that tumbles down and fades: a win. It leaves the world when done.</summary>
    public static ParticleSettings Confetti() =>
        new()
        {
            MaxParticles = 120,
            Duration = 0.1f,
            Bursts = [new Burst(0, 90)],
            Lifetime = new(2.2f, 3.2f),
            Speed = new(5, 9),
            Spread = 38,
            Gravity = new Vector2(0, -6),
            Drag = 1.2f,
            Size = new(0.14f, 0.22f),
            Colours = [Pepper, Lagoon, Go, Video, Gold, Ruby],
            ColourOverLife = LifeGradient.FadeOut(0.8f),
            Rotation = new(0, 360),
            Spin = new(-360, 360),
            Shape = ParticleShape.Confetti,
            Area = new Vector2(1, 0),
            Space = ParticleSpace.World,
            DestroyWhenDone = true,
        };

    /// <summary>Stars that wink in and out around a point, for as long as it plays: a reward, a ready dish.</summary>
    public static ParticleSettings Sparkles() =>
        new()
        {
            MaxParticles = 40,
            Looping = true,
            Rate = 12,
            Lifetime = new(0.5f, 0.9f),
            Speed = new(0.2f, 0.6f),
            Spread = 180,
            Size = new(0.12f, 0.26f),
            SizeOverLife = new LifeCurve(Keys.At(0, 0f), Keys.At(0.3f, 1f, Ease.OutBack), Keys.At(1, 0f, Ease.InQuad)),
            Colours = [Gold, Colour.White, Cream],
            Spin = new(-90, 90),
            Shape = ParticleShape.Star,
            Radius = 0.5f,
        };

    /// <summary>Soft puffs that rise, swell and thin out: a pan on the fire.</summary>
    public static ParticleSettings Steam() =>
        new()
        {
            MaxParticles = 24,
            Looping = true,
            Rate = 6,
            Lifetime = new(1.2f, 1.8f),
            Speed = new(0.4f, 0.7f),
            Spread = 12,
            Gravity = new Vector2(0, 0.3f),
            Drag = 0.6f,
            Size = new(0.18f, 0.28f),
            SizeOverLife = LifeCurve.Between(0.6f, 1.8f, Ease.OutQuad),
            ColourOverLife = new LifeGradient(
                Keys.At(0, Colour.White with { A = 0 }),
                Keys.At(0.2f, Colour.White with { A = 0.55f }, Ease.OutQuad),
                Keys.At(1, Colour.White with { A = 0 }, Ease.InQuad)
            ),
            Area = new Vector2(0.3f, 0),
            Space = ParticleSpace.World,
        };

    /// <summary>A quick ring of dots under a finger. It runs on real time, so a tap answers while the game is
    /// paused, and leaves the world when done.</summary>
    public static ParticleSettings TapBurst() =>
        new()
        {
            MaxParticles = 16,
            Duration = 0.05f,
            Bursts = [new Burst(0, 10)],
            Lifetime = new(0.25f, 0.4f),
            Speed = new(2.5f, 4),
            Spread = 180,
            Drag = 4,
            Size = new(0.08f, 0.14f),
            SizeOverLife = LifeCurve.Between(1, 0, Ease.InQuad),
            Colours = [Colour.White, Gold],
            UnscaledTime = true,
            DestroyWhenDone = true,
        };
}
