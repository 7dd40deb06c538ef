using MessagePack;
using MessagePack.Resolvers;

namespace PepperLagoon.Orbit;

/// <summary>
/// The serializer options every MessagePack body of the library uses. They are built once and never change, so
/// games running side by side share them without sharing state; the serializer's global defaults are left alone.
/// </summary>
public static class OrbitPack
{
    public static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard.WithResolver(
        CompositeResolver.Create(
            GeneratedResolver.Instance,
            GeneratedResolverExtend.Instance,
            StandardResolver.Instance,
            BuiltinResolver.Instance
        )
    );

    public static byte[] Serialize<T>(T value) => MessagePackSerializer.Serialize(value, Options);

    public static T Deserialize<T>(ReadOnlyMemory<byte> bytes) => MessagePackSerializer.Deserialize<T>(bytes, Options);
}
