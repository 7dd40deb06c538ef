/*
 * Tests the step from recipe to samples: that rendering repeats exactly, that notes start and stop
 * without clicks, and that a loop carries its ringing notes round to its start. Short recipes are
 * parsed, rendered and measured with Listening. The click detector is itself tested here, because
 * the other checks mean little if it misses a cut tone or mistakes noise for a click.
 */
namespace PepperLagoon.Tests;

public sealed class SynthesiserTests
{
    [Fact]
    public void TheSameRecipeAlwaysSoundsTheSame()
    {
        // Noise and crackle are in here because they would differ between renders if their
        // randomness were not repeatable.
        const string text = """
            voice
              wave noise
              bandpass 800 > 3000 0.2
              hold 0.2
            voice
              wave crackle 200
              hold 0.2
            voice
              wave saw
              pitch C4 > C5 0.1
              vibrato 6 0.5
              lowpass 2000
            """;

        var (first, again) = (
            Synthesiser.Render(Recipe.Parse("Test/a", text)),
            Synthesiser.Render(Recipe.Parse("Test/a", text))
        );

        Assert.True(first.Samples.SequenceEqual(again.Samples));
    }

    [Fact]
    public void TheClickDetectorHearsAToneCutShortButNotNoise()
    {
        var tone = Recipe.Parse("Test/tone", "voice\n  pitch 440\n  envelope 0 0 1 0\n  hold 0.1");
        var hiss = Recipe.Parse("Test/hiss", "voice\n  wave noise\n  envelope 0 0 1 0\n  hold 0.1");
        var samples = Synthesiser.Render(tone).Samples.ToArray();
        const int cut = 2030; // near the top of a cycle
        // Samples are interleaved left and right, so frame 2030 starts at index 4060. The drop to
        // zero is the step into that frame, which is the time Click must return.
        samples.AsSpan(2 * cut).Clear();

        Assert.Null(Listening.Click(Synthesiser.Render(tone).Samples));
        Assert.Null(Listening.Click(Synthesiser.Render(hiss).Samples));
        Assert.Equal((float)cut / Mixer.SampleRate, Listening.Click(samples));
    }

    /// <summary>
    /// The last row plays two notes, the second starting 0.0001 seconds after the first one's hold
    /// ends.
    /// </summary>
    [Theory]
    [InlineData("0 0 0 0", "")]
    [InlineData("0 0 0.5 0", "hold 0.05")]
    [InlineData("0 0 1 0", "hold 0.001")]
    [InlineData("0 0.01 1 0", "hold 0.05\n  at 0 0.0501")]
    public void EvenAnAbruptEnvelopeNeitherStartsNorStopsWithAClick(string envelope, string more)
    {
        var recipe = Recipe.Parse("Test/abrupt", $"voice\n  pitch 880\n  envelope {envelope}\n  {more}");

        var wave = Synthesiser.Render(recipe);

        Assert.Equal(0, Listening.Edge(wave));
        Assert.Null(Listening.Click(wave.Samples));
    }

    [Fact]
    public void ANoteThatRingsPastTheEndOfALoopSoundsAtItsStart()
    {
        var recipe = Recipe.Parse(
            "Test/loop",
            "loop\nlength 1\nvoice\n  pitch 440\n  at 0.75\n  envelope 0 0 1 0.5\n  hold 0.2"
        );

        var wave = Synthesiser.Render(recipe);

        Assert.Equal(Mixer.SampleRate, wave.Frames);
        // The note is held until 0.95 and its release runs to 1.45, so in the first tenth of a
        // second only the wrapped release can be heard, already partly faded.
        Assert.InRange(Listening.Peak(wave, 0, 0.1f), 0.3f, 0.5f);
        Assert.Null(Listening.Click(Listening.Seam(wave, 0.1f)));
    }
}
