namespace PepperLagoon.Engine;

/// <summary>A value picked anew for each particle, evenly between two ends. A single number is both ends.</summary>
public readonly record struct ValueRange(float Min, float Max)
{
    public static implicit operator ValueRange(float value) => new(value, value);

    public float Pick(Chance chance) => Min == Max ? Min : chance.Range(Min, Max);
}
