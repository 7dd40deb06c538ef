namespace PepperLagoon.Engine;

/// <summary>A slow sine swing of pitch (vibrato, in semitones) or of loudness (tremolo, a fraction), that grows in over <see cref="Rise"/> seconds.</summary>
sealed record Wobble(float Rate, float Depth, float Rise)
{
    public static Wobble None { get; } = new(0, 0, 0);

    public bool IsNone => Depth == 0;

    /// <summary>From -1 to 1, and 0 at the start so nothing jumps.</summary>
    public float At(float seconds) =>
        Depth * MathF.Sin(2 * MathF.PI * Rate * seconds) * (Rise > 0 ? Math.Min(1, seconds / Rise) : 1);
}
