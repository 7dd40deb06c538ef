namespace PepperLagoon.Engine;

/// <summary>Steps through semitone offsets at a fixed pace; it stays on the last one unless it cycles.</summary>
sealed record Arpeggio(float StepSeconds, float[] Offsets, bool Cycles)
{
    public float At(float seconds)
    {
        var step = (int)(seconds / StepSeconds);
        return Offsets[Cycles ? step % Offsets.Length : Math.Min(step, Offsets.Length - 1)];
    }
}
