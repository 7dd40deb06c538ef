namespace PepperLagoon.Orbit;

/// <summary>The body format of sign-in and event batches; it picks their paths.</summary>
public enum RequestContentType
{
    Json = 0,
    MessagePack = 1,
}
