using System.Text;
using System.Text.Json;

namespace PepperLagoon.LocalBackend;

/// <summary>One request as it arrived. <c>Target</c> is the path and query exactly as sent.</summary>
public sealed record SeenRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Path => Target.Split('?')[0];

    public string Text => Encoding.UTF8.GetString(Body);

    public JsonElement Json => JsonSerializer.Deserialize<JsonElement>(Body);
}
