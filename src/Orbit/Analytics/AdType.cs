/*
 * Numbers the ad formats; AdsLog sends the integer, so renumbering changes what events mean.
 */
namespace PepperLagoon.Orbit;

#pragma warning disable IDE1006 // The names are the service's.
public enum AdType
{
    interstitial = 1,
    videoReward = 2,
    banner = 3,
    interstitialReward = 4,
    native = 5,
    appOpenAd = 6,
    collapsibleBanner = 7,
    MREC = 8,
    offerWall = 9,
}
