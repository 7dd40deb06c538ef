namespace PepperLagoon.Orbit;

/// <summary>Decodes reply bodies. A body that does not decode is logged and reads as the type's default.</summary>
public static class OrbitSerializer
{
    public static T? Deserialize<T>(byte[]? bytes, ResponseResolver resolver, DebugLog? log)
    {
        try
        {
            return resolver.GetFormatter<T>().Deserialize(bytes);
        }
        catch (Exception fault)
        {
            log?.Error($"Failed to OrbitSerializer Deserialize {typeof(T).FullName} error: ${fault.Message}");
            return default;
        }
    }
}
