using System.Reflection;

namespace PepperLagoon.Quarry;

/// <summary>What the game tells the library when it installs it: where the publisher's services answer, and what
/// the platform offers in place of a phone's identifiers.</summary>
public sealed record QuarrySettings
{
    /// <summary>The base of the A/B configuration service, without a trailing slash.</summary>
    public required string AbTestingAddress { get; init; }

    /// <summary>The base of the analytics service, without a trailing slash.</summary>
    public required string AnalyticsAddress { get; init; }

    /// <summary>The page the update button opens when the configuration names none; only http and https are opened.</summary>
    public string StorePage { get; init; } = "";

    public string ProductName { get; init; } = ProductOfTheBuild();

    /// <summary>Where the reachability probe looks, by the player's region; the analytics base when not given.</summary>
    public NetCheckAddresses? ProbeAddresses { get; init; }

    /// <summary>The platform's per-installation id, read first for the device id; the game's own installation id
    /// when not given. A hash of the hardware would give identical machines one account.</summary>
    public Func<string?>? AndroidId { get; init; }

    /// <summary>The platform's advertising id; a desktop has none, which the library handles as a failed call.</summary>
    public Func<string?>? AdvertisingId { get; init; }

    /// <summary>The initialisers the bootstrap runs, in this order.</summary>
    public IReadOnlyList<Type> Initialisers { get; init; } =
    [typeof(QuarryAdvertisingId), typeof(QuarrySDKInit), typeof(QConfigInit)];

    static string ProductOfTheBuild() =>
        typeof(Application).Assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "";
}

/// <summary>The three addresses of the reachability probe.</summary>
public sealed record NetCheckAddresses(string Persian, string Chinese, string Other);
