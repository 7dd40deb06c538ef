using MessagePack;
using MessagePack.Formatters;

namespace PepperLagoon.Orbit;

/// <summary>The sign-in record as an array of 13, in field order. The client only ever writes it.</summary>
public sealed class LoginInfoFormatter : IMessagePackFormatter<LoginInfo?>
{
    public void Serialize(ref MessagePackWriter writer, LoginInfo? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }
        writer.WriteArrayHeader(LoginInfo.ElementCount);
        writer.Write(value.appId);
        writer.Write(value.deviceId);
        writer.Write(value.version);
        writer.Write(value.os);
        writer.Write(value.pkName);
        writer.Write(value.sdkVersion);
        writer.Write(value.deviceName);
        writer.Write(value.deviceModel);
        writer.Write(value.deviceType);
        writer.Write(value.operatingSystemFamily);
        writer.Write(value.processorType);
        writer.Write(value.processorCount);
        writer.Write(value.systemMemorySize);
    }

    public LoginInfo? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;
        options.Security.DepthStep(ref reader);
        var info = new LoginInfo();
        var length = reader.ReadArrayHeader();
        for (var i = 0; i < length; i++)
        {
            switch (i)
            {
                case 0:
                    info.appId = reader.ReadString() ?? "";
                    break;
                case 1:
                    info.deviceId = reader.ReadString() ?? "";
                    break;
                case 2:
                    info.version = reader.ReadString() ?? "";
                    break;
                case 3:
                    info.os = reader.ReadInt32();
                    break;
                case 4:
                    info.pkName = reader.ReadString() ?? "";
                    break;
                case 5:
                    info.sdkVersion = reader.ReadString() ?? "";
                    break;
                case 6:
                    info.deviceName = reader.ReadString() ?? "";
                    break;
                case 7:
                    info.deviceModel = reader.ReadString() ?? "";
                    break;
                case 8:
                    info.deviceType = reader.ReadString() ?? "";
                    break;
                case 9:
                    info.operatingSystemFamily = reader.ReadString() ?? "";
                    break;
                case 10:
                    info.processorType = reader.ReadString() ?? "";
                    break;
                case 11:
                    info.processorCount = reader.ReadInt32();
                    break;
                case 12:
                    info.systemMemorySize = reader.ReadInt32();
                    break;
                default:
                    reader.Skip();
                    break;
            }
        }
        reader.Depth--;
        return info;
    }
}
