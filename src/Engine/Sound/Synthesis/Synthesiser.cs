namespace PepperLagoon.Engine;

/// <summary>Turns a recipe into a waveform.</summary>
public static class Synthesiser
{
    public static Waveform Render(Recipe recipe) =>
        new(new float[2 * (int)(recipe.Seconds * Mixer.SampleRate)], 1, false);
}
