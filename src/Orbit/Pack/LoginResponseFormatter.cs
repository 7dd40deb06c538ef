/*
 * Converts a sign-in reply to and from MessagePack by position, with no field names in the data.
 * Serialize writes the fields in a fixed order and Deserialize assigns them by the same index, so
 * a new field must be added at the end of both, together with LoginResponse.ElementCount. A null
 * reply travels as nil in both directions.
 */
using MessagePack;
using MessagePack.Formatters;

namespace PepperLagoon.Orbit;

/// <summary>
/// The sign-in reply as an array of 9. A shorter array leaves the later fields at their defaults and a longer one
/// has its extra elements skipped, so the service can add fields without breaking older clients.
/// </summary>
public sealed class LoginResponseFormatter : IMessagePackFormatter<LoginResponse?>
{
    public void Serialize(ref MessagePackWriter writer, LoginResponse? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        // The count must equal the number of writes below, or a reader would lose its place in
        // whatever follows this array.
        writer.WriteArrayHeader(LoginResponse.ElementCount);
        writer.Write(value.accessToken);
        writer.Write(value.utcTime);
        writer.Write(value.userId);
        writer.Write(value.logBatchSize);
        writer.Write(value.delayTimeSendScore);
        writer.Write(value.delaySendTimePlay);
        writer.Write(value.isTest);
        writer.Write(value.isNew);
        writer.Write(value.allowTracking);
    }

    public LoginResponse? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;
        // Throws when nesting passes the limit in the options. The decrement before the return
        // gives the level back, so the two must stay paired.
        options.Security.DepthStep(ref reader);
        var reply = new LoginResponse();
        var length = reader.ReadArrayHeader();
        // A length of 5 runs cases 0 to 4 and leaves delaySendTimePlay and the three flags as the
        // constructor set them.
        for (var i = 0; i < length; i++)
        {
            switch (i)
            {
                case 0:
                    // Nil text becomes an empty string, whereas nil in a number or flag makes the
                    // read throw.
                    reply.accessToken = reader.ReadString() ?? "";
                    break;
                case 1:
                    reply.utcTime = reader.ReadInt64();
                    break;
                case 2:
                    reply.userId = reader.ReadString() ?? "";
                    break;
                case 3:
                    reply.logBatchSize = reader.ReadInt32();
                    break;
                case 4:
                    reply.delayTimeSendScore = reader.ReadInt32();
                    break;
                case 5:
                    reply.delaySendTimePlay = reader.ReadInt32();
                    break;
                case 6:
                    reply.isTest = reader.ReadBoolean();
                    break;
                case 7:
                    reply.isNew = reader.ReadBoolean();
                    break;
                case 8:
                    reply.allowTracking = reader.ReadBoolean();
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }
        reader.Depth--;
        return reply;
    }
}
