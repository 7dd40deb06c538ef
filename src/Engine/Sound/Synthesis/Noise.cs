namespace PepperLagoon.Engine;

/// <summary>A small seeded generator of white noise: a render owns its own, so the same recipe always sounds the same.</summary>
struct Noise(uint seed)
{
    uint state = seed | 1;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (2f / (1 << 24)) - 1;
    }
}
