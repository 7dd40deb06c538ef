namespace PepperLagoon.Engine;

/// <summary>How one voice or instrument sounds. A voice or instrument named after another starts as a copy of it.</summary>
sealed record Patch
{
    public Wave Wave { get; init; } = Wave.Sine;

    /// <summary>The part of a pulse's cycle spent high; 0.5 is a square.</summary>
    public float Width { get; init; } = 0.5f;

    /// <summary>Pops a second, for crackle.</summary>
    public float Density { get; init; } = 30;

    /// <summary>As note numbers. A track's notes stand in for it; <c>x</c> in a track plays it.</summary>
    public Curve? Pitch { get; init; }

    /// <summary>Semitones added to the pitch over the note's life: a scoop into a note, a kick's drop.</summary>
    public Curve Bend { get; init; } = Curve.Zero;

    public float Transpose { get; init; }
    public Arpeggio? Arpeggio { get; init; }
    public Wobble Vibrato { get; init; } = Wobble.None;
    public Wobble Tremolo { get; init; } = Wobble.None;
    public Envelope Envelope { get; init; } = new(0.005f, 0.1f, 0.6f, 0.1f);

    /// <summary>Seconds a voice is held before its release; by default, until its decay ends.</summary>
    public float? Hold { get; init; }

    public Curve? LowPass { get; init; }
    public Curve? HighPass { get; init; }
    public Curve? BandPass { get; init; }

    /// <summary>How sharply the band-pass rings around its centre.</summary>
    public float Resonance { get; init; } = 2;

    public float Volume { get; init; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; init; }

    public bool IsPitched => Wave is not (Wave.Noise or Wave.Crackle);
}
