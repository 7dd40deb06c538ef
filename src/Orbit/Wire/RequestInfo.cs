using System.Text;

namespace PepperLagoon.Orbit;

/// <summary>One outgoing request: its address, method, body and time-out, and how it becomes an HTTP message.</summary>
public sealed class RequestInfo
{
    public const string JsonContentType = "application/json";
    public const string MessagePackContentType = "application/x-msgpack";
    public const int DefaultTimeout = 5;

    public RequestInfo(string address, string method, Action<string>? callback = null)
    {
        Address = address;
        // An address that does not parse is kept as text: the send then fails as an unreachable server would.
        Uri = Uri.TryCreate(address, UriKind.Absolute, out var uri) ? uri : null;
        Method = method;
        Callback = callback;
    }

    public string Address { get; }
    public Uri? Uri { get; }
    public string Method { get; }

    /// <summary>Hands the reply text back to a background send.</summary>
    public Action<string>? Callback { get; }

    public byte[] BodyRaw { get; private set; } = [];
    public string ContentType { get; private set; } = JsonContentType;
    public int Timeout { get; private set; } = DefaultTimeout;

    /// <summary>Set on bodies that carry keys of outside services; the log then shows only their length.</summary>
    public bool IsConfidential { get; set; }

    public void SetBodyRaw(byte[]? body) => BodyRaw = body ?? [];

    public void SetContentType(string type) => ContentType = type;

    public void SetMessagePackContentType() => ContentType = MessagePackContentType;

    public void SetTimeout(int seconds) => Timeout = seconds;

    public string GetApiUrl() => Uri?.AbsoluteUri ?? Address;

    /// <summary>The body as text, for the log only: JSON bodies alone, and never a confidential one.</summary>
    public string GetDataString() =>
        BodyRaw.Length > 0 && ContentType == JsonContentType && !IsConfidential ? Encoding.UTF8.GetString(BodyRaw) : "";

    /// <summary>The main-thread form: the content type is always sent, also on a GET without a body.</summary>
    public HttpRequestMessage ToEngineWebRequest(string token, string packageName)
    {
        var message = new HttpRequestMessage(new HttpMethod(Method), Uri);
        if (!string.IsNullOrEmpty(token))
            message.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token);
        message.Content = new ByteArrayContent(BodyRaw);
        message.Content.Headers.TryAddWithoutValidation("Content-Type", ContentType);
        message.Headers.TryAddWithoutValidation("PackageName", packageName);
        return message;
    }

    /// <summary>The background form: a body only when there is one, and no time-out of its own.</summary>
    public HttpRequestMessage ToHttpRequestMessage(string token, string packageName)
    {
        var message = new HttpRequestMessage(new HttpMethod(Method), Uri);
        if (BodyRaw.Length > 0)
        {
            message.Content = new ByteArrayContent(BodyRaw);
            message.Content.Headers.TryAddWithoutValidation("Content-Type", ContentType);
        }
        if (!string.IsNullOrEmpty(token))
            message.Headers.Authorization = new("Bearer", token);
        message.Headers.TryAddWithoutValidation("PackageName", packageName);
        return message;
    }

    /// <summary>The form send: the form and the token, nothing else.</summary>
    public HttpRequestMessage ToMultiPartRequest(MultipartFormDataContent form, string token)
    {
        var message = new HttpRequestMessage(HttpMethod.Post, Uri) { Content = form };
        if (!string.IsNullOrEmpty(token))
            message.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token);
        return message;
    }
}
