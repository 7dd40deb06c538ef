namespace PepperLagoon.Orbit;

/// <summary>
/// The endpoint bases. The stored bases come from the settings and may be replaced by the configuration reply; the
/// effective ones, which every path is appended to, follow the environment. A base must be an absolute HTTPS
/// address, or plain HTTP on loopback, because every request but the configuration carries the bearer token.
/// </summary>
public sealed class DomainHelper
{
    public const string KeyGame = "game";
    public const string KeyOrbitProd = "orbitProd";
    public const string KeyOrbitDev = "orbitDev";
    public const string KeySso = "sso";
    public const string KeyAds = "ads";
    public const string KeyAnalytic = "orbitAnalytic";
    public const string KeySessionTime = "orbitSessionTime";

    string _domainSSO;
    string _domainOrbitProd;
    string _domainOrbitDev;
    string _domainGame;
    string _domainAds;
    string _domainAnalytic;
    string _domainSessionTime;
    readonly string domainOrbitConfig;

    public DomainHelper(OrbitSettings settings)
    {
        _domainSSO = Accepted(settings.domainSSO);
        _domainOrbitProd = Accepted(settings.domainOrbitProd);
        _domainOrbitDev = Accepted(settings.domainOrbitDev);
        _domainGame = Accepted(settings.domainGame);
        _domainAds = Accepted(settings.domainAds);
        _domainAnalytic = Accepted(settings.domainAnalytic);
        _domainSessionTime = Accepted(settings.domainSessionTime);
        domainOrbitConfig = Accepted(settings.domainOrbitConfig);
        SetDomain(Environment.Production);
    }

    public string domainOrbit { get; private set; } = "";
    public string domainSSO { get; private set; } = "";
    public string domainGame { get; private set; } = "";
    public string domainAds { get; private set; } = "";
    public string domainAnalytic { get; private set; } = "";
    public string domainSessionTime { get; private set; } = "";

    public void SetDomain(Environment environment)
    {
        switch (environment)
        {
            case Environment.Production:
                domainSSO = _domainSSO;
                domainOrbit = _domainOrbitProd;
                domainGame = _domainGame;
                domainAds = _domainAds;
                domainAnalytic = _domainAnalytic;
                domainSessionTime = _domainSessionTime;
                break;
            case Environment.Development:
                domainSSO = domainOrbit = domainGame = domainAds = domainAnalytic = domainSessionTime = _domainOrbitDev;
                break;
        }
    }

    /// <summary>
    /// Takes the bases of a configuration reply, key by key. A key that is missing, or whose address is not one this
    /// client may send a token to, stops the taking there; the bases read before it stay replaced.
    /// </summary>
    public void SetDomain(IReadOnlyDictionary<string, string> domains)
    {
        _domainGame = Take(domains, KeyGame);
        _domainOrbitProd = Take(domains, KeyOrbitProd);
        _domainOrbitDev = Take(domains, KeyOrbitDev);
        _domainSSO = Take(domains, KeySso);
        _domainAds = Take(domains, KeyAds);
        _domainAnalytic = Take(domains, KeyAnalytic);
        _domainSessionTime = Take(domains, KeySessionTime);
    }

    public string GetLoginUrl(RequestContentType type) =>
        domainSSO + (type == RequestContentType.MessagePack ? "/api/auth/sdk/login" : "/api/auth/login");

    public string GetLogEventUrl(RequestContentType type) =>
        domainAnalytic
        + (type == RequestContentType.MessagePack ? "/api/analytic/log/event/batch" : "/api/analytic/log/eventbatch");

    public string GetConfigUrl() => domainOrbitConfig + "/api/config";

    public static string FormatUrl(string domain, string path) => domain + path;

    static string Take(IReadOnlyDictionary<string, string> domains, string key) =>
        domains.TryGetValue(key, out var address) && IsAcceptable(address)
            ? address.TrimEnd('/')
            : throw new KeyNotFoundException($"The configuration has no usable address for '{key}'.");

    static string Accepted(string? address) => IsAcceptable(address) ? address!.TrimEnd('/') : "";

    /// <summary>HTTPS anywhere; plain HTTP only to this machine, where nothing can listen in.</summary>
    public static bool IsAcceptable(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && string.IsNullOrEmpty(uri.Query)
        && string.IsNullOrEmpty(uri.UserInfo)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
