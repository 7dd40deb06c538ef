namespace PepperLagoon.Game;

/// <summary>One fact on the bus: a type and a payload whose layout the type fixes (integers, world positions,
/// or the sending component).</summary>
public sealed class Message(CookingMessageType type, object?[]? data = null)
{
    public CookingMessageType type = type;
    public object?[]? data = data;

    /// <summary>The payload's entry as an integer, or the fallback when it is missing or of another kind.</summary>
    public int Int(int index, int fallback = 0) =>
        data is { } d && index < d.Length && d[index] is int value ? value : fallback;

    public Vector3 Position(int index) =>
        data is { } d && index < d.Length && d[index] is Vector3 value ? value : Vector3.Zero;

    public T? Sender<T>(int index)
        where T : class => data is { } d && index < d.Length ? d[index] as T : null;
}
