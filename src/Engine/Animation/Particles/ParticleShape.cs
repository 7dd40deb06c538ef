namespace PepperLagoon.Engine;

/// <summary>What each particle looks like.</summary>
public enum ParticleShape
{
    Circle,
    Star,

    /// <summary>A paper rectangle that tumbles as it falls.</summary>
    Confetti,

    /// <summary>The settings' picture; the particle's colour gives only its alpha.</summary>
    Art,
}
