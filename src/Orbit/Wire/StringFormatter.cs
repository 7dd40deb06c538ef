using System.Text;

namespace PepperLagoon.Orbit;

/// <summary>A reply as UTF-8 text; nothing, or bytes that are not UTF-8, read as the empty text.</summary>
public sealed class StringFormatter : IResponseFormatter<string>
{
    static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public string Deserialize(byte[]? bytes)
    {
        if (bytes is null || bytes.Length == 0)
            return "";
        try
        {
            return Strict.GetString(bytes);
        }
        catch (ArgumentException)
        {
            return "";
        }
    }
}
