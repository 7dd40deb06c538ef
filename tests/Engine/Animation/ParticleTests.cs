/*
 * Steps particle systems through whole frames of a playfield and checks how many particles live,
 * where they are and when a system ends. Expected counts come from simple sums: frames over 60
 * give the seconds, and bursts plus rate times seconds give the particles. Position checks read
 * the system directly, except for the world and local spaces, which are told apart by the pixels
 * they paint.
 */
using SkiaSharp;

namespace PepperLagoon.Tests.Engine.Animation;

public class ParticleTests
{
    /// <summary>
    /// The playfield is disposed before the system is handed back, so an unexpected error fails the
    /// test here, and callers read counts and positions after the game has quit.
    /// </summary>
    static ParticleSystem Run(ulong seed, ParticleSettings settings, int frames)
    {
        var field = new Playfield(seed);
        var system = field.Add(new ParticleSystem(settings));
        field.Frames(frames);
        field.Dispose();
        return system;
    }

    static Vector2[] Positions(ParticleSystem system) =>
        Enumerable.Range(0, system.Count).Select(system.PositionOf).ToArray();

    [Fact]
    public void The_same_seed_throws_the_same_confetti_and_another_seed_does_not()
    {
        var settings = ParticlePresets.Confetti() with { DestroyWhenDone = false };
        var first = Positions(Run(1, settings, 30));
        Assert.Equal(90, first.Length);
        Assert.Equal(first, Positions(Run(1, settings, 30)));
        Assert.NotEqual(first, Positions(Run(2, settings, 30)));
    }

    [Fact]
    public void Bursts_and_rates_emit_over_a_cycle_up_to_the_cap_and_a_loop_emits_again()
    {
        var steady = new ParticleSettings
        {
            Duration = 1,
            Bursts = [new Burst(0, 10), new Burst(0.5f, 5)],
            Rate = 20,
            Lifetime = 10,
        };
        // 66 frames are 1.1 s, just past the cycle of one second: bursts of 10 and 5 and 20 from
        // the rate make 35, with one to spare for rounding. Lives of 10 s mean that none has died
        // yet.
        Assert.InRange(Run(1, steady, 66).Count, 34, 35);
        Assert.Equal(12, Run(1, steady with { MaxParticles = 12 }, 66).Count);
        // The second cycle has had 0.1 s, which adds its opening burst of 10 and at most 2 from
        // the rate.
        Assert.InRange(Run(1, steady with { Looping = true }, 66).Count, 34 + 10, 35 + 12);
    }

    [Fact]
    public void Particles_live_out_their_lives_and_a_one_off_effect_leaves_the_world()
    {
        using var field = new Playfield();
        var kept = field.Add(
            new ParticleSystem(
                new()
                {
                    Bursts = [new Burst(0, 8)],
                    Duration = 0.1f,
                    Lifetime = new(0.3f, 0.5f),
                }
            )
        );
        var gone = field.Add(new ParticleSystem(ParticlePresets.TapBurst()));
        field.Frames(2);
        Assert.Equal((8, 10), (kept.Count, gone.Count));
        // Ten frames in all, or 0.167 s, are past the 0.1 s of emitting but short of the shortest
        // life, 0.3 s.
        field.Frames(8);
        Assert.False(kept.IsEmitting);
        Assert.True(kept.IsRunning);

        // At 42 frames, or 0.7 s, even a particle let go at 0.1 s with the longest life of 0.5 s
        // is gone.
        field.Frames(32);
        Assert.False(kept.IsRunning);
        Assert.False(kept.IsDestroyed);
        Assert.True(gone.IsDestroyed);

        // A finished system still takes particles by hand, and clearing drops them at once,
        // without a frame.
        kept.Emit(3);
        Assert.Equal(3, kept.Count);
        kept.Stop(clear: true);
        Assert.Equal(0, kept.Count);
    }

    [Fact]
    public void A_tap_burst_plays_out_while_the_game_is_stopped()
    {
        using var field = new Playfield();
        field.App.Clock.TimeScale = 0;
        var burst = field.Add(new ParticleSystem(ParticlePresets.TapBurst()));
        var steam = field.Add(new ParticleSystem(ParticlePresets.Steam()));
        field.Frames(2);
        // With the clock at zero the steam gets no time and has let nothing go, while the tap
        // burst runs on real time.
        Assert.Equal((10, 0), (burst.Count, steam.Count));
        var start = burst.PositionOf(0);
        field.Frames();
        Assert.NotEqual(start, burst.PositionOf(0));
        field.Frames(30);
        Assert.True(burst.IsDestroyed);
    }

    [Theory]
    [InlineData(ParticleSpace.World, -3f)]
    [InlineData(ParticleSpace.Local, 3f)]
    public void World_particles_stay_where_they_were_let_go_and_local_ones_go_with_the_emitter(
        ParticleSpace space,
        float seenAt
    )
    {
        using var field = new Playfield();
        var settings = new ParticleSettings
        {
            Bursts = [new Burst(0, 5)],
            Duration = 0.1f,
            Lifetime = 10,
            Speed = 0,
            Size = 0.6f,
            Colours = [Colour.Rgb(0xE0244B)],
            Space = space,
        };
        var emitter = field.Add(new ParticleSystem(settings) { LocalPosition = new Vector3(-3, 0, 0) });
        field.Frames(2);
        // Moved only once the burst is out. Speed is zero, so nothing but this move can part the
        // two spaces.
        emitter.LocalPosition = new Vector3(3, 0, 0);

        using var picture = field.Render();
        var stage = field.App.Stage;
        var seen = stage.WorldToScreen(new Vector3(seenAt, 0, 0));
        var empty = stage.WorldToScreen(new Vector3(-seenAt, 0, 0));
        Assert.True(Near(picture.GetPixel((int)seen.X, (int)seen.Y), 0xE0244B));
        Assert.True(Near(picture.GetPixel((int)empty.X, (int)empty.Y), 0xFFF6E5));
    }

    /// <summary>
    /// Splits the number into red, green and blue bytes, so 0xE0244B is 224, 36, 75, and lets each
    /// channel be off by 2 for rounding in the drawing.
    /// </summary>
    static bool Near(SKColor pixel, int rgb) =>
        Math.Abs(pixel.Red - (rgb >> 16 & 0xFF)) <= 2
        && Math.Abs(pixel.Green - (rgb >> 8 & 0xFF)) <= 2
        && Math.Abs(pixel.Blue - (rgb & 0xFF)) <= 2;
}
