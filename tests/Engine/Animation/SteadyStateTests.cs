/*
 * Compares the memory allocated by a busy playfield with that of an empty one over the same number
 * of frames. What the empty game allocates itself is thereby taken out of the result.
 */
namespace PepperLagoon.Tests.Engine.Animation;

public class SteadyStateTests
{
    static long AllocatedOver(Playfield field, int frames)
    {
        // Two seconds of warm-up let one-time work and first passes happen before the count
        // begins. The counter covers only the calling thread.
        field.Frames(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        field.Frames(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Playing_rigs_animators_and_particles_allocate_nothing_a_frame()
    {
        using var empty = new Playfield();
        var baseline = AllocatedOver(empty, 240);

        using var busy = new Playfield();
        var heard = 0;
        for (var i = 0; i < 4; i++)
        {
            var rig = busy.Add(TestPerson.Build());
            rig.SetSkin("cap");
            rig.EventReached += _ => heard++;
            rig.LoopEnded += _ => heard++;
            rig.Play(i % 2 == 0 ? TestPerson.Idle : TestPerson.Cheer, loop: true);
            var badge = busy.Add(new Sprite("badge", "emoji/star"));
            badge.Add<Animator>().AddState(Moves.Flickering(), loop: true).DefaultState = Moves.Flicker;
        }
        busy.Add(new ParticleSystem(ParticlePresets.Sparkles()));
        busy.Add(new ParticleSystem(ParticlePresets.Steam()));
        // Looped with a short cycle, so that it keeps emitting while the memory is measured.
        busy.Add(new ParticleSystem(ParticlePresets.Confetti() with { Looping = true, Duration = 1 }));

        // 1024 bytes over 240 frames is about 4 a frame, less than even one small object each.
        Assert.InRange(AllocatedOver(busy, 240), 0, baseline + 1024);
        // Shows that events and loops were really raised; a rig that stood still would pass the
        // memory check for nothing.
        Assert.True(heard > 10);
    }
}
