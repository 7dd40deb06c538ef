namespace PepperLagoon.Engine;

/// <summary>One note that a recipe sounds: a voice at one of its times, or a track's note on one of its instruments.</summary>
sealed record Strike(Patch Patch, float Start, float Hold, Curve Pitch, float Gain)
{
    public float End => Start + Patch.Envelope.Length(Hold);
}
