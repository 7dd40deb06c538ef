namespace PepperLagoon.Orbit;

/// <summary>A MessagePack reply, decoded through the library's formatters.</summary>
public sealed class MessagePackFormatter<T> : IResponseFormatter<T>
{
    public T? Deserialize(byte[]? bytes) => OrbitPack.Deserialize<T>(bytes ?? []);
}
