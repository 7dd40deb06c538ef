using MessagePack;
using MessagePack.Formatters;

namespace PepperLagoon.Orbit;

/// <summary>An event as the array [name, [parameters…]]; the parameters go through the options' resolver.</summary>
public sealed class EventItemFormatter : IMessagePackFormatter<EventItem?>
{
    const int Count = 2;

    public void Serialize(ref MessagePackWriter writer, EventItem? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        writer.WriteArrayHeader(Count);
        writer.Write(value.eventName);
        options.Resolver.GetFormatterWithVerify<List<Parameter>>().Serialize(ref writer, value.parameters, options);
    }

    public EventItem? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;
        options.Security.DepthStep(ref reader);
        string? name = null;
        List<Parameter>? parameters = null;
        var length = reader.ReadArrayHeader();
        for (var i = 0; i < length; i++)
        {
            switch (i)
            {
                case 0:
                    name = reader.ReadString();
                    break;
                case 1:
                    parameters = options
                        .Resolver.GetFormatterWithVerify<List<Parameter>>()
                        .Deserialize(ref reader, options);
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }
        reader.Depth--;
        return new EventItem(name, parameters ?? []);
    }
}
