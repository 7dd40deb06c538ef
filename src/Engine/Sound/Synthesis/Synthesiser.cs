namespace PepperLagoon.Engine;

/// <summary>Turns a recipe into a waveform. The same recipe always gives the same samples.</summary>
public static class Synthesiser
{
    const int SliceSeconds = 2;
    const int MostSlices = 16;

    public static Waveform Render(Recipe recipe)
    {
        // A sound that ends gets one silent frame after its last release; a loop is exactly one time round.
        var frames = recipe.Loops
            ? Math.Max(1, (int)MathF.Round(recipe.Seconds * Mixer.SampleRate))
            : (int)MathF.Ceiling(recipe.Seconds * Mixer.SampleRate) + 1;
        var mix = new float[2 * frames];

        // Long sounds are cut into slices of time that are synthesised side by side. Each frame is still the sum of
        // the same strikes in the same order, and the slices follow from the length alone, not from the machine.
        var slices = Math.Clamp(frames / (SliceSeconds * Mixer.SampleRate), 1, MostSlices);
        Parallel.For(
            0,
            slices,
            slice =>
            {
                var (from, to) = (frames * slice / slices, frames * (slice + 1) / slices);
                for (var i = 0; i < recipe.Strikes.Count; i++)
                    NotePlayer.Play(recipe.Strikes[i], mix, recipe.Loops, Seed(i), from, to);
            }
        );

        var peak = 0f;
        foreach (var sample in mix)
            peak = Math.Max(peak, Math.Abs(sample));
        return new Waveform(mix, peak > 0 ? recipe.Level / peak : 0, recipe.Loops);
    }

    // Each strike has noise of its own, so two layers of hiss never cancel or double.
    static uint Seed(int strike) => (uint)(strike + 1) * 2654435761u;
}
