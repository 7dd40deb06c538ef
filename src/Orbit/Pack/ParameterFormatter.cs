/*
 * Converts a name and value pair to and from a two-element MessagePack array, with nil standing
 * for a null Parameter; index 0 is the name and index 1 the value in both directions.
 */
using MessagePack;
using MessagePack.Formatters;

namespace PepperLagoon.Orbit;

/// <summary>A parameter as the array [name, value].</summary>
public sealed class ParameterFormatter : IMessagePackFormatter<Parameter?>
{
    const int Count = 2;

    public void Serialize(ref MessagePackWriter writer, Parameter? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        writer.WriteArrayHeader(Count);
        writer.Write(value.name);
        writer.Write(value.value);
    }

    public Parameter? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;
        options.Security.DepthStep(ref reader);
        // Both parts are gathered first because the constructor takes them together. An array of
        // length 1 leaves value null, and an empty array leaves both null.
        string? name = null;
        string? value = null;
        var length = reader.ReadArrayHeader();
        for (var i = 0; i < length; i++)
        {
            switch (i)
            {
                case 0:
                    name = reader.ReadString();
                    break;
                case 1:
                    value = reader.ReadString();
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }
        // Undoes the DepthStep above; without it, each parameter read would use up one level of
        // the nesting limit for the rest of the data.
        reader.Depth--;
        return new Parameter(name, value);
    }
}
