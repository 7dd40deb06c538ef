namespace PepperLagoon.Orbit;

/// <summary>Reads a top-level JSON array with the plain-record reader, which reads only objects.</summary>
public static class JsonHelper
{
    public sealed class Wrapper<T>
    {
        public T[] Items = [];
    }

    /// <summary>Throws when the text is not a JSON array.</summary>
    public static T[] ArrayFromJson<T>(string text) =>
        PlainRecords.Read<Wrapper<T>>("{ \"Items\": " + text + "}")?.Items
        ?? throw new FormatException("The reply is not a list.");
}
