namespace PepperLagoon.Engine;

/// <summary>
/// A value that starts somewhere and slides, straight, from point to point: <c>C6 &gt; G5 0.05 &gt; C6 0.1</c>.
/// Pitches and cutoffs are kept as note numbers, so a straight slide sounds even to the ear.
/// </summary>
sealed class Curve
{
    readonly float[] values;
    readonly float[] ends;

    public Curve(float[] values, float[] slideSeconds)
    {
        this.values = values;
        ends = new float[slideSeconds.Length];
        var time = 0f;
        for (var i = 0; i < ends.Length; i++)
            ends[i] = time += slideSeconds[i];
    }

    public static Curve Zero { get; } = Steady(0);

    public static Curve Steady(float value) => new([value], []);

    public bool IsSteady => values.Length == 1;
    public float Start => values[0];

    public float At(float seconds)
    {
        var from = 0f;
        for (var i = 0; i < ends.Length; i++)
        {
            if (seconds < ends[i])
                return values[i] + (values[i + 1] - values[i]) * (seconds - from) / (ends[i] - from);
            from = ends[i];
        }
        return values[^1];
    }

    /// <summary>The note number of a frequency: 69 is A4, 440 Hz, and each semitone adds one.</summary>
    public static float NoteOf(float hertz) => 69 + 12 * MathF.Log2(hertz / 440);

    public static float HertzOf(float note) => 440 * MathF.Pow(2, (note - 69) / 12);
}
