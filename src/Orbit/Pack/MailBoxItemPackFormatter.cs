/*
 * Converts a mailbox message to and from MessagePack by position. Serialize and Deserialize share
 * one order of fields, so a change to either needs the same change in the other and in Count.
 * Fields outside the seven come back from Deserialize with the values a new MailBoxItem has.
 */
using MessagePack;
using MessagePack.Formatters;

namespace PepperLagoon.Orbit;

/// <summary>A mailbox message as an array of 7; the device-only fields are not encoded.</summary>
public sealed class MailBoxItemPackFormatter : IMessagePackFormatter<MailBoxItem?>
{
    /// <summary>
    /// Must match the number of writes in Serialize; Deserialize goes by the length found in the
    /// data instead.
    /// </summary>
    const int Count = 7;

    public void Serialize(ref MessagePackWriter writer, MailBoxItem? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        writer.WriteArrayHeader(Count);
        writer.Write(value.id);
        writer.Write(value.title);
        writer.Write(value.body);
        writer.Write((int)value.type);
        writer.Write(value.reward);
        writer.Write(value.link);
        writer.Write(value.createdAt);
    }

    public MailBoxItem? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;
        options.Security.DepthStep(ref reader);
        var item = new MailBoxItem();
        var length = reader.ReadArrayHeader();
        for (var i = 0; i < length; i++)
        {
            switch (i)
            {
                case 0:
                    // Nil stays null here and in the other text fields, so a message can come back
                    // without a title, body, reward or link.
                    item.id = reader.ReadString();
                    break;
                case 1:
                    item.title = reader.ReadString();
                    break;
                case 2:
                    item.body = reader.ReadString();
                    break;
                case 3:
                    // The cast accepts any int, so a number that MailContentType does not define
                    // is kept as it is and does not fail the message.
                    item.type = (MailContentType)reader.ReadInt32();
                    break;
                case 4:
                    item.reward = reader.ReadString();
                    break;
                case 5:
                    item.link = reader.ReadString();
                    break;
                case 6:
                    item.createdAt = reader.ReadInt64();
                    break;
                default:
                    // Elements from index 6 + 1 = 7 on are consumed unread, which leaves the
                    // reader just past the array for the next value.
                    reader.Skip();
                    break;
            }
        }
        reader.Depth--;
        return item;
    }
}
