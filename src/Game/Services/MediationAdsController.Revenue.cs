/*
 * Reports what an ad impression earned; InitMediation hooks the handler to the service's
 * RevenuePaid once the service is ready. The amount goes to CloudEvents, then AttributionTracker,
 * then, for a full-screen format, a QAdLog. That log takes its placement from sourceInter or
 * sourceReward, which the overloads taking a source set before showing the ad.
 */
using PepperLagoon.Quarry;
using PublisherAd = PepperLagoon.Quarry.AdType;

namespace PepperLagoon.Game;

public sealed partial class MediationAdsController
{
    public const string Currency = "USD";

    /// <summary>A paid impression of any format: to the cloud analytics, the attribution service and, for the three
    /// full-screen formats, the publisher's ad log.</summary>
    public void OnAdRevenuePaidEvent(AdInfo? info)
    {
        App.Log.Info("LogImpression " + info);
        // Zero passes and is reported as 0; a null info or a negative revenue, say -1, leaves only
        // the log line above.
        if (info is null || info.Revenue < 0)
            return;
        var settings = ServiceSettings.Of(App);
        CloudEvents.Send(
            App,
            "ad_impression",
            new("ad_platform", settings.mediationPlatform),
            new("ad_source", info.NetworkName),
            new("ad_unit_name", info.AdUnitId),
            new("ad_format", info.Format),
            new("currency", Currency),
            new AnalyticsParameter("value", info.Revenue)
        );
        AttributionTracker.LogAdRevenue(
            info.NetworkName,
            settings.attributionMediationId,
            Currency,
            info.Revenue,
            info.AdUnitId,
            info.Format
        );
        App.Log.Info($"AF log ad revenue {info}");

        (PublisherAd Type, string Where)? kind = info.Format switch
        {
            AdInfo.InterstitialFormat => (PublisherAd.Interstitial, sourceInter),
            AdInfo.RewardedFormat => (PublisherAd.Reward, sourceReward),
            AdInfo.AppOpenFormat => (PublisherAd.AppOpen, "AppOpenAds"),
            _ => null,
        };
        // Any other format leaves kind null, so it ends here with the first two reports already
        // sent.
        if (kind is not { } log || QuarrySdk.Of(App) is null)
            return;
        new QAdLog(
            log.Type,
            log.Where,
            info.RevenuePrecision,
            "",
            info.Revenue,
            info.NetworkName,
            settings.mediationShortName,
            null,
            null
        ).Send();
    }
}
