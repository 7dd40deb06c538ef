namespace PepperLagoon.Game;

public static partial class ToolHelper
{
    const int PageExcerpt = 80;
    static readonly TimeSpan PageTimeOut = TimeSpan.FromSeconds(10);

    /// <summary>The first 80 characters of the page at the address, for a status from 200 to 298; empty on any
    /// failure or while the network is switched off.</summary>
    public static async Task<string> GetHtmlFromUri(string address)
    {
        if (Application.Current is { Network.IsReachable: false })
            return "";
        try
        {
            using var client = new HttpClient { Timeout = PageTimeOut };
            using var reply = await client.GetAsync(address);
            if ((int)reply.StatusCode is < 200 or > 298)
                return "";
            var body = await reply.Content.ReadAsStringAsync();
            return body.Length > PageExcerpt ? body[..PageExcerpt] : body;
        }
        catch (Exception fault)
            when (fault
                    is HttpRequestException
                        or TaskCanceledException
                        or UriFormatException
                        or InvalidOperationException
            )
        {
            return "";
        }
    }
}
