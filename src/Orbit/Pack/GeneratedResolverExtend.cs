using MessagePack;
using MessagePack.Formatters;

namespace PepperLagoon.Orbit;

/// <summary>The formatter of an event batch, a list of events.</summary>
public sealed class GeneratedResolverExtend : IFormatterResolver
{
    public static readonly GeneratedResolverExtend Instance = new();

    static readonly ListFormatter<EventItem> Batch = new();

    GeneratedResolverExtend() { }

    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        typeof(T) == typeof(List<EventItem>) ? (IMessagePackFormatter<T>)(object)Batch : null;
}
