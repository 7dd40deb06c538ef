namespace PepperLagoon.Engine;

/// <summary>A value at a time of a clip. Its ease shapes the way into it from the key before.</summary>
public readonly record struct Key<T>(float Time, T Value, Ease Ease = Ease.Linear);

/// <summary>Shorthands for keys, so a clip reads as a list of times and values.</summary>
public static class Keys
{
    public static Key<T> At<T>(float time, T value, Ease ease = Ease.Linear) => new(time, value, ease);
}
