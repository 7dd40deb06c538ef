/*
 * Describes one shown ad and updates the player's ad records while being built. The base
 * constructor has already copied the counts and lifetime value by then, so the constructor here
 * adjusts those copies as well as the player. The parameterless constructor counts nothing.
 */
namespace PepperLagoon.Quarry;

/// <summary>An ad was shown. Building it counts the ad of its kind.</summary>
public sealed class QAdLog : BaseQuarryLog
{
    [QKey(Name = "type$")]
    public AdType type;

    [QKey(Name = "adWhere$")]
    public string? adWhere;

    public int typeCount;

    [QKey(RemoveIfNull = true)]
    public string? adPrecision;

    [QKey(RemoveIfNull = true)]
    public string? adCountry;

    [QKey(RemoveIfNull = true)]
    public string? adNetwork;

    [QKey(RemoveIfNull = true)]
    public string? adMediation;

    [QKey(RemoveIfNull = true)]
    public double? adRev;

    [QKey(RemoveIfNull = true)]
    public int? currentLevel;

    public QAdLog() { }

    public QAdLog(AdType type, string? adWhere, int? currentLevel, double? adLtv)
    {
        this.adWhere = adWhere;
        this.type = type;
        this.currentLevel = currentLevel;
        // A given value replaces both the copy in this log and the player's, so later logs carry
        // it too; null keeps what the base constructor read.
        if (adLtv is { } ltv)
        {
            this.adLtv = ltv;
            Sdk.Player.Ad.AdLtv = ltv;
        }
        typeCount = Sdk.Player.Ad.IncrementAdCount(type);
        // The inherited total predates this ad: 5 earlier ads make it 6. Other kinds are not part
        // of that total.
        if (type is AdType.Interstitial or AdType.Reward)
            adCount++;
    }

    public QAdLog(
        AdType type,
        string? adWhere,
        string? precision,
        string? country,
        double revenue,
        string? network,
        string? mediation,
        int? currentLevel,
        double? adLtv
    )
        : this(type, adWhere, currentLevel, adLtv)
    {
        adPrecision = precision;
        adCountry = country;
        adNetwork = network;
        adMediation = mediation;
        adRev = CheckNumberNonNegative(revenue, nameof(adRev));
    }

    public override string Event => "q_sdk_ads_data";
}
