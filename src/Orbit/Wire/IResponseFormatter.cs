namespace PepperLagoon.Orbit;

/// <summary>Turns a reply body into a record.</summary>
public interface IResponseFormatter<out T>
{
    T? Deserialize(byte[]? bytes);
}
