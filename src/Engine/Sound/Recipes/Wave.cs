namespace PepperLagoon.Engine;

/// <summary>The shape an oscillator repeats, or the kind of noise it makes.</summary>
enum Wave
{
    Sine,
    Triangle,
    Pulse,
    Saw,
    Noise,

    /// <summary>Sparse random pops on a bed of noise: fat in a pan, rain on a window.</summary>
    Crackle,
}
