namespace PepperLagoon.Engine;

/// <summary>
/// How a particle system emits and how its particles move and look. Lengths are in the simulation's units (the
/// emitter's own, or the world's), times in seconds, angles in degrees anticlockwise from the right. Presets are
/// in <see cref="ParticlePresets"/>; vary one with <c>with</c>.
/// </summary>
public sealed record ParticleSettings
{
    /// <summary>No more than this many live at once; emission past it is dropped.</summary>
    public int MaxParticles { get; init; } = 200;

    /// <summary>Seconds of one emission cycle; bursts are timed within it.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Emits cycle after cycle until stopped.</summary>
    public bool Looping { get; init; }

    /// <summary>Particles a second, spread evenly over the cycle.</summary>
    public float Rate { get; init; }

    public Burst[] Bursts { get; init; } = [];

    public ValueRange Lifetime { get; init; } = 1;
    public ValueRange Speed { get; init; } = 2;
    public float Direction { get; init; } = 90;

    /// <summary>Degrees either side of <see cref="Direction"/>.</summary>
    public float Spread { get; init; } = 30;

    /// <summary>Units per second per second.</summary>
    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed dies away: the share lost in a second is 1 - e^-drag.</summary>
    public float Drag { get; init; }

    /// <summary>Width of each particle at birth.</summary>
    public ValueRange Size { get; init; } = 0.2f;

    /// <summary>Multiplies the size over life; none keeps it.</summary>
    public LifeCurve? SizeOverLife { get; init; }

    /// <summary>Each particle takes one of these at birth.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    /// <summary>Multiplies the colour over life; none keeps it.</summary>
    public LifeGradient? ColourOverLife { get; init; }

    public ValueRange Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public ValueRange Spin { get; init; }

    public ParticleShape Shape { get; init; } = ParticleShape.Circle;
    public Artwork? Art { get; init; }

    /// <summary>Turns a second of a piece of confetti's tumble.</summary>
    public float Flutter { get; init; } = 1.5f;

    /// <summary>Particles are born anywhere in a box of this size around the emitter...</summary>
    public Vector2 Area { get; init; }

    /// <summary>...or, when this is above 0, in a disc of this radius.</summary>
    public float Radius { get; init; }

    public ParticleSpace Space { get; init; }

    /// <summary>Starts emitting when the system first starts.</summary>
    public bool PlayOnStart { get; init; } = true;

    /// <summary>Runs on real time, so the effect plays on while the game is paused.</summary>
    public bool UnscaledTime { get; init; }

    /// <summary>Destroys the system's node once it has played and its last particle is gone.</summary>
    public bool DestroyWhenDone { get; init; }
}
