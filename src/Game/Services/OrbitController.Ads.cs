/*
 * Logs views of rewarded, interstitial and app-open ads through FireAdsLogToOrbit, each with the
 * level GetLevel returns at the call.
 */
using PepperLagoon.Orbit;
using BackendAd = PepperLagoon.Orbit.AdType;

namespace PepperLagoon.Game;

public sealed partial class OrbitController
{
    public void TrackingAdsRewardViewed(string adWhere) =>
        FireAdsLogToOrbit(BackendAd.videoReward, AdActionType.view, adWhere, GetLevel());

    public void TrackingAdsInterViewed() =>
        FireAdsLogToOrbit(BackendAd.interstitial, AdActionType.view, "AdsInter", GetLevel());

    public void TrackingAppOpenAdsShowed() =>
        FireAdsLogToOrbit(BackendAd.appOpenAd, AdActionType.view, "AppOpenAds", GetLevel());

    public void FireAdsLogToOrbit(BackendAd type, AdActionType action, string where, string level)
    {
        // The groups come from the level argument, so they agree with the level sent beside them,
        // whichever caller supplied it.
        var (group, subGroup) = GroupsOf(level);
        OrbitAnalytics.AdsLog(level, type, where, group, GetUserType(), action, subGroup);
    }
}
