using System.Text;

namespace PepperLagoon.Orbit;

/// <summary>The mailbox reply, a JSON array of messages; an empty body is an empty mailbox.</summary>
public sealed class MailBoxItemFormatter : IResponseFormatter<MailBoxItem[]>
{
    public MailBoxItem[] Deserialize(byte[]? bytes) =>
        bytes is null || bytes.Length == 0 ? [] : JsonHelper.ArrayFromJson<MailBoxItem>(Encoding.UTF8.GetString(bytes));
}
