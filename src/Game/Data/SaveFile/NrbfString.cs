using System.Buffers.Binary;
using System.Formats.Nrbf;
using System.Text;

namespace PepperLagoon.Game;

/// <summary>
/// The wrapping of the save file and the ad counters: one stream of the MS-NRBF format holding exactly one string.
/// The stream is written here byte by byte; it is read with the framework's NRBF reader, and anything but a header,
/// one string record and the end record is refused, so no general object reader ever sees the file.
/// </summary>
public static class NrbfString
{
    const byte SerializedStreamHeader = 0;
    const byte BinaryObjectString = 6;
    const byte MessageEnd = 11;
    const int RootId = 1;
    const int HeaderId = -1;
    const int MajorVersion = 1;
    const int MinorVersion = 0;

    static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The stream of one string: the header, the string record with object id 1, and the end record.</summary>
    public static byte[] Write(string text)
    {
        var length = Utf8.GetByteCount(text);
        var prefix = PrefixLength(length);
        var bytes = new byte[17 + 1 + 4 + prefix + length + 1];
        var span = bytes.AsSpan();
        span[0] = SerializedStreamHeader;
        BinaryPrimitives.WriteInt32LittleEndian(span[1..], RootId);
        BinaryPrimitives.WriteInt32LittleEndian(span[5..], HeaderId);
        BinaryPrimitives.WriteInt32LittleEndian(span[9..], MajorVersion);
        BinaryPrimitives.WriteInt32LittleEndian(span[13..], MinorVersion);
        span[17] = BinaryObjectString;
        BinaryPrimitives.WriteInt32LittleEndian(span[18..], RootId);
        var at = 22;
        // The length in bytes, seven bits at a time, lowest first; a set high bit means more follow.
        for (var rest = (uint)length; ; rest >>= 7)
        {
            if (rest < 0x80)
            {
                span[at++] = (byte)rest;
                break;
            }
            span[at++] = (byte)(rest | 0x80);
        }
        at += Utf8.GetBytes(text, span[at..]);
        span[at] = MessageEnd;
        return bytes;
    }

    /// <summary>
    /// The string a stream holds. Bytes after the end record are ignored: files written in place by older versions
    /// can have the tail of a longer, earlier save behind it.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not such a stream.</exception>
    public static string Read(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (!NrbfDecoder.StartsWithPayloadHeader(bytes))
            throw new InvalidDataException("The file does not begin as a serialized stream.");
        SerializationRecord root;
        IReadOnlyDictionary<SerializationRecordId, SerializationRecord> records;
        try
        {
            using var stream = new MemoryStream(bytes, writable: false);
            root = NrbfDecoder.Decode(stream, out records, leaveOpen: true);
        }
        catch (Exception fault) when (fault is not InvalidDataException)
        {
            throw new InvalidDataException($"The serialized stream is damaged: {fault.Message}", fault);
        }
        if (
            records.Count != 1
            || root is not PrimitiveTypeRecord<string> { RecordType: SerializationRecordType.BinaryObjectString } text
        )
            throw new InvalidDataException("The serialized stream holds something other than one string.");
        return text.Value;
    }

    static int PrefixLength(int length)
    {
        var count = 1;
        for (var rest = (uint)length; rest >= 0x80; rest >>= 7)
            count++;
        return count;
    }
}
