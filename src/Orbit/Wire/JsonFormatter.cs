using System.Text;

namespace PepperLagoon.Orbit;

/// <summary>A reply read by the plain-record JSON reader; an empty body reads as nothing.</summary>
public sealed class JsonFormatter<T> : IResponseFormatter<T>
{
    public T? Deserialize(byte[]? bytes) =>
        bytes is null || bytes.Length == 0 ? default : PlainRecords.Read<T>(Encoding.UTF8.GetString(bytes));
}
